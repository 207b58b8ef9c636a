namespace QuillonTools.DebugTools;

/// <summary>Keeps a row for every group of <see cref="DisablableSceneObject"/>s.</summary>
public class DebugSceneObjectsDisabling : SceneComponent
{
    public required DebugDisablerToggleView toggleTemplate;

    /// <summary>On in every other frame only, so the list's own size must not depend on it.</summary>
    public required LinearLayout layout;

    readonly List<DebugDisablerToggleView> shown = [];

    protected override void OnFrame()
    {
        var names = DebugDisablerToggleView.goToDisable.Keys;
        shown.UpdateTemplatesList(names, toggleTemplate, transform, static (name, row) => row.Show(name));
        layout.isEnabled = !layout.isEnabled;
    }
}
