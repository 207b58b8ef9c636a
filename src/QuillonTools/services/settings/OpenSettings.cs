namespace QuillonTools.Services;

/// <summary>A button that shows the settings window.</summary>
public class OpenSettings : SceneComponent
{
    public Button? button;

    public virtual void OnOpenSettingsPressed() => SettingsWindow.Show();

    protected override void OnCreated() => button?.onClick.AddListener(OnOpenSettingsPressed);
}
