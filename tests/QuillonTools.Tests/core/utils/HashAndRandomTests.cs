/*
 * Pins down exact hash values, the range of the random picks and the edge cases of small math
 * helpers. The hashes are compared with literals, so a change of algorithm shows at once, while
 * the random picks are drawn many times and compared as sets.
 */
namespace QuillonTools.Tests;

public class HashAndRandomTests
{
    [Fact]
    public void HashesKeepTheirValues()
    {
        Assert.Equal(
            [1902642120175, 1902642126300, 1902642122238, 1902633484333],
            [false.ToHash(), true.ToHash(), (-1).ToHash(), 12354L.ToHash()]
        );
        // Null has a hash of its own, and "a\0b" equals "a" because hashing stops at the zero
        // character.
        Assert.Equal(
            [925549877, 371857150, 372029373, 1099313834, 372029373],
            new[] { null, "", "a", "abc", "a\0b" }.Select(Utils.ToHash)
        );
        Assert.Equal(3872609604712005, Utils.ToHash(1, 2));
        Assert.Equal(7981098701904078244, Utils.ToHash(1, 2, 3));
        Assert.Equal(7390198275421956690, new[] { "a", "b" }.ToHash(Utils.ToHash));
    }

    [Fact]
    public void RandomPicksReachEveryAllowedValueAndNoOther()
    {
        using var host = new HeadlessHost();
        int[] numbers = [4, 5, 6, 7];

        // Both bounds are included and may come in either order.
        Assert.Equal([1, 2, 3], Seen(() => Utils.RandomBetween(3, 1)));
        Assert.Equal([0, 2], Seen(() => Utils.RandomFromProbabilities(1, 0, 3, 0)));
        // With no weight at all the last index is returned; otherwise an index of weight zero is
        // not drawn.
        Assert.Equal([1], Seen(() => Utils.RandomFromProbabilities(0, 0)));
        Assert.Equal([1, 3], Seen(() => numbers.RandomIndWhere(number => number % 2 == 1)));
        Assert.Equal([-1], Seen(() => numbers.RandomIndWhere(number => number > 9)));
        Assert.Equal([9], Seen(() => new List<int>().RandomElement(ifEmpty: 9)));
        // Four numbers have 4! = 24 orders, and the source array must keep its own.
        Assert.Equal(24, Seen(() => string.Concat(Utils.Shuffle(numbers))).Count);
        Assert.Equal([4, 5, 6, 7], numbers);

        // With 500 draws, the chance of missing one of 24 equally likely results is about one in
        // seventy million.
        static List<T> Seen<T>(Func<T> draw) => [.. Enumerable.Range(0, 500).Select(_ => draw()).Distinct().Order()];
    }

    [Fact]
    public void MathRoutinesSettleTheirEdges()
    {
        Assert.Equal(
            [2, 4, -2, 1024, 0],
            [Utils.RoundToInt(2.5), Utils.RoundToInt(3.5), Utils.RoundToInt(-2.5), Utils.Pow(2, 10), Utils.Pow(2, -1)]
        );
        Assert.Equal([0, -1, -1], [Utils.Sign(0f), Utils.Sign(float.NaN), Utils.Sign(false)]);
        // Frac measures from the floor: -0.25 - (-1) = 0.75. MoveTowards stops at the target, so 4
        // becomes 3 and not 2.
        Assert.Equal(
            [0.75, 0, 7, 3],
            [Utils.Frac(-0.25), Utils.Clamp(5, 10, 0), Utils.MoveTowards(9, 3, 2), Utils.MoveTowards(4, 3, 2)]
        );
        Assert.Equal(Vector3.UnitX, Vector3.UnitY.GetPerpendicular());
        // The cosine of 90 degrees is not exactly zero in floating point, so the tiny remainder is
        // removed before the exact comparison.
        Assert.Equal(Vector2.UnitY, new Vector3(Vector2.UnitX.Rotate(90), 0).RemoveSmallComponents(1e-6f).XY());
        Assert.Equal((25f, 2), AnimUtils.FitDurationFPS(2, 10, 20));
    }
}
