namespace Tobrin.Content;

/// <summary>
/// The riders in the park, filed by where they are shown, so that one looking for room asks only those near it and a
/// crowd of thousands costs each rider a few looks, not thousands. The file is made anew at the first look of a frame.
/// </summary>
static class RiderCrowd
{
    /// <summary>
    /// Farther away than this, another rider makes no difference to where one rides: it is shown at most a little over
    /// a board and a half from its place, and neither looks farther than two boards.
    /// </summary>
    public const float Reach = 4;

    /// <summary>The most riders one look hands back, its own square's first. In a crowd that dense every lane is full anyway.</summary>
    const int MostNear = 16;

    /// <summary>Every rider, sorted by square at each filing, so that a square's riders stand side by side.</summary>
    static readonly List<RiderStance> stances = [];

    /// <summary>The square of each rider as it was filed, since riders move on while the frame's looks go on.</summary>
    static readonly List<(int x, int z)> filedSquares = [];

    /// <summary>Where each square's riders begin among them; sized for far more squares than the park has.</summary>
    static readonly Dictionary<(int x, int z), int> squareStarts = new(capacity: 64);
    static long filedInFrame = -1;

    public static void Join(RiderStance stance)
    {
        stances.Add(stance);
        filedInFrame = -1;
    }

    public static void Leave(RiderStance stance)
    {
        stances.Remove(stance);
        filedInFrame = -1;
    }

    /// <summary>Fills <paramref name="near"/> with the riders shown within <see cref="Reach"/> of a place.</summary>
    public static void Near(Vector3 place, RiderStance asking, List<RiderStance> near)
    {
        near.Clear();
        if (filedInFrame != Clock.frameCount)
            File();
        var (x, z) = SquareOf(place);
        Take((x, z), place, asking, near);
        for (int dx = -1; dx <= 1; dx++)
        for (int dz = -1; dz <= 1; dz++)
            if ((dx, dz) != (0, 0))
                Take((x + dx, z + dz), place, asking, near);
    }

    static void Take((int x, int z) square, Vector3 place, RiderStance asking, List<RiderStance> near)
    {
        if (!squareStarts.TryGetValue(square, out int first))
            return;
        for (int i = first; i < stances.Count && near.Count < MostNear && filedSquares[i] == square; i++)
        {
            var apart = (stances[i].shownPlace - place) with { Y = 0 };
            if (stances[i] != asking && apart.LengthSquared() <= Reach * Reach)
                near.Add(stances[i]);
        }
    }

    static void File()
    {
        filedInFrame = Clock.frameCount;
        stances.Sort(static (a, b) => SquareOf(a).CompareTo(SquareOf(b)));
        squareStarts.Clear();
        filedSquares.Clear();
        foreach (var stance in stances)
        {
            squareStarts.TryAdd(SquareOf(stance), filedSquares.Count);
            filedSquares.Add(SquareOf(stance));
        }
    }

    /// <summary>Riders not yet placed are filed apart, where nobody looks.</summary>
    static (int x, int z) SquareOf(RiderStance stance) =>
        stance.isPlaced ? SquareOf(stance.shownPlace) : (int.MinValue, int.MinValue);

    static (int x, int z) SquareOf(Vector3 place) =>
        ((int)MathF.Floor(place.X / Reach), (int)MathF.Floor(place.Z / Reach));
}
