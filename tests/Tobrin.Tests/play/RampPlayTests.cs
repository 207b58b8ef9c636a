/*
 * Tests the ramps in the running game: buying and upgrading them, what a stall pays, how riders
 * share them and what a world reset leaves behind. WithRamp opens one ramp with plenty of money,
 * and RideThrough measures the income of one visit by watching isBusy. The two window tests build
 * their own UpgradeRampWindow through NewOffer and drive it by clicks.
 */
using QuillonTools.ECSGame.Player.Money;
using QuillonTools.ECSGame.Tutorial;

namespace Tobrin.Tests;

public class RampPlayTests
{
    static HeadlessGame WithRamp(int ramp)
    {
        var game = HeadlessGame.Start();
        TobrinMoneyConfig.instance.Rider_IncomeForSmallObstaclePassing = 0;
        game.GiveMoney(1e7);
        game.Click($"Ramp {ramp}/Unlock");
        game.Frame();
        return game;
    }

    /// <summary>
    /// Start it while the ramp is free. If a rider is already on it, only the rest of that visit is
    /// measured.
    /// </summary>
    static double RideThrough(HeadlessGame game, int ramp) =>
        game.Earnings(() =>
        {
            game.RunUntil(() => game.Ramp(ramp).isBusy);
            game.RunUntil(() => !game.Ramp(ramp).isBusy);
        });

    /// <summary>
    /// Builds the window in code. It joins the scene inactive and is entered in the list of windows
    /// by hand, so that Show is what brings it up.
    /// </summary>
    static UpgradeRampWindow NewOffer(out Label price, out Button button)
    {
        price = new SceneObject("Price", new UIRect()).Add(new Label());
        button = new SceneObject("Buy", new UIRect { size = new(100) }).With(new Image()).Add(new Button());
        var offer = new SceneObject("Offer", new UIRect()).Containing(price.sceneObject, button.sceneObject);
        var window = offer.Add(new UpgradeRampWindow { price = price, upgradeButton = button });
        offer.Inactive().transform.SetParent(Windows.instance.transform);
        Windows.instance.windows.Add(window);
        return window;
    }

    [Fact]
    public void TheUpgradeWindowSellsALevelOnceTheMoneyHasCome()
    {
        using var game = WithRamp(1);
        PlayerMoneyController.instance.SetStartMoney(0);
        var window = NewOffer(out var price, out var button);
        int sold = 0;

        window.Show(1, () => sold++);
        game.Run(0.1f);
        game.Click(button.sceneObject);
        // Without money the click sells nothing, though the price is shown.
        Assert.Equal((0, "2000"), (sold, price.text));

        game.GiveMoney(2000);
        game.Click(button.sceneObject);
        // The sale takes the whole 2000 and the offer moves to the next level at 10000. With 0
        // left the button goes dead.
        Assert.Equal((1, "10000", 0, false), (sold, price.text, game.money, button.interactable));
    }

    /// <summary>
    /// The ramp refuses for two different reasons: ramp 1 has had both its upgrades, and ramp 2 was
    /// never unlocked.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    public void TheUpgradeWindowReportsNoSaleThatTheRampRefuses(int ramp, int levelsBefore)
    {
        using var game = WithRamp(1);
        for (int i = 0; i < levelsBefore; i++)
            game.Click($"Ramp {ramp}/Upgrade");
        var window = NewOffer(out _, out var button);
        int sold = 0;

        window.Show(ramp, () => sold++);
        game.Run(0.1f);
        Assert.Equal(0, game.Earnings(() => game.Click(button.sceneObject)));
        Assert.Equal(0, sold);
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 1000)]
    [InlineData(2, 50000)]
    public void ARampPaysForAStallAndMoreWithEachLevel(int ramp, double unlockPrice)
    {
        using var game = WithRamp(ramp);
        // The 25 is what the game holds besides the gift. For ramp 1 that makes 10,000,025 - 1000
        // = 9,999,025.
        Assert.Equal(1e7 + 25 - unlockPrice, game.money);
        Assert.Equal(25, RideThrough(game, ramp));

        // Upgrades cost 2 and then 10 times the unlock price, so 2000 and 10000 for ramp 1, and
        // each adds 25 to a stall.
        Assert.Equal(-2 * unlockPrice, game.Earnings(() => game.Click($"Ramp {ramp}/Upgrade")));
        Assert.Equal(50, RideThrough(game, ramp));
        Assert.Equal(-10 * unlockPrice, game.Earnings(() => game.Click($"Ramp {ramp}/Upgrade")));
        Assert.Equal(75, RideThrough(game, ramp));

        Assert.False(game.IsShown($"Ramp {ramp}/Upgrade"));
        Assert.Equal(
            [false, false, true],
            game.Find<RampQualityView>($"Ramp {ramp}").models.Select(model => model.active)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ATapOnTheRunUpIsABigAirAtTheLip(int ramp)
    {
        using var game = WithRamp(ramp);
        var rider = game.firstRider;
        var body = rider.trickParentTransform;
        var grounded = body.localPosition;
        // Waits for the stretch before the lip, where a tap is kept for the ramp and pays nothing
        // at once.
        game.RunUntil(() => Point.On(rider.nextPointTransform!).isForTrick);
        Assert.Equal(0, game.Earnings(() => game.Tap(rider)));

        Assert.Equal(25, game.Earnings(() => game.RunUntil(() => rider.isStanding)));
        Assert.Equal("Combo x1!", game.TextOf("Cheer/Multiplier"));
        // Only the body flies. The rider's own transform is the reference for its height.
        game.RunUntil(() => body.position.Y > rider.transform.position.Y + 2.3f, within: 1);
        game.RunUntil(() => !game.Ramp(ramp).isBusy);
        // The body must come back to exactly where it was, or each trick would leave it a little
        // further off.
        Assert.Equal(grounded, body.localPosition);
    }

    [Fact]
    public void AStallShowsItsMoneyOverTheRiderForASecondAndThenFades()
    {
        using var game = WithRamp(0);
        var rider = game.firstRider;
        game.RunUntil(() => rider.isStanding);
        var popup = Assert.Single(Scenes.FindAll<MoneyPopup>());
        Assert.Equal("25", popup.sceneObject.FindInChildren<WorldText>()!.text);
        game.Run(1.1f);
        Assert.True(popup.IsAlive());
        Assert.True(popup.transform.position.Y > rider.transform.position.Y + 2);
        // Now 1.5 s after the stall, the popup must be gone.
        game.Run(0.4f);
        Assert.False(popup.IsAlive());
    }

    /// <summary>
    /// The low frame rates and the high speed make riders cover much track in one frame. At 5000
    /// percent and 10 frames a second, one frame is worth 5 s of riding at 100 percent.
    /// </summary>
    [Theory]
    [InlineData(60, 100)]
    [InlineData(3, 100)]
    [InlineData(10, 5000)]
    public void ACrowdTakesTheRampOneAtATimeAtAnySpeedAndFrameRate(int frameRate, float speedPercent)
    {
        using var game = WithRamp(0);
        for (int i = 0; i < 4; i++)
            game.Click("Upgrades/Riders");
        UpgradesConfig.instance.Rider_Speed_BasePercent = speedPercent;
        game.frameTime = 1f / frameRate;

        HashSet<RiderView> visitors = [];
        // The condition also carries the check, so the limit of one rider is tested each time it
        // is polled. Three different visitors are needed, so one rider blocking the ramp for good
        // fails too.
        game.RunUntil(
            () =>
            {
                var onRamp = game.riders.FindAll(rider => rider.isOnRamp);
                Assert.True(onRamp.Count <= 1);
                visitors.UnionWith(onRamp);
                return visitors.Count >= 3;
            },
            within: 600
        );
    }

    [Fact]
    public void AWorldResetLeavesNoRampLockedNoQueueAndFreshRiders()
    {
        using var game = WithRamp(0);
        // The reset comes while a rider stands on the ramp and new riders have just been bought,
        // when most state is in flight.
        game.RunUntil(() => game.firstRider.isStanding);
        for (int i = 0; i < 4; i++)
            game.Click("Upgrades/Riders");
        game.Click("Ramp 0/Upgrade");
        // Counted before the reset and compared at the end, so a routine left waiting from the old
        // world shows up as a surplus.
        int routines = Routines.waitingCount;
        TutorialSettings.instance.enabled = false;

        GameRoot.instance.ResetWorld();
        game.Frames(2);
        game.Click("Play");
        game.Frames(2);

        Assert.False(game.firstRider is { isInTrick: true } or { isOnRamp: true } or { isStanding: true });
        Assert.DoesNotContain(RidersView.instance.points, point => point.isRampBusy);
        Assert.True(game.Find<RampQualityView>("Ramp 0").models[0].active);
        // Ten seconds give riders still queued from the old world time to appear, which would
        // break the count of one.
        game.Run(10);
        Assert.Single(game.riders);
        Assert.Equal(routines, Routines.waitingCount);
    }
}
