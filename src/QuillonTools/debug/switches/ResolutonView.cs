namespace QuillonTools.DebugTools;

/// <summary>Goes full screen at ever smaller resolutions, each two thirds of the one before, to see what pixels cost.</summary>
public class ResolutonView : SceneComponent
{
    const int Steps = 8;

    public required Dropdown view;

    readonly List<DisplayMode> resolutions = [];
    bool programChange;

    static IDisplay display => App.device.display;

    protected override void OnCreated()
    {
        var mode = display.currentMode;
        for (int step = 0; step < Steps; step++)
        {
            resolutions.Add(mode);
            mode = mode with { width = mode.width * 2 / 3, height = mode.height * 2 / 3 };
        }
        view.options = resolutions.ConvertAll(each => each.ToString());
        SelectCurrent();
        view.onValueChanged.AddListener(OnChosen);
    }

    void OnChosen(int index)
    {
        if (programChange)
            return;
        Log.Info($"change resolution from {display.currentMode} to {resolutions[index]}");
        display.SwitchToFullScreen(resolutions[index]);
        // The display may have refused.
        SelectCurrent();
    }

    void SelectCurrent()
    {
        programChange = true;
        view.value = resolutions.IndexOf(display.currentMode);
        programChange = false;
    }
}
