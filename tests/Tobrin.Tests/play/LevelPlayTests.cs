/*
 * Follows a player from one level to the next: winning, giving up, the windows in between, the
 * rating prompt and the settings. The tests click through the interface by name, so a wrong window
 * order shows up as a click that finds no target. WinLevel reaches the menu, and Play starts the
 * next level. ReadyToBeAskedForARating and WinAgain hold the steps that the rating tests share.
 */
using QuillonTools.ECSGame.Player.Money;

namespace Tobrin.Tests;

public class LevelPlayTests
{
    /// <summary>
    /// The first win must not ask for a rating. The second does, once the debug time has been set
    /// to 300. The caller disposes the game.
    /// </summary>
    static HeadlessGame ReadyToBeAskedForARating()
    {
        var game = HeadlessGame.Start();
        game.WinLevel();
        Assert.False(game.IsShown("RateUsWindow"));
        game.Click("Play");
        GameRoot.instance.Require<TobrinRateApp>().SetDebugTime(300);
        game.WinLevel();
        game.Run(0.3f);
        return game;
    }

    /// <summary>
    /// Needs the menu open with Play in reach. The 0.3 s at the end give a prompt time to appear
    /// before the caller looks for it.
    /// </summary>
    static void WinAgain(HeadlessGame game)
    {
        game.Click("Play");
        game.WinLevel();
        game.Run(0.3f);
    }

    [Fact]
    public void ReachingTheGoalWinsCoinsAndLeadsToOtherSceneryWithAHigherGoal()
    {
        using var game = HeadlessGame.Start();
        TobrinMoneyConfig.instance.Rider_IncomeForSmallObstaclePassing = 0;
        var goalView = game.Find<LevelGoalView>("Goal");
        var (goal, reward, scenery) = (
            goalView.goal,
            game.level.levelWinMoney,
            game.level.CurrentLevelView()!.sceneObject.name
        );
        Assert.False(game.IsShown("FINISH"));

        // Works as an exact sum only because obstacle income is off: the money for the goal, then
        // the reward.
        Assert.Equal(goal + reward, game.Earnings(game.WinLevel));
        game.Frame();

        Assert.Equal("LEVEL 2", game.TextOf("Level/Caption"));
        Assert.NotEqual(scenery, game.level.CurrentLevelView()!.sceneObject.name);
        // The new goal must exceed the money already held, or level 2 would be won at once.
        Assert.True(goalView.goal > game.money);
        game.Click("Play");
        Assert.True(game.level.isPlaying);
        Assert.Equal(2, HCAnalyticsManager.LoadCounters(CountersType.level_count));
    }

    /// <summary>
    /// With a growth of 1000 the goal stops at the largest double, shown as 1.798e308, and does not
    /// become infinite. A balance of that size therefore still reaches it. The negative balance
    /// checks the other end, where progress must be exactly 0.
    /// </summary>
    [Theory]
    [InlineData(2, double.MaxValue, "$37ac", true)]
    [InlineData(1000, double.MaxValue, "$1.798e308", true)]
    [InlineData(1000, -double.MaxValue, "$1.798e308", false)]
    public void TheGoalOfTheLastLevelIsANumberThatOnlyEnoughMoneyReaches(
        double growth,
        double balance,
        string goal,
        bool reached
    )
    {
        using var game = HeadlessGame.Start();
        var goalView = game.Find<LevelGoalView>("Goal");
        goalView.goalGrowth = growth;
        game.level.SetLocation(int.MaxValue);
        PlayerMoneyController.instance.SetStartMoney(balance);
        game.Run(0.5f);

        Assert.Equal(goal, goalView.goalText.text);
        Assert.Equal(
            (reached, !reached, reached ? 1 : 0),
            (game.IsShown("FINISH"), game.IsShown("Goal/Bar"), goalView.progress.value)
        );
        Assert.Equal(balance.ToShownMoney(), game.TextOf("Money/Amount"));
        if (reached)
        {
            game.Click("FINISH");
            Assert.Equal(Level.State.win, game.level.state);
        }
    }

    [Fact]
    public void GivingUpAsksFirstAndRestartsTheSameLevel()
    {
        using var game = HeadlessGame.Start();
        game.ClickWhenShown("Give up");
        // Answering No first shows that the question alone ends nothing.
        game.ClickWhenShown("YesNoWindow/No");
        Assert.True(game.level.isPlaying);

        game.Click("Give up");
        game.ClickWhenShown("YesNoWindow/Yes");
        game.RunUntil(() => game.IsShown("LoseLevelWindow"));
        Assert.Equal("LEVEL 1\nFAILED!", game.TextOf("Headline"));
        game.ClickWhenShown("Restart");
        game.Click("Play");

        // Giving up keeps location 0 and leaves one rider.
        Assert.Equal((true, 0, 1), (game.level.isPlaying, game.level.currLocationInd, game.riders.Count));
    }

    [Fact]
    public void ClosingTheSettingsBetweenLevelsLeadsBackToTheMenu()
    {
        using var game = HeadlessGame.Start();
        game.WinLevel();
        game.ClickWhenShown("MainMenuWindow/Settings");
        game.ClickWhenShown("SettingsWindow/Close");
        game.ClickWhenShown("Play");

        Assert.True(game.level.isPlaying);
    }

    [Fact]
    public void SkinsAreSoldBetweenLevelsOnlyAndTheirWindowLeadsBackToTheMenu()
    {
        using var game = HeadlessGame.Start();
        // The skins button must be missing from the HUD during play.
        Assert.False(game.IsShown("Hud/Skins"));

        game.WinLevel();
        game.ClickWhenShown("MainMenuWindow/Skins");
        game.ClickWhenShown("SkinsWindow/Close");
        Assert.True(game.IsShown("MainMenuWindow"));
        game.ClickWhenShown("Play");

        Assert.True(game.level.isPlaying);
    }

    [Fact]
    public void AWinWindowThatIsClosedFromOutsideComesBackOnlyUntilItHasPaid()
    {
        using var game = HeadlessGame.Start();
        game.level.DoWin();
        game.RunUntil(() => game.IsShown("WinLevelWindow"));
        // Closed before Next was clicked, the window has not paid, so the click below must find it
        // shown again.
        Windows.CloseAll();
        game.ClickWhenShown("WinLevelWindow/Next");
        Windows.CloseAll();

        // The first window to appear now must be the menu. Location 1 shows that the win, though
        // its window was shown twice, counted once.
        game.RunUntil(() => Windows.anyShown);
        Assert.True(game.IsShown("MainMenuWindow"));
        Assert.Equal(1, game.level.currLocationInd);
    }

    [Fact]
    public void AClosedRatePromptComesBackADayLaterWithItsStarsForgotten()
    {
        using var game = ReadyToBeAskedForARating();
        game.Click("Star 5");
        game.Click("RateUsWindow/Close");
        WinAgain(game);
        Assert.False(game.IsShown("RateUsWindow"));

        game.Minimise(TimeSpan.FromDays(1));
        WinAgain(game);
        // No star is chosen this time, so Rate must leave the window open and open no page. Had
        // the earlier five stars been remembered, the store would open.
        game.Click("Rate");

        Assert.True(game.IsShown("RateUsWindow"));
        Assert.Empty(game.device.openedUrls);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void ARatingEndsTheAskingAndOnlyFiveStarsOpenTheStore(int stars, int openedPages)
    {
        using var game = ReadyToBeAskedForARating();
        game.Click($"Star {stars}");
        game.Click("Rate");
        // Two days is longer than the day after which a closed prompt returns, so its absence must
        // come from the rating.
        game.Minimise(TimeSpan.FromDays(2));
        WinAgain(game);

        Assert.False(game.IsShown("RateUsWindow"));
        Assert.Equal(openedPages, game.device.openedUrls.Count);
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(360, 800)]
    [InlineData(413, 777)]
    [InlineData(1280, 720)]
    [InlineData(1000, 640)]
    [InlineData(1366, 768)]
    [InlineData(1920, 1080)]
    [InlineData(800, 800)]
    public void TheSettingsCarryTheBuildLineUnderTheVersionInPrintThatCanBeRead(int width, int height)
    {
        using var game = HeadlessGame.Start();
        game.device.display.Resize(width, height);
        game.ClickWhenShown("Settings");
        game.Run(0.5f);

        var line = game.Find<Label>("SettingsWindow/Build");
        Assert.Equal(QuillonTools.BuildInfoManager.buildInfo, line.text);
        var (build, card) = (RectOf("Build"), RectOf("Card"));
        Assert.True(card.Contains(build.min) && card.Contains(build.max), $"{build} sticks out of {card}");
        // The label's box lying inside the card is not enough, as text can run over its own box.
        Assert.True(
            line.uiRect.rect.Contains(line.layout.bounds.min) && line.uiRect.rect.Contains(line.layout.bounds.max)
        );
        Assert.False(build.Overlaps(RectOf("Version")) || build.Overlaps(RectOf("Share")));

        // Turns layout units into screen pixels. A box 20 units high that covers 30 pixels gives
        // 1.5, so its size 8 glyphs are drawn at 12 pixels and pass the limit of 10.
        float pixelsPerUnit = build.height / line.uiRect.rect.height;
        float smallest = line.layout.glyphs.ToArray().Min(glyph => glyph.style.size) * pixelsPerUnit;
        Assert.True(smallest >= 10, $"the build line is drawn at {smallest} px");

        Rect RectOf(string part) => game.Find($"SettingsWindow/{part}").uiRect.screenRect;
    }

    [Fact]
    public void TheSettingsSwitchTheFrameRateAndShareWithoutAStoreLink()
    {
        using var game = HeadlessGame.Start();
        game.ClickWhenShown("Settings");
        game.ClickWhenShown("High frame rate");
        game.Click("Share");
        game.Click("SettingsWindow/Close");

        // One click must end at 30, so the test relies on the switch being on at first.
        Assert.Equal(30, App.targetFrameRate);
        // Single also fails if the click shared twice or not at all.
        Assert.DoesNotContain("http", game.device.sharing.requests.Single().text);
        Assert.False(Windows.anyShown);
    }
}
