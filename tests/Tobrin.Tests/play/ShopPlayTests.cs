/*
 * Buys upgrades, ramps and skins through the same buttons a player uses and checks what is charged
 * and what is gained. Buy measures a purchase as the drop in balance around one click, so a
 * refused sale shows up as 0. The tests cover huge balances, prices at the limit of a float, an
 * empty purse and skins that must reach riders bought later.
 */
using QuillonTools.ECSGame.Upgradable;

namespace Tobrin.Tests;

public class ShopPlayTests
{
    static double Buy(HeadlessGame game, string card)
    {
        // Rider income is switched off first, because anything earned during the click would be
        // mixed into the price.
        TobrinMoneyConfig.instance.Rider_IncomeForSmallObstaclePassing = 0;
        double price = -game.Earnings(() => game.Click($"Upgrades/{card}"));
        game.Frame();
        return price;
    }

    [Theory]
    [InlineData("Riders", 60, 120, "3")]
    [InlineData("Speed", 21, 21.5, "102%")]
    [InlineData("Combo", 500, 1000, "5")]
    public void ACardSellsAtRisingPricesHoweverLargeTheBalance(string card, double first, double second, string value)
    {
        using var game = HeadlessGame.Start();
        game.GiveMoney(1e12);

        // Both prices must match exactly at a balance of 1e12, where a float moves in steps of
        // 65536 and would swallow a price of 21.5.
        Assert.Equal([first, second], [Buy(game, card), Buy(game, card)]);
        Assert.Equal(value, game.TextOf($"Upgrades/{card}/Value"));
        // The whole-number amount stops at int.MaxValue, 2147483647, instead of wrapping round,
        // while the balance itself stays far larger.
        Assert.Equal(int.MaxValue, GameRoot.instance.Require<TobrinMoneyController>().amount);
    }

    [Fact]
    public void APriceThatOutgrowsEveryFloatStopsAtTheLargestOneAndIsPaidLikeAnyOther()
    {
        using var game = HeadlessGame.Start();
        var riders = GameRoot.instance.Require<RidersController>();
        riders.ridersCount.ModifyComponent((ref CountUpgradable bought) => bought.count = 120_000);
        GameRoot
            .instance.Require<RiderSpeedController>()
            .Entity.ModifyComponent((ref QualityUpgradable speed) => speed.level = 9_999);
        // 1e38 is below the largest float, about 3.403e38 and shown as $340.3ai, so the first
        // purchase is refused. Adding 1e39 covers it, and the count rises by just one.
        game.GiveMoney(1e38);

        Assert.Equal(
            ["$340.3ai", "$340.3ai"],
            [game.TextOf("Upgrades/Riders/Price"), game.TextOf("Upgrades/Speed/Price")]
        );
        Assert.Equal(0, Buy(game, "Riders"));
        game.GiveMoney(1e39);
        // The tolerance is a billionth of the price, leaving room for rounding when such large
        // doubles are subtracted.
        Assert.Equal(float.MaxValue, Buy(game, "Riders"), float.MaxValue * 1e-9);
        Assert.Equal(120_001, riders.GetCount(riders.ridersCount));
    }

    [Fact]
    public void NothingIsSoldOnCredit()
    {
        using var game = HeadlessGame.Start();
        // The starting 25 is less than the 60 for a rider or the 100 for a ramp, so both clicks
        // must leave it untouched.
        Assert.Equal(0, Buy(game, "Riders"));
        Assert.Equal(0, game.Earnings(() => game.Click("Ramp 0/Unlock")));
        Assert.Equal(25, game.money);
    }

    [Fact]
    public void ABoughtSkinDressesEveryRiderLaterOnesTooAndALockedOneCannotBePicked()
    {
        using var game = HeadlessGame.Start();
        var skins = GameRoot.instance.Require<TobrinMoneySkinController>();
        game.WinLevel();
        game.ClickWhenShown("MainMenuWindow/Skins");
        game.ClickWhenShown("SkinsWindow/Buy");
        // Remembered before the locked slot is tapped, so a wrongly accepted pick would show as a
        // different index in the final comparison.
        int bought = skins.activeSkinInd;
        Assert.NotEqual(0, bought);
        Assert.Equal("400", game.TextOf("Buy/Price"));

        game.Tap(game.CentreOf(Scenes.FindAll<SkinItemView>().First(slot => slot.locked).sceneObject));
        game.Click("SkinsWindow/Close");
        game.Click("Play");
        game.Frame();
        // The second rider is bought after the skin, which makes the two expected entries cover
        // both an existing rider and a later one, after a reopen.
        game.Click("Upgrades/Riders");
        game.Run(3);
        game.Reopen();

        Assert.Equal(
            [bought, bought],
            game.riders.Select(rider =>
                rider.sceneObject.RequireComponent<TobrinSkinView>().skins.FindIndex(skin => skin.active)
            )
        );
    }
}
