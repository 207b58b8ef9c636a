using QuillonTools.Ads;
using QuillonTools.ECSGame.Player.Money;
using QuillonTools.Services;

namespace QuillonTools.ECSGame;

/// <summary>Shows a won level's reward and stars; its button pays the reward and leads to the next level.</summary>
public class WinLevelWindow : EndLevelWindow
{
    public const int MaxStarsCount = 3;

    const float SecondsPerStar = 0.5f;
    const int FramesAfterCoins = 3;

    public Button? nextLevelButton;
    public WatchAdButtonView? xAdRewardForButton;
    public string xAdRewardText = "Get x{0}";
    public Label? xAdRewardTitle;
    public required GainedRewardView rewardView;
    public required Transform starsParent;

    /// <summary>Real seconds from the end of the level to the window.</summary>
    public float showingDelay = 0.5f;
    public float starsAppearanceDelay = 0.2f;

    /// <summary>Unless it holds exactly three, they are looked for under <see cref="starsParent"/>.</summary>
    public StarView[] stars = [];
    public int xRewardForAd;

    public override string shownText => base.shownText + "\nCOMPLETED!";
    public bool moneySoakIsPlaying => MoneySoakEffect.instance.isPlaying;

    public static void Show() => ShowWithDelay<WinLevelWindow>(window => window.showingDelay);

    public virtual Task ShowingReward()
    {
        rewardView.SetReward(levelsController.levelWinMoney);
        return Task.CompletedTask;
    }

    public virtual void NextPressed() => ShowNextWindow(1).Detach();

    public async Task ShowNextWindow(double moneyMultiplier)
    {
        buttonsParent.active = false;
        levelsController.GiveWinMoney(moneyMultiplier);
        // A world reset takes the pay-out with it, and then no coins ever come.
        await Wait.Until(() => moneySoakIsPlaying || levelsController.state != Level.State.win);
        await Wait.Until(() => !moneySoakIsPlaying);
        await AsyncUtils.FramesCount(FramesAfterCoins);

        shown = false;
        if (levelsController.state == Level.State.win)
            levelsController.ChangeLocation();
        if (!levelsController.isPlaying)
            MainMenuWindow.Show();
    }

    public void AwakeAdReward() { }

    protected override void OnCreated() => nextLevelButton?.onClick.AddListener(NextPressed);

    protected override void OnEnabled()
    {
        if (stars.Length != MaxStarsCount)
            stars = [.. starsParent.sceneObject.FindAllInChildren<StarView>()];
        foreach (var star in stars)
            star.SetState(collected: false);

        base.OnEnabled();
        xRewardForAd = 2;
        Utils.SetActiveSafe(xAdRewardForButton, false);
        Celebrating().Detach();
    }

    async Task Celebrating()
    {
        buttonsParent.active = false;
        await ShowingReward();
        await Wait.Seconds(starsAppearanceDelay);
        Haptic.Vibrate(HapticType.Light);

        // Asked for each star in turn, as a game may draw its count afresh.
        for (int i = 0; i < MaxStarsCount; i++)
        {
            stars.ElementAtOrDefault(i)?.SetState(collected: levelsController.winStarsCount > i);
            await Wait.Seconds(SecondsPerStar);
            Haptic.Vibrate(HapticType.Medium);
        }
        buttonsParent.active = true;
    }
}
