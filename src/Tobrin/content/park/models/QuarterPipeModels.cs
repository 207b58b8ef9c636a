/*
 * Models the straight ramp, as a building site and at three levels. The base class runs Draw and
 * DrawSite in the space of the ramp's plot, while the three positions are in the world and do not
 * follow if the plot moves. Draw makes a RampWall, lets Dress paint the coats that all ramps
 * share, then adds what belongs to its level on top.
 */
using static Tobrin.Content.QuarterPipeShape;

namespace Tobrin.Content;

sealed class QuarterPipeModels() : RampModels(index: 0)
{
    public override Vector3 lockedTagPosition => new(1.65f, 1, -5.6f);
    public override Vector3 tagPosition => new(-2.05f, 1.4f, -3.7f);
    public override Vector3 middle => new(1.2f, 0, -2.8f);

    protected override void Draw(ModelBuilder m, int level)
    {
        var wall = RampWall.Straight(m, curve, Deck, Width);
        Dress(m, wall, level, sheets: 4);
        Arrows(m, new(-0.42f, -2.1f), new(-0.55f, -0.8f));
        if (level == 0)
        {
            wall.Railing(Palette.cream, bays: 3);
            return;
        }

        // Each chevron is 0.11 thick and the second lies 0.22 higher, which leaves a gap as wide
        // as a stripe. The upper tip ends at 0.42 + 0.25 = 0.67, below the chequers that start at
        // 0.76.
        wall.Chevron(Palette.white, across: 0, halfWidth: 0.36f, low: 0.2f);
        wall.Chevron(Palette.white, across: 0, halfWidth: 0.36f, low: 0.42f);
        Pinstripes(wall, level);
        if (level == 1)
        {
            wall.Railing(Palette.white, bays: 4, boards: [Palette.sky, Palette.yellow]);
            // The boards alternate from sky at the left to yellow at the right, so each flag takes
            // the colour its nearest board lacks.
            foreach (int end in (int[])[-1, 1])
                using (wall.AtDeck(end, 0.9f))
                    Festive.Flag(m, 1.5f, end < 0 ? Palette.yellow : Palette.sky);
            return;
        }

        wall.Railing(Palette.gold, bays: 4, boards: [Palette.navy]);
        using (wall.AtDeck(0, 0.9f))
            Festive.StarArch(m, Width / 2, paint);
        foreach (int end in (int[])[-1, 1])
            using (wall.AtDeck(end * 0.78f, 0.5f, scale: 0.75f))
                Festive.Speaker(m);
    }

    protected override void DrawSite(ModelBuilder m)
    {
        BuildingSite.Yard(m, Outlines.RoundedRectangle(3.3f, 4.1f, 0.3f, cornerSteps: 1), new(0, 0.45f));
        // The corners keep 0.1 inside the yard's 3.3 by 4.1 and share its middle, (-1.5 + 2.4) / 2
        // = 0.45, so change both together.
        BuildingSite.Fence(m, new(-1.55f, -1.5f), new(-1.55f, 2.4f), new(1.55f, 2.4f), new(1.55f, -1.5f));
        using (m.At(0, 0, 0.35f, scale: 0.75f))
            BuildingSite.Ribs(m, curve, Deck, Width);
        using (m.At(-0.75f, 0, -0.5f, yaw: 25))
            BuildingSite.Mixer(m);
        using (m.At(0.65f, 0, -0.55f, yaw: -15))
            BuildingSite.Planks(m);
    }
}
