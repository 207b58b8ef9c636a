/*
 * Pins the rules for skin prices, stars and level pay. Prices and stars are read from a started
 * game, while the pay is computed by a config built in the test.
 */
namespace Tobrin.Tests;

public class RewardRuleTests
{
    [Fact]
    public void ASkinCostsTheBaseTimesARoundedPowerOfItsFactorSoTheFirstIsFree()
    {
        using var game = HeadlessGame.Start();
        var skins = GameRoot.instance.Require<TobrinMoneySkinController>();

        // Half of the factor rounds to even, to nothing.
        Assert.Equal([0, 200, 400, 800], Enumerable.Range(0, 4).Select(skins.GetSkinPrice));
    }

    [Fact]
    public void AWonLevelHasThreeStarsSevenTimesInTenAndOtherwiseTwo()
    {
        using var game = HeadlessGame.Start();
        var stars = Enumerable.Range(0, 2000).Select(_ => game.level.winStarsCount).ToList();

        Assert.Equal([2, 3], stars.Distinct().Order());
        // At seven in ten, 2000 draws give 1400 on average with a standard deviation of about 20,
        // so chance alone rarely leaves this range.
        Assert.InRange(stars.Count(count => count == 3), 1320, 1480);
    }

    [Theory]
    [InlineData(50, 0, 4, 50)]
    [InlineData(50, 10, 4, 90)]
    [InlineData(2000, 3000, int.MaxValue, int.MaxValue)]
    [InlineData(2000, -3000, int.MaxValue, int.MinValue)]
    public void AWonLevelPaysTheBaseAndMoreForEachLevelAsFarAsAnIntegerGoes(
        int reward,
        int perLevel,
        int level,
        int paid
    )
    {
        var config = new TobrinMoneyConfig { levelWinMoneyBase = reward, levelWinMoneyCoef = perLevel };
        // Level 4 pays 50 + 10 × 4 = 90; sums beyond an integer stop at its limits and do not wrap
        // round.
        Assert.Equal(paid, config.GetWinLevelMoney(level));
    }
}
