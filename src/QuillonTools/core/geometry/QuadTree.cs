namespace QuillonTools;

/// <summary>A quad tree of plain nodes. A subclass says where an item is and whether it fits in a square.</summary>
public abstract class QuadTree<TItem>(float minHalfWidth)
    : QuadTree<TItem, QuadTreeNode<TItem>>(minHalfWidth, nodesPoolItemsCount: 100, startNodeCapacity: 2)
{
    protected override QuadTreeNode<TItem> CreateNode() => new(this);
}

/// <summary>An index of items in the plane, which grows outwards as far as they lie. Its nodes are pooled.</summary>
public abstract class QuadTree<TItem, TNode> : QuadTreeNode<TItem>.QuadTree
    where TNode : QuadTreeNode<TItem>
{
    public readonly int startNodeCapacity;
    public readonly Pool<TNode> nodesPool;

    protected QuadTree(float minHalfWidth, int nodesPoolItemsCount, int startNodeCapacity)
        : base(minHalfWidth)
    {
        this.startNodeCapacity = startNodeCapacity;
        nodesPool = new Pool<TNode>(nodesPoolItemsCount, CreateNode);
    }

    public TNode? root { get; private set; }

    public void Add(TItem item)
    {
        var pos = GetPos(item);
        root ??= CreateNode(Vector2.Zero, minHalfWidth * 4 + MathF.Max(MathF.Abs(pos.X), MathF.Abs(pos.Y)) * 1.97f);
        while (!Contains(root, item))
            root = CreateParent(root, pos);
        root.Add(pos, item);
    }

    public void Remove(TItem item) => root?.Remove(GetPos(item), item);

    public IEnumerable<TItem> GetCloseItems(Vector2 pos, float r) => root?.GetCloseItems(pos, r) ?? [];

    public void Clear()
    {
        if (root is not null)
            DestroyNode(root);
        root = null;
    }

    public TNode CreateNode(Vector2 center, float halfWidth)
    {
        var node = nodesPool.Get();
        node.Init(center, halfWidth);
        return node;
    }

    /// <summary>A square twice as wide that reaches towards the item and has <paramref name="currQuad"/> for a quarter.</summary>
    public TNode CreateParent(TNode currQuad, Vector2 itemPos)
    {
        var parent = CreateNode(Towards(currQuad.center, itemPos, currQuad.halfWidth), 2 * currQuad.halfWidth);
        parent.children[(int)parent.GetChildQuadPos(currQuad.center)] = currQuad;
        return parent;
    }

    public override QuadTreeNode<TItem> CreateChild(QuadTreeNode<TItem> node, Vector2 pos) =>
        node.children[(int)node.GetChildQuadPos(pos)] = CreateNode(
            Towards(node.center, pos, node.childHalfWidth),
            node.childHalfWidth
        );

    public void DestroyNode(TNode node)
    {
        node.Clear();
        nodesPool.Return(node);
    }

    public override void ClearChildren(QuadTreeNode<TItem> node)
    {
        foreach (var child in node.children)
            if (child is not null)
                DestroyNode((TNode)child);
        Array.Clear(node.children);
    }

    /// <summary>Goes depth first into the nodes that meet the condition; the others are reported and not entered.</summary>
    public void IteratePartialOpening(
        Action<TNode> onClosedNodeFound,
        Action<TItem> onItemFound,
        Func<TNode, bool> openingCondition
    )
    {
        if (root is not null)
            Visit(root);

        void Visit(TNode node)
        {
            if (!openingCondition(node))
            {
                onClosedNodeFound(node);
                return;
            }
            node.items.ForEach(onItemFound);
            foreach (var child in node.setChildren)
                Visit((TNode)child);
        }
    }

    /// <param name="transform">From the tree's plane to the world.</param>
    public void DebugDraw(
        bool drawQuads,
        bool drawItems,
        Func<Vector2, Vector3> transform,
        float vertexSize,
        Color quadColor,
        Color itemColor
    )
    {
        if (root is not null)
            Draw(root);

        void Draw(QuadTreeNode<TItem> node)
        {
            if (drawQuads)
                DebugDrawUtils.DrawLoop([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], quadColor);
            if (drawItems)
                foreach (var item in node.items)
                    DebugDrawUtils.DrawCross(transform(GetPos(item)), vertexSize, itemColor);
            foreach (var child in node.setChildren)
                Draw(child);

            Vector3 Corner(int x, int y) => transform(node.center + new Vector2(x, y) * node.halfWidth);
        }
    }

    /// <summary>A new node for the pool. The constructor calls it, before that of a subclass has run.</summary>
    protected abstract TNode CreateNode();

    /// <summary>A diagonal step from the centre into the quarter that <paramref name="pos"/> lies in.</summary>
    static Vector2 Towards(Vector2 center, Vector2 pos, float step) =>
        center + new Vector2(pos.X > center.X ? step : -step, pos.Y > center.Y ? step : -step);
}
