using QuillonTools.ECSGame;

namespace QuillonTools.DebugTools;

/// <summary>Stops and restarts the game root's stepping of its controllers.</summary>
public class DebugControllersPerformance : SceneComponent
{
    public Button? enableButton;
    public Button? disableButton;

    public void SetControllersEnabled(bool enabled)
    {
        if (!GameRoot.instance.IsAlive())
            return;
        GameRoot.instance.runningType = enabled ? GameRunningType.Auto : GameRunningType.Manual;
        ShowButtons(enabled);
    }

    protected override void OnCreated()
    {
        ShowButtons(enabled: true);
        enableButton?.onClick.AddListener(() => SetControllersEnabled(true));
        disableButton?.onClick.AddListener(() => SetControllersEnabled(false));
    }

    void ShowButtons(bool enabled)
    {
        enableButton.SetActiveSafe(!enabled);
        disableButton.SetActiveSafe(enabled);
    }
}
