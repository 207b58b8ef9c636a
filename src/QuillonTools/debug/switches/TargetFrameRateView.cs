namespace QuillonTools.DebugTools;

/// <summary>Shows and sets the frame rate that the app aims for.</summary>
public class TargetFrameRateView : SceneComponent
{
    public required Label curr;
    public required TextInput input;
    public required Button set;

    protected override void OnCreated() => set.onClick.AddListener(OnSetPressed);

    protected override void OnEnabled() => Show();

    void OnSetPressed()
    {
        if (!int.TryParse(input.text, out int frameRate))
            return;
        Log.Info($"change targetFrameRate from {App.targetFrameRate} to {frameRate}");
        App.targetFrameRate = frameRate;
        Show();
    }

    void Show() => curr.text = $"TgtFrameRate = {App.targetFrameRate}";
}
