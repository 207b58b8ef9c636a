/*
 * Covers small value helpers: the two-way Lens, the Delayed value, the exponential formula and the
 * nicknames drawn from settings. Most expected values follow from short sums, while the Lens tests
 * check that a pair is added and removed as a whole.
 */
namespace QuillonTools.Tests;

public class ValueTypeTests
{
    [Fact]
    public void ALensOfOneTypeKeepsBothSidesOfAPairTogether()
    {
        var lens = new Lens<int>((1, 2), (3, 3));
        // Either side finds the other, and 3 is paired with itself, so it is listed once below.
        Assert.Equal((2, 1, 3), (lens[1], lens[2], lens[3]));

        // A value that already has a partner is refused on either side, and the failed call must
        // not leave 5 behind.
        Assert.Throws<ArgumentException>(() => lens.Add(1, 5));
        Assert.Throws<ArgumentException>(() => lens.Add(5, 1));
        Assert.Equal([1, 2, 3], lens);

        lens.Remove(2);
        Assert.Equal([3], lens);
    }

    [Fact]
    public void ALensOfTwoTypesCanBeWalkedAgainAndTwiceAtOnceAndLeavesNoHalfPairs()
    {
        var lens = new Lens<string, int>(("a", 1), ("b", 2));
        // The inner walk runs while the outer one is under way, so enumerators must not share
        // their position.
        for (int walk = 0; walk < 2; walk++)
            Assert.Equal(["a1", "a2", "b1", "b2"], lens.SelectMany(_ => lens, (x, y) => x.Item1 + y.Item2));

        // Unlike the one-type lens, this one replaces: 2 and "a" belonged to different pairs, and
        // both of those go, along with "b" and 1.
        lens.Add(2, "a");
        Assert.Equal([("a", 2)], lens);
        Assert.False(lens.TryGetValue("b", out _));

        lens.Remove(2);
        Assert.Empty(lens);
        Assert.Throws<KeyNotFoundException>(() => lens["a"]);
    }

    [Fact]
    public void ADelayedValueIsTheOldestWithinTheDelayOrElseTheNewest()
    {
        using var host = new HeadlessHost { frameTime = 0.25f };
        var delayed = new Delayed<char>(1.5f);
        Assert.Equal(default, delayed.value);
        foreach (char sample in "ABCD")
        {
            host.Run(1);
            delayed.SetCurrValue(sample);
        }

        // The samples fall at 1, 2, 3 and 4 seconds. At 4 the window reaches back to 2.5, so C is
        // the oldest inside it. Seven seconds later it is empty and the newest, D, remains.
        Assert.Equal('C', delayed.value);
        host.Run(7);
        Assert.Equal('D', delayed.value);
    }

    [Fact]
    public void AnExponentialFormulaCountsLevelsFromOneAndPowersFromZero()
    {
        Assert.Equal((100, 400), (ExpFormula.Get(100, 2, 1), ExpFormula.Get(100, 2, 3)));
        var formula = new ExpFormula
        {
            Default = 5,
            Base = 10,
            Coef = 2,
        };
        // 5 + 10 * 2^3 = 85, whereas Get above raises to the level minus one: 100 * 2^2 = 400.
        Assert.Equal(85, formula.GetValue(3));
    }

    /// <summary>
    /// Only the low 32 bits count, without their sign, and the remainder by the number of names is
    /// the index: 7 % 3 = 1 gives "b". int.MinValue leaves 2, and long.MinValue has low bits of
    /// zero, hence "a".
    /// </summary>
    [Theory]
    [InlineData(7, "b")]
    [InlineData(-7, "b")]
    [InlineData((5L << 32) + 7, "b")]
    [InlineData(int.MinValue, "c")]
    [InlineData(long.MinValue, "a")]
    public void EveryIdHasANicknameFromTheSettingsUnlessTheyListNone(long id, string expected)
    {
        var device = new HeadlessDevice();
        device.WriteFile("settings/NicknameGenerator.json", """{ "options": ["a", "b", "c"] }""");
        using var host = new HeadlessHost(device: device);
        Assert.Equal(expected, NicknameGenerator.GetNickname(id));

        NicknameGenerator.instance.options.Clear();
        Assert.Null(NicknameGenerator.GetNickname(id));
        Assert.Null(NicknameGenerator.GetRandomNickname());
    }

    [Fact]
    public void TheBuiltInNicknamesAreShortAndSomeComeMoreThanOnce()
    {
        var names = new NicknameGenerator().options;
        // Changing the number of names changes the remainders, and so the nicknames of existing
        // ids.
        Assert.Equal((473, 426), (names.Count, names.Distinct().Count()));
        Assert.All(names, name => Assert.InRange(name.Length, 1, 20));
    }
}
