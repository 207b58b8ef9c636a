/*
 * Covers the purse and everything that displays it: pay-outs that arrive coin by coin, income,
 * multipliers, payments and the running counter. Money goes in through the purse, frames advance
 * the clock, and the tests compare the exact balance with the labels, which follow it with a
 * delay. Restarts check that unfinished pay-outs, income and multipliers survive in the save. The
 * extreme cases keep the balance a finite number.
 */
using QuillonTools.ECSGame;
using QuillonTools.ECSGame.Player.Money;
using static QuillonTools.Tests.ECSGame.Arcade;

namespace QuillonTools.Tests.ECSGame;

public class MoneyTests
{
    [Theory]
    [InlineData(10, CurrencyType.Soft, 1, new double[] { 3, 4, 3 })]
    [InlineData(10, CurrencyType.Soft, 2, new double[] { 6, 8, 6 })]
    [InlineData(2.5, CurrencyType.Soft, 1, new double[] { 1, 1 })]
    [InlineData(10, CurrencyType.Hard, 1, new double[] { })]
    public void APayOutArrivesInWholeChunks(double reward, CurrencyType currency, double multiplier, double[] expected)
    {
        using var host = Start();
        purse.AddMultiplier(multiplier, 60);
        purse.AddMoneySoaked(reward, 1, currency);

        List<double> chunks = [];
        while (Clock.time < 5)
        {
            host.Frame();
            // Records a chunk only on frames where the balance has moved, as the difference from
            // what was seen so far.
            if (purse.amount != chunks.Sum())
                chunks.Add(purse.amount - chunks.Sum());
        }

        Assert.Equal(expected, chunks);
        Assert.False(purse.shouldSoak);
    }

    [Fact]
    public void EachCoinLandsOnTheIconAsItsChunkIsPaid()
    {
        using var host = Start();
        purse.AddMoneySoaked(30, 1, CurrencyType.Soft);
        var (effect, coins) = (MoneySoakEffect.instance, new Particle[3]);

        for (int landed = 1; landed <= 2; landed++)
        {
            host.RunUntil(() => purse.amount == 10 * landed);
            // Coins land 0.2 seconds apart, the first at about 2.3 and the second at about 2.5.
            Assert.Equal(2.1f + landed * 0.2f, Clock.time, tolerance: 0.1f);
            host.Frames(3);
            effect.particleSystem.GetParticles(coins);
            // A landed coin is recognised by its size of 0. GetParticles refills the array, so it
            // must be called again after the frames have run.
            Assert.Equal(landed, coins.Count(coin => coin.startSize == 0));
        }

        var icon = PlayerMoneyView.instance.moneyIcoTween;
        Assert.True(icon.enabled);
        // Particle positions are local to the system, so they are converted before being compared
        // with the icon.
        var landedAt = effect.particleSystem.transform.PointToWorld(coins[0].position);
        Assert.Equal(0, Vector3.Distance(icon.transform.position, landedAt), tolerance: 0.01f);
        host.RunUntil(() => !effect.isPlaying, within: 0.5f);
        // Gives the counter time to run up to the balance after the last coin.
        host.Run(0.2f);
        Assert.Equal("$30", host.TextOf("Money"));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ARewardIsABonusOnlyAboveTheLocationsOwnMultiplier(double multiplier, bool isBonus)
    {
        using var host = Start();
        levels.SetLocation(1);
        purse.AddMoneySoaked(30, multiplier, CurrencyType.Soft);
        host.Frame();

        Assert.Equal(isBonus, host.IsShown("Bonus"));
        host.Run(5);
        // The balance is 30 in both cases: the multiplier passed here only decides whether the
        // bonus is shown and does not scale the reward.
        Assert.Equal(30, purse.amount);
    }

    [Fact]
    public void TwoPayOutsCutShortByARestartArePaidInFull()
    {
        using var host = Start();
        purse.AddMoneySoaked(30, 1, CurrencyType.Soft);
        host.RunUntil(() => purse.amount > 0);
        // Starts a second reward while 20 of the first is still owed.
        purse.AddMoneySoaked(300, 1, CurrencyType.Soft);
        Assert.True(purse.shouldSoak);

        host.Restart(() => host.device.utcNow += TimeSpan.FromHours(1));
        // An hour with the app closed pays nothing by itself: the balance is still 10. The
        // remaining 20 and the 300 then arrive as a normal pay-out.
        Assert.Equal(10, purse.amount);
        host.RunUntil(() => !purse.shouldSoak, within: 5);
        Assert.Equal(330, purse.amount);
    }

    [Fact]
    public void IncomeCountsRecentRegularEarningsOnly()
    {
        using var host = Start();
        host.Run(9.5f);
        purse.AddMoney(100, regular: true);
        purse.AddMoney(5000, regular: false);
        // Nothing is counted at once; the income appears only as time moves on.
        Assert.Equal(0, purse.income);

        host.Run(1);
        // The 5000 is not regular and is left out. Showing 400 a minute for 100 amounts to
        // spreading it over 15 seconds, and half a minute later it has dropped out altogether.
        Assert.Equal("+$400 /min", host.TextOf("Income"));
        host.Run(31);
        Assert.Equal("+$0 /min", host.TextOf("Income"));
    }

    [Fact]
    public void TheIncomeCarriesOnAfterARestartWhateverTheBalance()
    {
        // The large balance is there to be ignored. If loading it counted as earning, the income
        // after the restart would leap far beyond 70.
        using var host = Start(money: 1e6);
        host.frameTime = 0.25f;
        EarnOneASecond(45);
        // One a second is 60 a minute; the range leaves room for where the sampling falls.
        Assert.InRange(purse.income, 58, 64);

        host.Restart();
        for (int i = 0; i < 8; i++)
        {
            EarnOneASecond(5);
            Assert.InRange(purse.income, 55, 70);
        }

        void EarnOneASecond(int seconds)
        {
            for (int i = 0; i < seconds; i++)
            {
                purse.AddMoney(1, regular: true);
                host.Run(1);
            }
        }
    }

    [Fact]
    public void MultipliersCombineShowTheirTimeAndRunOutWhileTheAppIsClosed()
    {
        using var host = Start();
        var badge = Place(
            new IncomeMultiplierView(),
            Part("Badge", out var shown),
            Part("Factor", out Label factor),
            Part("Left", out Label left)
        );
        (badge.activeParent, badge.multiplierLabel, badge.remainingTime) = (shown, factor, left);
        host.Run(0.1f);
        Assert.False(shown.active);

        purse.AddMultiplier(2, 600);
        purse.AddMultiplier(3, 62);
        purse.AddMoney(1, regular: false);
        host.Run(0.5f);
        // The factors multiply to 6, while the time shown is that of the multiplier ending first:
        // 62 seconds less about half a second.
        Assert.Equal((true, "x6", "(1 m 1 s)"), (shown.active, factor.text, left.text));

        host.Restart(() => host.device.utcNow += TimeSpan.FromMinutes(2));
        purse.AddMoney(1, regular: false);
        // The first coin paid 6. Two minutes outlast the 62-second multiplier but not the
        // 600-second one, so the second coin pays 2, making 8 with one multiplier left.
        Assert.Equal((8, 1), (purse.amount, ECSUtils.CountEntitiesWith<IncomeMultiplier>()));
    }

    [Fact]
    public void APaymentTellsTheBalanceBeforeItAndMayLeaveADebtThatTheDebugButtonsTurnIntoOne()
    {
        using var host = Start(money: 100);
        List<(double pay, double before, string? reason)> spent = [];
        purse.onMoneySpent += (pay, before, reason) => spent.Add((pay, before, reason));

        purse.PayMoney(30);
        purse.PayMoney(100, "debt");
        // The event carries the balance before each payment, so the second entry shows 70 even
        // though the purse ends at -30.
        Assert.Equal([(30, 100, null), (100, 70, "debt")], spent);
        Assert.Equal(-30, purse.amount);

        // Multiplying a debt would only deepen it, so a negative balance becomes 1 first, and the
        // next press gives 10.
        purse.DebugMultiply(10);
        Assert.Equal(1, purse.amount);
        purse.DebugMultiply(10);
        Assert.Equal(10, purse.amount);

        purse.PayMoney(double.MaxValue);
        purse.PayMoney(double.MaxValue);
        // A second payment of this size would pass the end of the range; the balance stops at the
        // lowest finite value and does not become infinite.
        Assert.Equal(double.MinValue, purse.amount);
    }

    [Theory]
    [InlineData(double.NaN, 100)]
    [InlineData(double.PositiveInfinity, double.MinValue)]
    [InlineData(double.NegativeInfinity, double.MaxValue)]
    public void APaymentThatIsNoNumberTakesNothingAndAnEndlessOneStopsAtTheEndOfTheRange(double pay, double balance)
    {
        using var host = Start(money: 100);
        purse.AddMoney(double.NaN, regular: false);
        Assert.Equal(100, purse.amount);

        purse.PayMoney(pay);
        // Not-a-number leaves the 100 untouched. An infinite payment ends at the lowest finite
        // balance, and a negative infinite one, which adds money, at the highest.
        Assert.Equal(balance, purse.amount);
    }

    [Theory]
    [InlineData(double.MaxValue, "$1.798e308")]
    [InlineData(-1e308, "$-1e308")]
    [InlineData(-30, "$-30")]
    public void TheCounterReachesBalancesAtTheEndsOfTheRangeAndKeepsThemWhileTimeStandsStill(
        double balance,
        string text
    )
    {
        using var host = Start(money: 100);
        host.Run(0.2f);
        purse.SetStartMoney(balance);
        host.Run(0.5f);
        Assert.Equal(text, host.TextOf("Money"));

        // With the clock stopped a frame lasts zero seconds, and the counter must keep its value
        // through such frames.
        GameTime.Pause();
        host.Frames(2);
        Assert.Equal(text, host.TextOf("Money"));
    }

    [Fact]
    public void TheCounterRunsToTheBalanceAndEndsExactlyOnIt()
    {
        using var host = Start();
        purse.AddMoney(1000, regular: false);
        host.Frames(3);
        // Half of 1000 after three frames means a pace of one sixth, about 167, per frame.
        Assert.Equal("$500", host.TextOf("Money"));
        host.Frames(4);

        purse.PayMoney(900);
        host.Frame();
        // The step down is again 167 and not 900 / 6 = 150. Five such steps reach 167 and a sixth
        // would pass the target, so the last one must stop exactly on 100.
        Assert.Equal("$833", host.TextOf("Money"));
        host.Run(0.25f);
        Assert.Equal(100, PlayerMoneyView.instance.shownValue);
    }
}
