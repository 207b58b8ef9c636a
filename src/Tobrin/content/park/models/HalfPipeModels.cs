/*
 * Builds the half pipe's models: the building site and the ramp at each level. Sizes come from
 * HalfPipeShape, so the ramp matches the surface that riders follow. Draw lays the floor, has Side
 * draw one wall twice in turned frames, and then hangs up what spans both walls. Those spans are
 * at positive z, away from the side where riders come and go.
 */
using static Tobrin.Content.HalfPipeShape;

namespace Tobrin.Content;

sealed class HalfPipeModels() : RampModels(index: 1)
{
    public override Vector3 lockedTagPosition => new(0.9f, 1, 9.3f);
    public override Vector3 tagPosition => new(-4, 1, 9);
    /// <summary>
    /// Repeats the origin of HalfPipeShape's plot by hand; move both together.
    /// </summary>
    public override Vector3 middle => new(1.2f, 0, 10.2f);

    protected override void Draw(ModelBuilder m, int level)
    {
        using (m.In(level == 0 ? Finish.solid : paint))
            m.Tile(new(0, 0.002f, 0), 2 * Flat, Width, level == 0 ? Palette.wood.Lighter(0.24f) : Color.white);
        if (level > 0)
            using (m.At(0, 0.03f, 0))
                m.Patch(Outlines.Star(0.8f), 0, Palette.white);

        // Each frame has its origin at a wall's foot and its +z pointing outwards, so Side needs
        // to know nothing of left and right.
        foreach (int side in (int[])[-1, 1])
            using (m.At(side * Flat, 0, 0, yaw: side * 90))
                Side(m, level);

        // Uses the same 0.9 of the deck as the flags in Side. The string's ends, 1.3 above the
        // deck, stay below the tops of the 1.5 poles.
        float reach = Flat + curve.length + Deck * 0.9f;
        if (level == 1)
            Festive.Bunting(
                m,
                new(-reach, curve.height + 1.3f, Width / 2),
                new(reach, curve.height + 1.3f, Width / 2),
                flags: 11
            );
        if (level == 2)
            using (m.At(0, 0, Width / 2 + 0.2f))
                Festive.Rainbow(m, radius: 2.9f);
    }

    void Side(ModelBuilder m, int level)
    {
        var wall = RampWall.Straight(m, curve, Deck, Width);
        Dress(m, wall, level, sheets: 3);
        if (level == 0)
        {
            wall.Railing(Palette.cream, bays: 3);
            return;
        }

        Pinstripes(wall, level);
        wall.Chevron(Palette.white, across: 0, halfWidth: 0.36f, low: 0.32f);
        wall.Railing(
            level == 1 ? Palette.white : Palette.gold,
            bays: 3,
            boards: level == 1 ? [Palette.coral, Palette.teal] : [Palette.navy]
        );
        // The two walls face opposite ways, so the same end lies at opposite z on each, and flags
        // of one colour stand diagonally across.
        foreach (int end in (int[])[-1, 1])
            using (wall.AtDeck(end, 0.9f))
                if (level == 1)
                    Festive.Flag(m, 1.5f, end < 0 ? Palette.coral : Palette.teal);
                else
                    Festive.Floodlight(m);
    }

    protected override void DrawSite(ModelBuilder m)
    {
        BuildingSite.Yard(m, Outlines.RoundedRectangle(6.5f, 3.5f, 0.3f, cornerSteps: 1), Vector2.Zero);
        BuildingSite.Fence(m, new(-3.1f, -1.6f), new(-3.1f, 1.6f), new(3.1f, 1.6f), new(3.1f, -1.6f));
        // The frame takes the place of the left wall. At full size its top beam, 3.3 long, would
        // reach 1.65 and poke through the fence at 1.6; scaled, it ends near 1.4.
        using (m.At(-Flat, 0, 0, yaw: -90, scale: 0.85f))
            BuildingSite.Ribs(m, curve, Deck, Width);
        using (m.At(2.1f, 0, 0.5f, yaw: -70))
            BuildingSite.Crane(m);
        using (m.At(0.5f, 0, -0.6f, yaw: 10))
            BuildingSite.Planks(m);
        using (m.At(0.4f, 0, 0.7f))
            BuildingSite.Heap(m);
        using (m.At(2.2f, 0, -0.85f))
            BuildingSite.Barrels(m);
    }
}
