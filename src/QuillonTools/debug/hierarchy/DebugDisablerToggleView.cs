namespace QuillonTools.DebugTools;

/// <summary>The row of one group of <see cref="DisablableSceneObject"/>s: its switch and its live counts.</summary>
public class DebugDisablerToggleView : SceneComponent
{
    /// <summary>Every group's objects by its name. A group stays when its last object goes.</summary>
    public static readonly OrderedDictionary<string, List<SceneObject>> goToDisable = [];

    public required Toggle toggle;
    public required Label nameLabel;
    public required Label countLabel;

    CachedText<(int total, int enabled)> countText;

    public string name { get; private set; } = "";

    public static void Add(DisablableSceneObject d)
    {
        if (!goToDisable.TryGetValue(d.name, out var group))
            goToDisable[d.name] = group = [];
        group.Add(d.sceneObject);
    }

    public static void Remove(DisablableSceneObject d) => goToDisable.GetValueOrDefault(d.name)?.Remove(d.sceneObject);

    public void Show(string name) => nameLabel.text = this.name = name;

    public void SetEnabled(bool enable)
    {
        // A copy, since objects that wake below these may join the group.
        foreach (var member in goToDisable[name].ToArray())
            member.SetActiveSafe(enable);
    }

    protected override void OnCreated() => toggle.onValueChanged.AddListener(SetEnabled);

    protected override void OnFrame()
    {
        if (!goToDisable.TryGetValue(name, out var group))
            return;
        int enabled = 0;
        foreach (var member in group)
            if (member.active)
                enabled++;
        countLabel.text = countText.For(
            (group.Count, enabled),
            static count => $"{count.total} total {count.enabled} enabled {count.total - count.enabled} disabled"
        );
    }
}
