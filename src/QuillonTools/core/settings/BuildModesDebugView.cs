using QuillonTools.DebugTools;

namespace QuillonTools;

/// <summary>The debug page that changes the build mode for the rest of the run.</summary>
public class BuildModesDebugView : QLTModuleDebugPanel
{
    public required Button developButton;
    public required Button testButton;
    public required Button releaseButton;
    public required SceneObject developParent;
    public required SceneObject testParent;
    public required SceneObject releaseParent;

    public override string module => "BUILD_MODES";
    public override string tab => CommonTab;

    protected override void AwakePlaying()
    {
        developButton.onClick.AddListener(() => SetMode(BuildModeType.Develop));
        testButton.onClick.AddListener(() => SetMode(BuildModeType.Test));
        releaseButton.onClick.AddListener(() => SetMode(BuildModeType.Release));
    }

    protected override void OnEnablePlaying() => Refresh();

    void SetMode(BuildModeType mode)
    {
        BuildModeSettings.instance._mode = mode;
        Refresh();
    }

    void Refresh()
    {
        developParent.active = BuildMode.develop;
        testParent.active = BuildMode.test;
        releaseParent.active = BuildMode.release;
    }
}
