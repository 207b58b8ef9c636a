using QuillonTools.Ads;

namespace QuillonTools.ECSGame;

/// <summary>Says that the level was lost, and offers to try again.</summary>
public class LoseLevelWindow : EndLevelWindow
{
    public WatchAdButtonView? continueForAdButton;
    public Button? restartLevelButton;

    /// <summary>Real seconds from the end of the level to the window.</summary>
    public float showingDelay = 0.5f;

    public override string shownText => base.shownText + "\nFAILED!";

    public static void Show() => ShowWithDelay<LoseLevelWindow>(window => window.showingDelay);

    public virtual void OnContinueAdWatched()
    {
        shown = false;
        levelsController.ContinueAfterLose();
    }

    protected override void OnCreated()
    {
        restartLevelButton?.onClick.AddListener(OnRestartLevelPressed);
        continueForAdButton?.SubscribeAdWatched(OnContinueAdWatched);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Utils.SetActiveSafe(continueForAdButton, proposeAds);
    }
}
