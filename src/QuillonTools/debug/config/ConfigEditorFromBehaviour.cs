/*
 * Binds the reflection-built rows to one balance config. SetConfig stores it and rebuilds the
 * rows, which then fetch it through configInstance at every read and write, so a config that is no
 * longer alive reads as nothing.
 */
namespace QuillonTools.DebugTools;

/// <summary>The rows of one balance config.</summary>
public class ConfigEditorFromBehaviour : DebugPanelConfigEditor
{
    public BalanceSettings? config;

    public override object? configInstance => config.IsAlive() ? config : null;

    public void SetConfig(BalanceSettings config)
    {
        this.config = config;
        UpdateView();
    }
}

/// <summary>The template of each kind of row.</summary>
public class ConfigEditorTemplates : SceneComponent
{
    public required DebugPanelBoolEditor boolTemplate;
    public required DebugPanelFloatEditor floatTemplate;
    public required DebugPanelDoubleEditor doubleTemplate;
    public required DebugPanelIntEditor intTemplate;
    public required DebugPanelParamEditorLabel labelTemplate;
}
