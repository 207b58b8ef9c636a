using QuillonTools.DebugTools;

namespace QuillonTools.ECSGame.Tutorial;

/// <summary>The debug page that switches the tutorial for the run and names the chapter being shown.</summary>
public class TutorialDebugView : ECSModuleDebugPanel
{
    public required Toggle tutorialEnabled;
    public required Label shownChaprter;

    public override string module => "TUTORIAL";
    public override string tab => ECSTab;

    protected override void AwakePlaying() =>
        AddToggle(
            tutorialEnabled,
            () => TutorialSettings.instance.enabled,
            isOn => TutorialSettings.instance.enabled = isOn
        );

    protected override void UpdatePlaying()
    {
        var chapter = TutorialManager.instance.IsAlive() ? TutorialManager.instance.shownChapter : null;
        shownChaprter.text = chapter?.GetType().Name ?? "no chapter shown";
    }
}
