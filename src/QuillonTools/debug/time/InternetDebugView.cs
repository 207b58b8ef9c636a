namespace QuillonTools.DebugTools;

/// <summary>Edits the simulated network delay for the rest of the run.</summary>
public class InternetDebugView : DebugPanelItemView
{
    public required TextInput input;

    public override (string tab, string? module) whereToShow => (QLTModuleDebugPanel.CommonTab, "internet");

    public void OnChanged()
    {
        if (float.TryParse(input.text, out float seconds))
            QLTSettings.instance.simulatedInternetDelay = seconds;
    }

    protected override void AwakePlaying() => input.onValueChanged.AddListener(_ => OnChanged());

    protected override void OnEnablePlaying()
    {
        base.OnEnablePlaying();
        input.text = QLTSettings.instance.simulatedInternetDelay.ToString();
    }
}
