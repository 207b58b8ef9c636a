namespace QuillonTools.DebugTools;

/// <summary>Counts its object among the live instances of a budgeted template for as long as it is enabled.</summary>
public class PerformanceTemplate : SceneComponent
{
    public static readonly Dictionary<string, int> shownCounts = [];

    public string templateName = "";

    public static int GetCount(string name) => shownCounts.GetValueOrDefault(name);

    protected override void OnEnabled()
    {
        if (templateName.Length == 0 && App.device.facts.isEditor)
            templateName = sceneObject.name;
        Count(+1);
    }

    protected override void OnDisabled() => Count(-1);

    void Count(int change)
    {
        if (App.device.facts.isPlaying)
            shownCounts[templateName] = GetCount(templateName) + change;
    }
}
