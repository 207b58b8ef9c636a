namespace QuillonTools.DebugTools;

/// <summary>Chooses how many refreshes of the monitor a frame waits for.</summary>
public class VSyncView : SceneComponent
{
    public required Dropdown view;

    protected override void OnCreated()
    {
        view.options = ["Don't VSync", "VSync 1", "VSync 2", "VSync 3", "VSync 4"];
        view.value = App.device.display.vSyncCount;
        view.onValueChanged.AddListener(OnChosen);
    }

    static void OnChosen(int count)
    {
        var display = App.device.display;
        Log.Info($"change vSyncCount from {display.vSyncCount} to {count}");
        display.vSyncCount = count;
    }
}
