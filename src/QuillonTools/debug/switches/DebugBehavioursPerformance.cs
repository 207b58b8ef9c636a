namespace QuillonTools.DebugTools;

/// <summary>Switches off every script but the engine's and the debug tools', and later exactly those back on.</summary>
public class DebugBehavioursPerformance : SceneComponent
{
    public Button? enableButton;
    public Button? disableButton;

    readonly List<SceneComponent> disabled = [];

    public bool behavioursEnabled => disabled.Count == 0;

    public void DisableAllScripts()
    {
        var panel = sceneObject.FindInParents<DebugPanel>();
        foreach (var script in Utils.FindSceneObjectsWithInactive<SceneComponent>())
        {
            if (!script.isEnabled || IsSpared(script, panel))
                continue;
            script.isEnabled = false;
            disabled.Add(script);
        }
        ShowButtons();
    }

    public void EnableAllScripts()
    {
        foreach (var script in disabled.Where(script => script.IsAlive()))
            script.isEnabled = true;
        disabled.Clear();
        ShowButtons();
    }

    protected override void OnCreated()
    {
        ShowButtons();
        enableButton?.onClick.AddListener(EnableAllScripts);
        disableButton?.onClick.AddListener(DisableAllScripts);
    }

    static bool IsSpared(SceneComponent script, DebugPanel? panel) =>
        script.GetType().Assembly == typeof(SceneComponent).Assembly
        || script.GetType().Namespace == typeof(DebugPanel).Namespace
        || (panel is not null && script.transform.IsWithin(panel.transform));

    void ShowButtons()
    {
        enableButton.SetActiveSafe(!behavioursEnabled);
        disableButton.SetActiveSafe(behavioursEnabled);
    }
}
