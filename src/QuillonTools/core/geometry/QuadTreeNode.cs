namespace QuillonTools;

/// <summary>A quarter of a square. A capital stands for the greater side of that axis.</summary>
public enum QuadPos
{
    XY = 0,
    Xy = 1,
    xY = 2,
    xy = 3,
}

/// <summary>One square of a quad tree, with the items that fit in it but in none of its quarters.</summary>
public class QuadTreeNode<TItem>(QuadTreeNode<TItem>.QuadTree quadTree)
{
    /// <summary>A little more than √2, so that rounding never leaves a corner outside the circle.</summary>
    const float CornerDistance = 1.415f;

    public readonly List<TItem> items = [];

    /// <summary>By <see cref="QuadPos"/>.</summary>
    public readonly QuadTreeNode<TItem>?[] children = new QuadTreeNode<TItem>?[4];
    public readonly QuadTree quadTree = quadTree;
    public Vector2 center;
    public float halfWidth;

    public float childHalfWidth => halfWidth * 0.5f;
    public float boundingRadius => halfWidth * CornerDistance;
    public bool isMinimum => childHalfWidth < quadTree.minHalfWidth;
    public bool hasChildren => Array.Exists(children, static child => child is not null);

    public ref QuadTreeNode<TItem>? XY => ref children[(int)QuadPos.XY];
    public ref QuadTreeNode<TItem>? Xy => ref children[(int)QuadPos.Xy];
    public ref QuadTreeNode<TItem>? xY => ref children[(int)QuadPos.xY];
    public ref QuadTreeNode<TItem>? xy => ref children[(int)QuadPos.xy];

    internal IEnumerable<QuadTreeNode<TItem>> setChildren => children.OfType<QuadTreeNode<TItem>>();

    public virtual void Init(Vector2 center, float halfWidth) => (this.center, this.halfWidth) = (center, halfWidth);

    public void Clear()
    {
        items.Clear();
        quadTree.ClearChildren(this);
    }

    /// <summary>The edge is outside.</summary>
    public bool Contains(Vector2 pos) =>
        MathF.Abs(pos.X - center.X) < halfWidth && MathF.Abs(pos.Y - center.Y) < halfWidth;

    public QuadPos GetChildQuadPos(Vector2 pos) =>
        (pos.X > center.X, pos.Y > center.Y) switch
        {
            (true, true) => QuadPos.XY,
            (true, false) => QuadPos.Xy,
            (false, true) => QuadPos.xY,
            (false, false) => QuadPos.xy,
        };

    public QuadTreeNode<TItem>? GetChild(Vector2 pos) => children[(int)GetChildQuadPos(pos)];

    /// <summary>Puts the item into the deepest square that it fits in.</summary>
    public void Add(Vector2 itemPos, TItem item)
    {
        var child = isMinimum ? null : GetChild(itemPos) ?? quadTree.CreateChild(this, itemPos);
        if (child is not null && quadTree.Contains(child, item))
            child.Add(itemPos, item);
        else
            items.Add(item);
    }

    /// <summary>Squares that are left empty stay in the tree.</summary>
    public void Remove(Vector2 itemPos, TItem item)
    {
        if (!items.Remove(item))
            GetChild(itemPos)?.Remove(itemPos, item);
    }

    public IEnumerable<TItem> GetAllItems() =>
        items.Where(item => item is not null).Concat(setChildren.SelectMany(child => child.GetAllItems()));

    /// <summary>The items nearer to <paramref name="pos"/> than <paramref name="r"/>, found as they are asked for.</summary>
    public IEnumerable<TItem> GetCloseItems(Vector2 pos, float r)
    {
        float distanceSqr = Vector2.DistanceSquared(center, pos);
        float reach = r + boundingRadius;
        if (distanceSqr > reach * reach)
            return [];
        float within = MathF.Max(0, r - boundingRadius);
        if (distanceSqr < within * within)
            return GetAllItems();
        return items
            .Where(item => Vector2.DistanceSquared(quadTree.GetPos(item), pos) < r * r)
            .Concat(setChildren.SelectMany(child => child.GetCloseItems(pos, r)));
    }

    /// <summary>What a node needs of its tree.</summary>
    public abstract class QuadTree(float minHalfWidth)
    {
        /// <summary>No square is divided into quarters smaller than this.</summary>
        public float minHalfWidth = minHalfWidth;

        /// <summary>Gives the node the quarter that <paramref name="pos"/> lies in.</summary>
        public abstract QuadTreeNode<TItem> CreateChild(QuadTreeNode<TItem> node, Vector2 pos);

        /// <summary>It must not change while the item is in the tree.</summary>
        public abstract Vector2 GetPos(TItem item);

        /// <summary>Whether the whole item fits in the node's square.</summary>
        public abstract bool Contains(QuadTreeNode<TItem> node, TItem item);

        public abstract void ClearChildren(QuadTreeNode<TItem> node);
    }
}
