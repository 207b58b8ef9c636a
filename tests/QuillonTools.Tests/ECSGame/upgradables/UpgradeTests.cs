/*
 * Checks buying counts, quality steps and unlocks through real views, and the button that picks
 * the best purchase. The nested views each create their own entity and pair it with a controller
 * from the Arcade world, so a host must be started before a view is placed. The Place helpers
 * build the widgets and wire them to the view; tests then click, and compare labels, purse and
 * controller data. Prices and limits come from the Machines, Lights and Doors controllers.
 */
using QuillonTools.ECSGame;
using QuillonTools.ECSGame.Upgradable;
using QuillonTools.UI;
using static QuillonTools.Tests.ECSGame.Arcade;

namespace QuillonTools.Tests.ECSGame;

public class UpgradeTests
{
    static Machines machines => GameRoot.instance.Require<Machines>();
    static Lights lights => GameRoot.instance.Require<Lights>();

    sealed class MachinesView : CountUpgradableView
    {
        /// <summary>
        /// Created once with the view, unlike a computed property, which would make a new entity on
        /// every read.
        /// </summary>
        public override Entity entity { get; } = ECSUtils.CreateEntity(new CountUpgradable());
        public override CountUpgradableController controller => machines;
    }

    sealed class LightsView : QualityUpgradableView
    {
        public override Entity entity { get; } = ECSUtils.CreateEntity(new QualityUpgradable());
        public override QualityUpgradableController controller => lights;
    }

    sealed class DoorView : UnlockView
    {
        /// <summary>
        /// Carries a quality as well as a lock, so the lights controller can be asked whether the
        /// lock blocks its upgrades.
        /// </summary>
        public override Entity entity { get; } = ECSUtils.CreateEntity(new QualityUpgradable(), new Locked());
        public override UnlockController controller => GameRoot.instance.Require<Doors>();
    }

    sealed class BestButton : UpgradeBestAvailableButton
    {
        /// <summary>
        /// One entity with both components, so either controller can upgrade it and the choice
        /// between them rests on price and money.
        /// </summary>
        readonly Entity both = ECSUtils.CreateEntity(new CountUpgradable(), new QualityUpgradable());

        protected override IReadOnlyList<Entity> GetAvailableEntities(UpgradableController controller) => [both];

        /// <summary>
        /// The button should offer only what can be paid for, so an upgrade that is refused here
        /// fails the test.
        /// </summary>
        protected override void OnUpgradePressed(UpgradableController controller, Entity entity) =>
            Assert.True(controller == machines ? machines.Upgrade(entity) : lights.Upgrade(entity));
    }

    static MachinesView PlaceMachines()
    {
        // The parts are made first because their out variables are what the view's fields are set
        // to.
        SceneObject[] parts =
        [
            Key("Buy", out var buy),
            Part("Count", out Label count),
            Part("Price", out Label price),
            Part("Max", out var max),
            Part("Poor", out var poor),
        ];
        return Place(
            new MachinesView
            {
                upgradeButton = buy,
                count = count,
                price = price,
                maxCountParent = max,
                noMoneyParent = poor,
            },
            parts
        );
    }

    static LightsView PlaceLights()
    {
        SceneObject[] parts =
        [
            Key("Buy", out var buy),
            Part("Level", out Label level),
            Part("Step", out Label step),
            Part("Total", out Label total),
            Part("Price", out Label price),
            Part("Bar", out Slider bar),
        ];
        return Place(
            new LightsView
            {
                upgradeButton = buy,
                level = level,
                levelShownWithMax = true,
                quality = step,
                totalQuality = total,
                price = price,
                levelProgressSlider = bar,
            },
            parts
        );
    }

    [Fact]
    public void ACountIsBoughtAtItsRisingPriceUpToTheMaximum()
    {
        using var host = Start(money: 29);
        var view = PlaceMachines();

        host.Click("Buy");
        // The first purchase leaves 19 of the 29 and raises the price to 20, so this click is
        // refused and the count stays at 1.
        host.Click("Buy");
        Assert.Equal(
            ("1/2", "$20", 19, true),
            (host.TextOf("Count"), host.TextOf("Price"), purse.amount, host.IsShown("Poor"))
        );

        purse.SetStartMoney(20);
        host.Frame();
        host.Click("Buy");
        Assert.Equal(("2/2", 0, true), (host.TextOf("Count"), purse.amount, host.IsShown("Max")));

        purse.SetStartMoney(1000);
        // At the maximum, and for a null entity, Upgrade returns false without touching the money
        // or the built count.
        Assert.False(machines.Upgrade(view.entity));
        Assert.False(machines.Upgrade(Entity.Null));
        Assert.Equal((2, 1000), (machines.built, purse.amount));
    }

    [Fact]
    public void QualityRollsOverIntoLevelsUpToTheMaximum()
    {
        using var host = Start(money: 100);
        var view = PlaceLights();
        List<string> shown = [];

        // Three steps make a level and two levels are the maximum, so six clicks reach the top and
        // the seventh must do nothing.
        for (int i = 0; i < 7; i++)
        {
            host.Click("Buy");
            shown.Add($"{host.TextOf("Level")} {host.TextOf("Step")} {host.TextOf("Total")}");
            // The bar shows the steps within the current level, so it falls back to 0 whenever a
            // level is completed.
            Assert.Equal(lights.GetData(view.entity).quality / 3f, view.levelProgressSlider!.value);
        }

        Assert.Equal(
            ["0/2 1/3 1/6", "0/2 2/3 2/6", "1/2 0/3 3/6", "1/2 1/3 4/6", "1/2 2/3 5/6", "2/2 0/3 6/6", "2/2 0/3 6/6"],
            shown
        );
        // Six purchases at 5 each take 30 of the 100; the seventh click was not charged.
        Assert.Equal(70, purse.amount);

        lights.maxLevel = UpgradableController.Unlimited;
        host.Frame();
        host.Click("Buy");
        // Without a maximum the next step is allowed: 2 levels of 3 steps plus 1 make a total of
        // 7, and the labels drop their "/" part.
        Assert.Equal(("2", "7"), (host.TextOf("Level"), host.TextOf("Total")));
    }

    [Theory]
    [InlineData(-1, 0, "")]
    [InlineData(0, 1, "$0")]
    public void ZeroIsAPriceButANegativeOneIsNone(double price, int payments, string priceText)
    {
        using var host = Start();
        lights.price = price;
        var view = PlaceLights();
        int paid = 0;
        // Counts payments separately from the amount, because a price of 0 leaves the purse
        // unchanged and would look the same as no payment.
        purse.onMoneySpent += (_, _, _) => paid++;

        host.Click("Buy");

        // Both upgrades go through with an empty purse. A price of 0 still reports one payment and
        // shows "$0"; -1 reports none and shows no text.
        Assert.Equal(
            (1, payments, 0, priceText),
            (lights.GetTotalQuality(view.entity), paid, purse.amount, host.TextOf("Price"))
        );
    }

    [Fact]
    public void ALockBlocksUpgradesUntilItIsBoughtOffOnce()
    {
        using var host = Start(money: 39);
        SceneObject[] parts = [Key("Unlock", out var unlock), Part("Shut", out var shut), Part("Open", out var open)];
        var door = Place(
            new DoorView
            {
                unlockButton = unlock,
                lockedParent = shut,
                unlockedParent = open,
            },
            parts
        );

        // The lock costs 40, so 39 is not enough: the door stays shut and the quality upgrade
        // stays unavailable.
        host.Click(unlock);
        Assert.Equal((true, false, false), (shut.active, open.active, lights.GetAvailable(door.entity)));

        purse.SetStartMoney(100);
        host.Frame();
        host.Click(unlock);
        // Unlocking an open door is refused and not charged, so 60 of the 100 remain.
        Assert.False(door.controller.Unlock(door.entity));
        Assert.Equal(
            (false, true, true, 60),
            (shut.active, open.active, lights.GetAvailable(door.entity), purse.amount)
        );
    }

    [Fact]
    public void TheBestButtonBuysTheDearestThingAffordableUntilThereIsNone()
    {
        using var host = Start(money: 17);
        SceneObject[] parts =
        [
            Key("Best", out var best),
            Part("Yes", out var yes),
            Part("No", out var no),
            Part("Shake", out TweenShake shake),
        ];
        Place(
            new BestButton
            {
                activateBtn = best,
                availableParent = yes,
                unavailableParent = no,
                tweenShake = shake,
            },
            parts
        );
        List<double> payments = [];
        purse.onMoneySpent += (pay, _, _) => payments.Add(pay);

        // With 17 the machine at 10 is the dearest within reach. The 7 left cannot pay 20 for the
        // next one, so the light at 5 follows. The last 2 buy nothing, and the third click only
        // starts the shake.
        Utils.Repeat(3, () => host.Click(best));
        Assert.Equal([10, 5], payments);
        // Right after the clicks the button still looks available; its state catches up during the
        // wait below, when the shake ends too.
        Assert.True(yes.active && shake.enabled);

        host.Run(1.1f);
        Assert.True(no.active && !yes.active && !shake.enabled);
    }

    [Fact]
    public void ViewsAllocateNothingWhileTheirNumbersStandStill()
    {
        using var host = Start(money: 10);
        PlaceLights();
        machines.Upgrade(PlaceMachines().entity);
        purse.AddMultiplier(2, 600);
        SkinsWindow.Show();
        // Lets first-time work and opening animations finish, so that the measured frames hold
        // only what the views do at rest.
        host.Run(2);

        // The counter covers this thread alone, so the frames have to run on the thread that reads
        // it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
