namespace Tobrin.Content;

/// <summary>
/// The places on the screen that money pop-ups have taken in this frame, filed by square, so that one looking for room
/// asks only those near it, and a crowd of pop-ups costs each a few looks rather than one at every other pop-up. The
/// file is emptied at its first use in a frame.
/// </summary>
static class TakenPlaces
{
    /// <summary>Pixels; about the height of a pop-up.</summary>
    const float Square = 64;

    static readonly List<Rect> places = [];

    /// <summary>The look that last handed back each place, so that a place across several squares is handed back once.</summary>
    static readonly List<int> lastLooks = [];

    /// <summary>The places in each square of the screen, by their index; what lies off the screen is filed at its edge.</summary>
    static readonly List<List<int>> squares = [];
    static readonly List<int> filledSquares = [];
    static int columns;
    static int rows;
    static int looks;
    static long filedInFrame = -1;

    public static void Take(Rect place)
    {
        StartFrame();
        places.Add(place);
        lastLooks.Add(0);
        var (first, last) = SquaresUnder(place);
        for (int y = first.y; y <= last.y; y++)
        for (int x = first.x; x <= last.x; x++)
        {
            var square = squares[y * columns + x];
            if (square.Count == 0)
                filledSquares.Add(y * columns + x);
            square.Add(places.Count - 1);
        }
    }

    /// <summary>
    /// Adds the places taken that overlap <paramref name="region"/>, grown by <paramref name="margin"/>, and returns how
    /// many places it compared with the region.
    /// </summary>
    public static int AddNear(Rect region, float margin, List<Rect> near)
    {
        StartFrame();
        looks++;
        int compared = 0;
        var (first, last) = SquaresUnder(region.Grown(margin));
        for (int y = first.y; y <= last.y; y++)
        for (int x = first.x; x <= last.x; x++)
            foreach (int index in squares[y * columns + x])
                if (lastLooks[index] != looks)
                {
                    lastLooks[index] = looks;
                    compared++;
                    var place = places[index].Grown(margin);
                    if (place.Overlaps(region))
                        near.Add(place);
                }
        return compared;
    }

    static ((int x, int y) first, (int x, int y) last) SquaresUnder(Rect rect) =>
        (SquareAt(rect.min), SquareAt(rect.max));

    static (int x, int y) SquareAt(Vector2 point) =>
        (
            Math.Clamp((int)MathF.Floor(point.X / Square), 0, columns - 1),
            Math.Clamp((int)MathF.Floor(point.Y / Square), 0, rows - 1)
        );

    static void StartFrame()
    {
        if (filedInFrame == Clock.frameCount)
            return;
        filedInFrame = Clock.frameCount;
        foreach (int square in filledSquares)
            squares[square].Clear();
        filledSquares.Clear();
        places.Clear();
        lastLooks.Clear();
        looks = 0;

        columns = Math.Max(1, (int)MathF.Ceiling(Screen.width / Square));
        rows = Math.Max(1, (int)MathF.Ceiling(Screen.height / Square));
        while (squares.Count < columns * rows)
            squares.Add([]);
    }
}
