/*
 * Checks what survives when a game is stopped and started again. Each test starts a headless game,
 * puts it into a state through clicks, direct payments or raw component writes, restarts or
 * reopens it, and then compares balance, riders and labels with what went before. Several checks
 * run the game on afterwards, since restored state must also keep playing.
 */
using QuillonTools.ECSGame.Locations;
using QuillonTools.ECSGame.Player.Money;
using QuillonTools.ECSGame.Upgradable;

namespace Tobrin.Tests;

public class ResumePlayTests
{
    [Fact]
    public void QuittingKeepsEverythingQueuedRidersIncludedAndTimeAwayEarnsNothing()
    {
        using var game = HeadlessGame.Start();
        game.GiveMoney(5000);
        game.Run(2);
        game.Click("Ramp 0/Unlock");
        game.Click("Upgrades/Speed");
        for (int i = 0; i < 3; i++)
            game.Click("Upgrades/Riders");
        // One rider at the start plus three bought makes four. Fewer than four here proves some
        // are still queued when the game stops; otherwise the later count of 4 would say nothing
        // about the queue.
        var (money, place) = (game.money, game.firstRider.transform.position);
        Assert.True(game.riders.Count < 4);

        game.Restart(() => game.device.utcNow += TimeSpan.FromHours(5));
        // A single frame keeps riders from earning or moving far, so the balance can be compared
        // exactly and the position within 0.2.
        game.Frame();

        Assert.Equal(money, game.money);
        Assert.True(Vector3.Distance(place, game.firstRider.transform.position) < 0.2f);
        game.Run(5);
        Assert.Equal(4, game.riders.Count);
        Assert.Equal("101%", game.TextOf("Speed/Value"));
        Assert.True(game.IsShown("Ramp 0/Upgrade"));

        // Single fails on a leftover second reminder. One still counted from before the five-hour
        // jump would have about 19 hours left, outside the range.
        var reminder = game.device.notifications.scheduled.Values.Single();
        Assert.Equal("We miss you! :(", reminder.body);
        Assert.InRange((reminder.dueTime - Clock.localNow).TotalHours, 23.9, 24);
    }

    [Fact]
    public void ADebtAndAFineThatIsUnderWayAreSavedLikeAnyMoney()
    {
        using var game = HeadlessGame.Start();
        TobrinMoneyConfig.instance.Rider_IncomeForSmallObstaclePassing = 0;
        // A fresh game holds 25, so paying 125 leaves -100 and the fine of 50 ends at -150. No
        // frame runs before the reopen, so the fine is saved unfinished.
        PlayerMoneyController.instance.PayMoney(125);
        PlayerMoneyController.instance.AddMoneySoaked(-50, 1, CurrencyType.Soft);

        game.Reopen();
        TobrinMoneyConfig.instance.Rider_IncomeForSmallObstaclePassing = 0;
        game.RunUntil(() => !PlayerMoneyController.instance.shouldSoak);

        Assert.Equal(-150, game.money);
    }

    [Theory]
    [InlineData(int.MaxValue, float.NaN)]
    [InlineData(int.MinValue, 1e30f)]
    [InlineData(-2, 4)]
    public void SavedValuesThatTheSceneLacksBecomeTheNearestThatItHas(int index, float coordinate)
    {
        using var game = HeadlessGame.Start();
        // Writing the components directly gets past whatever limits normal play sets; one bad
        // index goes into the rider's target point, ramp level, location and skin alike.
        ECSUtils
            .GetSingleEntity<Rider>()
            .SetComponentData(new Rider { nextPointToMoveInd = index, position = new Vector3(coordinate) });
        GameRoot
            .instance.Require<RampController>()
            .GetEntity(0)
            .SetComponentData(new QualityUpgradable { level = index });
        game.level.e.SetComponentData(new LocationsData { currLocationInd = index });
        ECSUtils.GetSingleEntity<MoneySkin>().SetComponentData(new SkinsData { activeSkinInd = index });

        game.Reopen();

        // A false firstLaunch shows the damaged save was loaded, not dropped for a new game.
        Assert.False(GameRoot.instance.firstLaunch);
        Assert.NotNull(game.level.CurrentLevelView());
        Assert.Single(game.firstRider.sceneObject.RequireComponent<TobrinSkinView>().skins, skin => skin.active);
        // Reaching another point proves the rider has a usable position and target, which a NaN or
        // a far-off coordinate would prevent.
        int startPoint = game.firstRider.nextPointInd;
        game.RunUntil(() => game.firstRider.nextPointInd != startPoint, within: 15);
        game.WinLevel();
    }
}
