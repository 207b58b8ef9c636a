/*
 * Plays the game at length with a simulated player and compares the clock with the intended pace.
 * PlayUntil alternates spells of tapping and shopping, and calls FinishLevel whenever the goal is
 * reached. Times are read from Clock.time, which counts from the start of the game, so the limits
 * cover all that went before.
 */
using QuillonTools.ECSGame.Upgradable;
using Xunit.Abstractions;

namespace Tobrin.Tests;

/// <summary>Holds the shipped tuning to its aims, with a player who taps in spells and buys what is easily afforded.</summary>
public class PacingTests(ITestOutputHelper output)
{
    const float SecondsBetweenTaps = 0.7f;
    const float SecondsOfTapping = 20;
    const float SecondsOfWatching = 10;

    [Fact]
    public void ALapTakesAboutFifteenSeconds()
    {
        using var game = HeadlessGame.Start();
        int spawnPoint = game.firstRider.nextPointInd;
        // The rider must first leave the spawn point, or the next wait would end at once.
        game.RunUntil(() => game.firstRider.nextPointInd != spawnPoint);
        game.RunUntil(() => game.firstRider.nextPointInd == spawnPoint);
        output.WriteLine($"lap: {Clock.time:F1} s");
        Assert.InRange(Clock.time, 13, 17);
    }

    [Fact]
    public void TheFirstLevelTakesAMinuteOrTwoAndTheThirdRampComesWithinTwenty()
    {
        using var game = HeadlessGame.Start();
        game.frameTime = 1f / 30;

        PlayUntil(game, () => game.level.currLocationInd == 1);
        Assert.InRange(Clock.time, 60, 120);

        PlayUntil(game, () => game.IsShown("Ramp 2/Upgrade"));
        output.WriteLine($"third ramp: {Clock.time:F0} s");
        Assert.InRange(Clock.time, 3 * 60, 20 * 60);
    }

    void PlayUntil(HeadlessGame game, Func<bool> reached)
    {
        // The cap lies beyond the longest allowed time, so a goal never reached ends the loop and
        // fails the range check.
        while (!reached() && Clock.time < 21 * 60)
        {
            // Each cycle lasts 30 s. At 65 s the remainder is 5, so the player taps; at 85 s it is
            // 25, so he shops.
            if (Clock.time % (SecondsOfTapping + SecondsOfWatching) < SecondsOfTapping)
                game.Tap(game.firstRider);
            else
                Shop(budget: game.money / 4);
            if (game.IsShown("FINISH"))
                FinishLevel(game);
            game.Run(SecondsBetweenTaps);
        }
    }

    /// <summary>
    /// Ramps are unlocked whenever they are offered, whatever the budget. Other prices must be
    /// below it: with 4000 in hand it is 1000, so 900 is bought and 1000 is not. The budget stays
    /// fixed during one visit, so several purchases can each pass.
    /// </summary>
    static void Shop(double budget)
    {
        foreach (var ramp in Scenes.FindAll<RampUnlockView>().Where(ramp => ramp.shownAvailable))
            ramp.OnUnlockPressed();
        foreach (var view in Scenes.FindAll<QualityUpgradableView>())
            if (view.available && view.controller.GetPrice(view.entity) < budget)
                view.OnUpgradePressed();

        var riders = Scenes.Find<AddRiderView>()!;
        if (riders.controller.GetPrice(riders.entity) < budget)
            riders.OnUpgradePressed();
    }

    void FinishLevel(HeadlessGame game)
    {
        output.WriteLine(
            $"level {game.level.currLocationInd + 1}: {Clock.time:F0} s, {game.riders.Count} riders, {game.TextOf("Money/Income")}, combo {game.TextOf("Combo/Value")}"
        );
        game.Click("FINISH");
        game.ClickWhenShown("WinLevelWindow/Next");
        game.RunUntil(() => game.IsShown("MainMenuWindow"));
        // The rating prompt may come with the menu and is closed before Play is clicked.
        if (game.IsShown("RateUsWindow"))
            game.ClickWhenShown("RateUsWindow/Close");
        game.Click("Play");
        game.Frame();
    }
}
