/*
 * Builds the bowl's models: the building site and the ramp at each level. The wall, floor and
 * curve take their sizes from BowlShape, so the ramp matches the surface that riders follow. Draw
 * sets up one wall and then adds the floor and the trimmings, returning early for levels 0 and 1,
 * so what comes last is for the level above them.
 */
using static Tobrin.Content.BowlShape;

namespace Tobrin.Content;

sealed class BowlModels() : RampModels(index: 2)
{
    public override Vector3 lockedTagPosition => new(-1.1f, 1, 0.75f);
    public override Vector3 tagPosition => new(2.55f, 1.2f, 3.1f);
    /// <summary>
    /// Repeats the origin of BowlShape's plot by hand; move both together.
    /// </summary>
    public override Vector3 middle => new(-1.1f, 0, 2.4f);

    protected override void Draw(ModelBuilder m, int level)
    {
        // Across runs from -1 to 1 and stands for -122 to 122 degrees. Each value gives a spot on
        // the floor's rim that faces outwards, where the wall's foot lies.
        var wall = new RampWall(
            m,
            curve,
            Deck,
            across => new Plot(Outlines.Heading(across * Reach) * Flat, across * Reach),
            segments: 20
        );
        Dress(m, wall, level, sheets: 10);
        Arrows(m, new(-0.8f, -2.1f), new(-0.25f, -1.1f));
        using (m.In(level == 0 ? Finish.solid : paint))
            m.Disc(new(0, 0.002f, 0), Flat + 0.02f, level == 0 ? Palette.wood.Lighter(0.24f) : Color.white, sides: 24);
        if (level == 0)
        {
            wall.Railing(Palette.cream, bays: 5, from: -0.9f, to: 0.1f);
            return;
        }

        m.Patch(Outlines.Star(0.62f), 0.012f, level == 1 ? Palette.white : Palette.yellow);
        // Nine rays, 0.2 or 24.4 degrees apart and 0.05 wide. The remainder of a negative odd
        // number is -1, not 1, so the test is against 0 and long and short rays alternate on both
        // sides.
        for (int ray = -4; ray <= 4; ray++)
            wall.Paint(
                Palette.white,
                ray * 0.2f - 0.025f,
                ray * 0.2f + 0.025f,
                low: 0.12f,
                high: ray % 2 == 0 ? 0.66f : 0.45f,
                coat: 1
            );
        if (level == 1)
        {
            wall.Railing(Palette.white, bays: 6, from: -1, to: 0.2f, boards: [Palette.pink, Palette.yellow]);
            foreach (float across in (float[])[-1, -0.4f, 0.2f])
                using (m.At(wall.OnDeck(across, 0.9f), yaw: -52))
                    Festive.Flag(m, 1.3f, Palette.violet);
            return;
        }

        wall.Railing(Palette.gold, bays: 6, from: -1, to: 0.2f, boards: [Palette.navy]);
        float[] masts = [-1, -0.6f, -0.2f, 0.2f];
        for (int i = 0; i < masts.Length; i++)
        {
            using (wall.AtDeck(masts[i], 0.9f))
                Festive.Torch(m);
            // Strings run only from mast 0 to 1 and from 2 to 3. The gap between -0.6 and -0.2
            // stays free for the trophy at -0.4.
            if (i % 2 == 1)
                Festive.Bunting(m, wall.OnDeck(masts[i - 1], 0.9f, 1.1f), wall.OnDeck(masts[i], 0.9f, 1.1f), flags: 4);
        }
        using (wall.AtDeck(-0.4f, 0.75f, scale: 1.25f))
            Festive.Trophy(m);
    }

    protected override void DrawSite(ModelBuilder m)
    {
        // Neighbouring corners are about 1.545 apart, which Fence rounds to one bay a side.
        Vector2[] ring = [.. Enumerable.Range(0, 10).Select(i => Outlines.Heading(i * 36 + 2) * 2.5f)];
        BuildingSite.Yard(m, Array.ConvertAll(ring, corner => corner * 1.06f), Vector2.Zero);
        BuildingSite.Fence(m, ring);
        using (m.At(0.3f, 0, -0.75f))
            BuildingSite.Pit(m);
        // Turned almost right round, the digger reaches back from z 1.15 to the pit.
        using (m.At(-0.2f, 0, 1.15f, yaw: 172))
            BuildingSite.Digger(m);
        using (m.At(-1.4f, 0, -0.3f))
            BuildingSite.Heap(m);
        using (m.At(1.45f, 0, 0.7f))
            BuildingSite.Barrels(m);
    }
}
