/*
 * Gives the win's progress when the window is enabled, animates the bar, and only then reveals the
 * buttons. A watched advert runs the same animated gift again with the advert's amount. The two
 * flows are detached tasks that share showingAnim, which makes one wait until the other has
 * finished.
 */
using QuillonTools.Ads;

namespace QuillonTools.ECSGame;

/// <summary>An end-of-level window that gives the win's progress towards the next skin and shows it filling up.</summary>
public class RewardProgressWindow : EndLevelWindow
{
    /// <summary>What the progress is given for.</summary>
    public enum AdType
    {
        forWin = 0,
        forAd = 1,
    }

    const float FillSeconds = 0.5f;
    const float SecondsBeforeNextButton = 1;

    public Button? nextLevelButton;
    public WatchAdButtonView? multiplyRewardButton;
    public WatchAdButtonView? restartLevelButton;
    public Image? skinIco;
    public Image? skinIcoFilled;
    public Label? progressText;

    public bool showingAnim { get; private set; }
    public ProgressSkinController controller => GameRoot.instance.Require<ProgressSkinController>();
    public override string shownText => base.shownText + "\nCOMPLETED!";

    public static void Show() => Show<RewardProgressWindow>();

    public void OnNextLevelPressed() => GoToNextLevel();

    public void GoToNextLevel()
    {
        shown = false;
        levelsController.ChangeLocation();
        MainMenuWindow.Show();
    }

    public void OnMultiplyRewardPressed()
    {
        // Hidden before the gift starts, so that one showing of the button pays out once.
        multiplyRewardButton.SetActiveSafe(false);
        GivingRewardAnimated(AdType.forAd).Detach();
    }

    /// <summary>Waits its turn behind an animation that is running. A completed skin opens the unlock window.</summary>
    public async Task GivingRewardAnimated(AdType type)
    {
        await Wait.Until(() => !showingAnim);
        showingAnim = true;

        // Progress is clamped to 1, so a gift of 30 at 80 percent fills the bar from 0.8 to 1
        // although 110 is stored. Both ends must be read around the gift.
        float start = controller.progress;
        if (type == AdType.forAd)
            controller.GiveAdProgress();
        else
            controller.GiveWinProgress();
        float end = controller.progress;
        await AsyncUtils.SecondsWithProgress(
            FillSeconds,
            passed => UpdateFillValue(Maths.SmoothStep(start, end, passed))
        );

        if (controller.unlockAvailable)
            UnlockProgressSkinWindow.Show();
        showingAnim = false;
    }

    public void UpdateFillValue(float value)
    {
        ProgressSkinItemView.Show(skinIco, skinIcoFilled, controller.skinIndToUnlock, value);
        progressText.SetTextSafe(value.ToShownPercents());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        nextLevelButton?.onClick.AddListener(GoToNextLevel);
        restartLevelButton?.SubscribeAdWatched(OnRestartLevelPressed);
        multiplyRewardButton?.SubscribeAdWatched(OnMultiplyRewardPressed);
    }

    /// <summary>
    /// Enabling is what grants the win, so enabling the window again grants it again.
    /// </summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        Presenting().Detach();
    }

    async Task Presenting()
    {
        restartLevelButton.SetActiveSafe(false);
        multiplyRewardButton.SetActiveSafe(false);
        nextLevelButton.SetActiveSafe(false);
        await GivingRewardAnimated(AdType.forWin);
        // The window may have been closed while the bar was filling.
        if (!shown)
            return;

        multiplyRewardButton.SetActiveSafe(proposeAds);
        await Wait.Seconds(SecondsBeforeNextButton);
        // The advert button is already visible during the pause, so its animation may have begun;
        // leaving must wait for it, and its gift may also have completed the skin, which the next
        // check depends on.
        await Wait.Until(() => !showingAnim);
        restartLevelButton.SetActiveSafe(!controller.unlockAvailable && proposeAds);
        nextLevelButton.SetActiveSafe(true);
    }
}
