namespace Tobrin.Content;

/// <summary>
/// Models a curved wall with its deck, straight or bent round. A spot on it is given by <c>across</c>, from -1 at its
/// left end to 1 at its right, and <c>up</c>, from 0 at its foot to 1 at its lip.
/// </summary>
/// <param name="footAt">The foot of the wall for each <c>across</c>, heading up the wall.</param>
/// <param name="segments">How many straight pieces make up the whole width.</param>
sealed class RampWall(ModelBuilder m, Transition curve, float deck, Func<float, Plot> footAt, int segments)
{
    const int Rings = 8;

    /// <summary>Keeps one coat of paint clear of the one below it.</summary>
    const float CoatThickness = 0.012f;

    public static RampWall Straight(ModelBuilder m, Transition curve, float deck, float width) =>
        new(m, curve, deck, across => new Plot(new(across * width / 2, 0), yaw: 0), segments: 1);

    /// <summary>A spot on the deck, from 0 at the lip to 1 at the back.</summary>
    public Vector3 OnDeck(float across, float back, float above = 0) =>
        footAt(across).ToWorld(new(0, curve.length + deck * back)).AtHeight(curve.height + above);

    /// <summary>The space of something that stands on the deck, with its back to the outside.</summary>
    public MeshBuilder.Scope AtDeck(float across, float back, float scale = 1) =>
        m.At(OnDeck(across, back), footAt(across).yaw, scale);

    /// <param name="coat">0 for the wall itself, more for what is painted over it.</param>
    /// <param name="slant">How much higher up the patch lies at its right side than at its left.</param>
    public void Paint(
        Color color,
        float left = -1,
        float right = 1,
        float low = 0,
        float high = 1,
        int coat = 0,
        float slant = 0
    )
    {
        int columns = Math.Max(slant == 0 ? 1 : 3, (int)MathF.Ceiling(segments * (right - left) / 2 - 0.01f));
        int rows = (int)MathF.Ceiling(Rings * (high - low) - 0.01f);
        for (int column = 0, first = 0; column <= columns; column++)
        for (int row = 0; row <= rows; row++)
        {
            float share = column / (float)columns;
            var foot = footAt(Maths.Lerp(left, right, share));
            float up = Maths.Lerp(low, high, row / (float)rows) + slant * share;
            var (point, facing) = (curve.Along(up), curve.NormalAlong(up));
            var normal = foot.DirectionToWorld(new(0, facing.X)).AtHeight(facing.Y);
            first = m.Vertex(
                foot.ToWorld(new(0, point.X)).AtHeight(point.Y) + normal * coat * CoatThickness,
                normal,
                color
            );
            if (column == 0 || row == 0)
                continue;
            m.Join(first - rows - 2, first - rows - 1, first);
            m.Join(first - rows - 2, first, first - 1);
        }
    }

    public void Chevron(Color color, float across, float halfWidth, float low)
    {
        Paint(color, across - halfWidth, across, low, low + 0.11f, coat: 2, slant: 0.14f);
        Paint(color, across, across + halfWidth, low + 0.14f, low + 0.25f, coat: 2, slant: -0.14f);
    }

    /// <summary>Two rows of tiles under the lip.</summary>
    public void Chequer(Color first, Color second, int columns)
    {
        for (int column = 0; column < columns; column++)
        for (int row = 0; row < 2; row++)
        {
            var (left, low) = (column * 2f / columns - 1, 0.76f + row * 0.12f);
            Paint((column + row) % 2 == 0 ? first : second, left, left + 2f / columns, low, low + 0.12f, coat: 1);
        }
    }

    /// <summary>Sheets of plywood, no two neighbours of quite the same tone.</summary>
    public void Plywood(int columns)
    {
        for (int column = 0; column < columns; column++)
        for (int row = 0; row < 2; row++)
        {
            float left = column * 2f / columns - 1;
            var tone = Palette.wood.Lighter((column + row) % 2 == 0 ? 0.32f : 0.16f);
            Paint(tone, left, left + 2f / columns, row / 2f, (row + 1) / 2f);
        }
    }

    public void Deck(Color color)
    {
        foreach (var (left, right) in Pieces(segments))
            m.Polygon(color, OnDeck(left, 0), OnDeck(left, 1), OnDeck(right, 1), OnDeck(right, 0));
    }

    /// <summary>The back and the two ends.</summary>
    public void Body(Color color)
    {
        foreach (var (left, right) in Pieces(segments))
            m.Polygon(
                color,
                OnDeck(right, 1, -curve.height),
                OnDeck(right, 1),
                OnDeck(left, 1),
                OnDeck(left, 1, -curve.height)
            );

        // A quarter turn to the left makes the outline's x run up the wall.
        Vector2[] outline =
        [
            .. Enumerable.Range(0, Rings + 1).Select(i => curve.Along(i / (float)Rings) + new Vector2(0, 0.05f)),
            new(curve.length + deck, curve.height + 0.05f),
            new(curve.length + deck, 0),
            Vector2.Zero,
        ];
        foreach (int end in (int[])[-1, 1])
            using (m.At(footAt(end).position, footAt(end).yaw - 90))
                m.Extrude(outline, 0.16f, color);
    }

    /// <summary>A band round the top of the back and the ends.</summary>
    public void Trim(Color color)
    {
        var down = Vector3.UnitY * -0.02f;
        foreach (var (left, right) in Pieces(segments))
            m.Bar(OnDeck(left, 1) + down, OnDeck(right, 1) + down, 0.09f, color);
        foreach (int end in (int[])[-1, 1])
        {
            var foot = footAt(end);
            Vector3[] edge =
            [
                .. Enumerable
                    .Range(0, Rings + 1)
                    .Select(i => curve.Along(i / (float)Rings))
                    .Select(point => foot.ToWorld(new(0, point.X)).AtHeight(point.Y)),
                OnDeck(end, 1.08f),
            ];
            m.Sweep(edge, [new(-0.1f, -0.04f), new(-0.1f, 0.075f), new(0.1f, 0.075f), new(0.1f, -0.04f)], color);
        }
    }

    public void Coping(Color color)
    {
        foreach (var (left, right) in Pieces(segments))
            m.Tube(OnDeck(left, 0.04f, -0.02f), OnDeck(right, 0.04f, -0.02f), 0.07f, color, sides: 6, capped: false);
    }

    /// <summary>A railing along the back of the deck, with a board in each bay if it is given colours for them.</summary>
    public void Railing(Color color, int bays, float from = -1, float to = 1, params ReadOnlySpan<Color> boards)
    {
        const float Height = 0.6f;
        for (int i = 0; i <= bays; i++)
        {
            var post = OnDeck(Maths.Lerp(from, to, i / (float)bays), 0.9f);
            m.Block(post, new(0.09f, Height + 0.06f, 0.09f), color);
            if (i == bays)
                break;
            var next = OnDeck(Maths.Lerp(from, to, (i + 1f) / bays), 0.9f);
            m.Bar(Raised(post, Height), Raised(next, Height), 0.05f, color);
            if (boards.IsEmpty)
                m.Bar(Raised(post, Height / 2), Raised(next, Height / 2), 0.04f, color);
            else
                m.Sheet(
                    boards[i % boards.Length],
                    Raised(post, 0.1f),
                    Raised(post, Height),
                    Raised(next, Height),
                    Raised(next, 0.1f)
                );
        }

        static Vector3 Raised(Vector3 point, float by) => point + Vector3.UnitY * by;
    }

    static IEnumerable<(float left, float right)> Pieces(int count) =>
        Enumerable.Range(0, count).Select(i => (i * 2f / count - 1, (i + 1) * 2f / count - 1));
}
