namespace QuillonTools.DebugTools;

/// <summary>Goes full screen in one of the modes that the display offers.</summary>
public class ResolutionsDropdown : SceneComponent
{
    /// <summary>A dropdown only tells of changes, so every mode can be chosen only while none is.</summary>
    const int NoChoice = -1;

    public required Dropdown dropdown;

    List<DisplayMode> resolutions = [];

    protected override void OnCreated()
    {
        resolutions = [.. App.device.display.supportedModes];
        dropdown.options = resolutions.ConvertAll(mode => $"{mode.width}x{mode.height} {mode.refreshRate}Hz");
        dropdown.value = NoChoice;
        dropdown.prompt = "Choose a mode";
        dropdown.onValueChanged.AddListener(OnChosen);
    }

    void OnChosen(int index)
    {
        if (index == NoChoice)
            return;
        var display = App.device.display;
        display.SwitchToFullScreen(resolutions[index]);
        if (display.currentMode == resolutions[index])
            Log.Info("Resolution changed to " + dropdown.options[index]);
        else
            dropdown.value = NoChoice;
    }
}
