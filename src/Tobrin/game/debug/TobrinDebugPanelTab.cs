using HcUtils;
using QuillonTools.DebugTools;

namespace Tobrin;

/// <summary>The game's own tab on the debug panel: the colour theme and the camera.</summary>
public class TobrinDebugPanelTab : DebugPanelItemView
{
    const int CameraCount = 5;

    public required Label cameraIndex;

    /// <summary>One for each theme, in their order.</summary>
    public Button[] skinSetButtons = [];

    public override (string tab, string? module) whereToShow => ("HC", "HC");

    public void SetSkinSet(int index)
    {
        ThemeSet.ThemeSetChanged?.Invoke(index);
        MarkSelected(index);
    }

    /// <summary>Goes one camera forwards or back, round the ends; 0 applies the stored index.</summary>
    public void ChangeCameraIndex(int step)
    {
        var config = TobrinGeneralConfig.instance;
        // The Config tab can store any number, so the remainder may be negative.
        config.CameraIndex = (config.CameraIndex % CameraCount + Math.Sign(step) + 2 * CameraCount) % CameraCount;
        cameraIndex.text = config.CameraIndex.ToString();
        if (CameraSwitch.instance.IsAlive())
            CameraSwitch.instance.ActivateCamera(config.CameraIndex);
    }

    protected override void AwakePlaying()
    {
        foreach (var (index, button) in skinSetButtons.Index())
            button.onClick.AddListener(() => SetSkinSet(index));
    }

    protected override void OnEnablePlaying()
    {
        base.OnEnablePlaying();
        MarkSelected(ThemeSet.activeSet);
    }

    protected override void OnStarted() => ChangeCameraIndex(0);

    void MarkSelected(int selected)
    {
        foreach (var (index, button) in skinSetButtons.Index())
            button.colors.normal = button.colors.selected = index == selected ? Color.green : Color.white;
    }
}
