/*
 * Exercises the collection helpers on tiny literal lists: partial sorting, sorted insertion,
 * tolerant indexing, searching, pairwise tests, walks and printing. The tests share no state, and
 * the inputs are chosen so that a result settles one question, such as what happens on a tie, on
 * an empty list or past the end. Delegates that compare two items are told which of them comes
 * from where, so argument order matters when they are changed.
 */
namespace QuillonTools.Tests;

public class CollectionTests
{
    /// <param name="rules">"AC" says that A must stand after C.</param>
    [Theory]
    [InlineData("", "ABC")]
    [InlineData("AC", "BCA")]
    [InlineData("AB BC", "CBA")]
    public void APartialOrderMovesItemsJustBehindWhatTheyFollow(string rules, string sorted)
    {
        List<char> items = [.. "ABC"];
        // A positive answer means that a must stand after b. Under the rule AC, A moves behind C
        // and gives BCA, while B, which no rule mentions, keeps its place before C.
        items.SortPartialOrder((a, b) => rules.Contains($"{a}{b}") ? 1 : 0);
        Assert.Equal(sorted, string.Concat(items));
    }

    /// <summary>
    /// No order can satisfy these rules, since each letter named must stand behind another in the
    /// ring. The second case has three letters in the ring and A outside it.
    /// </summary>
    [Theory]
    [InlineData("AB BA")]
    [InlineData("BC CD DB")]
    public void ACyclicOrderIsAnError(string rules)
    {
        List<char> items = [.. "ABCD"];
        Assert.Throws<ArgumentException>(() => items.SortPartialOrder((a, b) => rules.Contains($"{a}{b}") ? 1 : 0));
    }

    [Theory]
    [InlineData(false, "1 5new 5 9")]
    [InlineData(true, "9 5new 5 1")]
    public void ASortedInsertionGoesBeforeEqualKeys(bool descending, string order)
    {
        var items = new List<string> { "5", "9", "1" }.SortedBy(item => item[0], descending);
        // The key is only the first character, so "5new" ties with "5" and goes in front of it.
        // The direction must be the one the list was sorted in.
        items.AddSorted("5new", item => item[0], descending);
        Assert.Equal(order, items.PrintCollection(" "));
    }

    [Fact]
    public void IndicesOutsideAListAreSafeOrClamped()
    {
        int[] items = [3, 5, 7];
        // Outside the list the safe access yields the default 0, while the bounded one below uses
        // the nearest end. An empty list has no nearest index, hence -1.
        Assert.Equal([0, 7, 0], [items.GetElementSafe(-1), items.GetElementSafe(2), items.GetElementSafe(3)]);
        Assert.Equal([3, 7], [items.GetElementBounded(-4), items.GetElementBounded(9)]);
        Assert.Equal(-1, Array.Empty<int>().ClampInd(2));
    }

    [Fact]
    public void SearchesTellNoneOneAndSeveralApart()
    {
        int[] items = [3, 5, 7];
        // Two items exceed 4, one exceeds 6 and none exceeds 9. Several matches give the default
        // 0, just as no match does.
        Assert.Equal(
            [0, 7, 0],
            [items.FindOnlyOne(x => x > 4), items.FindOnlyOne(x => x > 6), items.FindOnlyOne(x => x > 9)]
        );
        Assert.Equal(
            [1, 2, -1],
            [items.FindIndex(x => x > 4), items.FindLastIndex(x => x > 4), items.FindIndex(x => x > 9)]
        );
        // Modulo 4 the items are 3, 1 and 3; of the tied 3 and 7 the first one wins.
        Assert.Equal([3, 5], [items.MaxItem(x => x % 4), items.MinItem(x => x % 4)]);
        Assert.Equal([7, 3, 5], [items.Max(x => x, 0), items.Min(x => x, 0), items.Mean(x => x)]);
        // On an empty array Min returns the given fallback, while Mean, which has none, returns
        // NaN.
        Assert.Equal([9, float.NaN], [items[..0].Min(x => x, 9), items[..0].Mean(x => x)]);
    }

    [Fact]
    public void RangesAndPairsOfSequencesAreTestedAsAWhole()
    {
        bool[] good = [false, true, true, false];
        Assert.True(good.All(each => each, 1, 2));
        // This call also takes in the false at index 3, which the one above leaves out.
        Assert.False(good.All(each => each, 1, 3));

        // All ignores order and repetition, but each item on either side needs a partner on the
        // other. In the next case the 1 in the second list has none.
        Assert.True(Utils.All<int, int>(([1, 2], [2, 1, 1]), Same));
        Assert.False(Utils.All<int, int>(([2], [1, 2]), Same));
        Assert.False(Utils.All<int, int>((null, []), Same));
        // Any compares items at the same position: 2 meets 2 at index 1. The swapped lists below
        // hold equal values but never side by side.
        Assert.True(Utils.Any<int, int>(([1, 2, 3], [0, 2]), Same));
        Assert.False(Utils.Any<int, int>(([1, 2], [2, 1]), Same));

        static bool Same(int a, int b) => a == b;
    }

    [Fact]
    public void WalksVisitWhatTheyPromise()
    {
        List<int> counted = [];
        (3, 1).FromTo(counted.Add);
        (2, 2).FromTo(counted.Add);
        (8, 9).FromTo(counted.Add);
        // Both ends are included, and the walk counts down when the first number is the larger.
        Assert.Equal([3, 2, 1, 2, 8, 9], counted);

        List<(int, int)> pairs = [];
        new[] { "x", null, "x", "x", null }.ForeachDuplicate(key => key, (i, j, _) => pairs.Add((i, j)));
        // Null keys are skipped, so indices 1 and 4 do not pair up. Three equal keys yield each
        // pair once, lower index first.
        Assert.Equal([(0, 2), (0, 3), (2, 3)], pairs);

        Dictionary<char, int> values = new()
        {
            ['a'] = 1,
            ['b'] = 2,
            ['c'] = 1,
        };
        values.ReplaceValue(1, 7);
        Assert.Equal([7, 2, 7], values.Values);
    }

    [Fact]
    public void PrintingLimitsFiltersAndNests()
    {
        int[] items = [1, 2, 3];
        Assert.Equal("1, 2", items.PrintCollection(maxCount: 2));
        // The first item is printed even with a limit of 0.
        Assert.Equal("1", items.PrintCollection(maxCount: 0));
        Assert.Equal("NoItems", items.PrintCollection(filter: x => x > 3));
        // For each n the inner call prints the first n items without a separator, so 3 becomes
        // 123.
        Assert.Equal("1, 12, 123", items.PrintCollection(toString: n => items[..n].PrintCollection("")));
    }
}
