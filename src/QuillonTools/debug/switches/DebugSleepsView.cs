namespace QuillonTools.DebugTools;

/// <summary>Shows and sets the sleep of <see cref="DebugSleeps"/>.</summary>
public class DebugSleepsView : SceneComponent
{
    public required Label curr;
    public required TextInput input;
    public required Button set;

    protected override void OnCreated()
    {
        Show();
        set.onClick.AddListener(OnSetPressed);
    }

    void OnSetPressed()
    {
        if (!int.TryParse(input.text, out int milliseconds))
            return;
        Log.Info($"change sleep from {DebugSleeps.sleepMS} to {milliseconds}");
        DebugSleeps.sleepMS = milliseconds;
        Show();
    }

    void Show() => curr.text = $"sleep = {DebugSleeps.sleepMS}";
}
