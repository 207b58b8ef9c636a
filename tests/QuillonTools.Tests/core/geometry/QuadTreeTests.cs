/*
 * Tests the quadtree through a tree whose items are their own positions, and the object pool
 * beside it. The tree is compared with a plain search over a list that receives the same additions
 * and removals, and is then cleared and used again. A smaller test follows the growth of the root
 * node and a walk that opens only some of the nodes.
 */
namespace QuillonTools.Tests;

public class QuadTreeTests
{
    sealed class PointTree() : QuadTree<Vector2>(minHalfWidth: 1)
    {
        public override Vector2 GetPos(Vector2 item) => item;

        public override bool Contains(QuadTreeNode<Vector2> node, Vector2 item) => node.Contains(item);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ItFindsWhatABruteForceSearchFindsAsItGrowsShrinksAndIsReused(int seed)
    {
        var random = new Random(seed);
        var tree = new PointTree();
        for (int use = 0; use < 2; use++, tree.Clear())
        {
            // Whole coordinates give repeated points and points on the squares' edges; the widening reach, growth.
            List<Vector2> points = [.. Enumerable.Range(0, 600).Select(i => Within(i / 5))];
            points.ForEach(tree.Add);
            // Takes out every third point, 200 of the 600. Going backwards keeps the indices still
            // to be visited valid after RemoveAt. For a repeated point the tree must drop one copy
            // only, as the list does.
            for (int i = points.Count - 1; i >= 0; i -= 3)
            {
                tree.Remove(points[i]);
                points.RemoveAt(i);
            }

            for (int query = 0; query < 200; query++)
            {
                var (pos, r) = (Within(130), random.Next(0, query + 1));
                // The comparison is strict, so a point at exactly the radius is left out and a
                // radius of 0 finds nothing.
                var expected = points.Where(point => Vector2.DistanceSquared(point, pos) < r * r);
                Assert.Equal(Sorted(expected), Sorted(tree.GetCloseItems(pos, r)));
            }
        }

        Vector2 Within(int reach) => new(random.Next(-reach, reach + 1), random.Next(-reach, reach + 1));

        // The tree promises no order, so both results are sorted; repeated points still have to
        // match in number.
        static Vector2[] Sorted(IEnumerable<Vector2> points) => [.. points.OrderBy(point => (point.X, point.Y))];
    }

    [Fact]
    public void TheRootDoublesTowardsAnItemOutsideItAndAClosedNodeHidesItsItems()
    {
        var tree = new PointTree();
        tree.Add(new Vector2(10, 0));
        var first = tree.root!;
        Assert.Equal(23.7f, first.halfWidth, 0.001f);

        tree.Add(new Vector2(-30, 40));
        // The new centre moves by one old half-width on each axis towards the item, and the
        // half-width doubles. The old root therefore fits exactly into one quarter and is kept
        // there as the same node.
        Assert.Equal(new Vector2(-1, 1) * first.halfWidth, tree.root!.center);
        Assert.Equal((2 * first.halfWidth, first), (tree.root.halfWidth, tree.root.Xy));

        List<object> seen = [];
        tree.IteratePartialOpening(seen.Add, item => seen.Add(item), node => node != first);
        // The closed node is reported whole, without its point (10, 0). The root was opened, so it
        // is not reported itself.
        Assert.Equal([first, new Vector2(-30, 40)], seen);
    }

    [Fact]
    public void APoolHandsOutTheLastParkedItemAndMakesMoreOnlyWhenEmpty()
    {
        int made = 0;
        var pool = new Pool<int>(3, () => ++made);
        // The pool starts with three made items and hands them out last first. The fourth request
        // finds it empty and calls the factory once more.
        Assert.Equal([3, 2, 1, 4], [pool.Get(), pool.Get(), pool.Get(), pool.Get()]);
        pool.Return(2);
        Assert.Equal((2, 4), (pool.Get(), pool.totalItemsCount));
    }
}
