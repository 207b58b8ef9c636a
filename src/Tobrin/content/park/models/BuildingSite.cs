/*
 * Draws the props of a building site, from the ground and the fence to the timber frame and the
 * machines. Each prop is drawn about its own origin, standing on height 0, and callers place it by
 * opening a scope on the ModelBuilder first. Fence is the exception that places itself, from
 * corners in the caller's frame. Lathe profiles are pairs of radius and height.
 */
namespace Tobrin.Content;

/// <summary>What stands where a ramp is still to be built.</summary>
static class BuildingSite
{
    static readonly Color earth = Color.Hex(0xC08A5E);

    /// <summary>
    /// The outline is relative to the middle. The patch lies 0.004 up so that it does not share a
    /// plane with the ground.
    /// </summary>
    public static void Yard(ModelBuilder m, Vector2[] outline, Vector2 middle)
    {
        using (m.In(Finish.flat))
        using (m.At(middle.AtHeight(0)))
            m.Patch(outline, 0.004f, earth);
    }

    /// <summary>Striped boards on posts, all the way round.</summary>
    public static void Fence(ModelBuilder m, params ReadOnlySpan<Vector2> corners)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            // The remainder leads the last corner back to the first and closes the ring.
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            // The bay count is rounded and the bays are then stretched or squeezed to fill the
            // side: 3.2 gives 2 bays of 1.6, and 6.2 gives 4 of 1.55. A side needs about half of
            // 1.55 to get a bay at all.
            int bays = Maths.RoundToInt(Vector2.Distance(from, to) / 1.55f);
            float length = Vector2.Distance(from, to) / bays;
            using (m.At(from.AtHeight(0), Rotations.Look((to - from).AtHeight(0))))
                for (int bay = 0; bay < bays; bay++)
                {
                    // Only the start of a bay gets a post; the next bay, or the next side,
                    // supplies the one at its end.
                    m.Block(new(0, 0, bay * length), new(0.15f, 0.62f, 0.15f), Palette.white);
                    m.Cone(new(0, 0.62f, bay * length), 0.14f, 0.16f, Palette.orange, sides: 4);
                    // Five stripes, an odd number, make each bay begin and end in yellow.
                    for (int stripe = 0; stripe < 5; stripe++)
                        m.Sweep(
                            [new(0, 0, (bay + stripe / 5f) * length), new(0, 0, (bay + (stripe + 1) / 5f) * length)],
                            [new(-0.06f, 0.24f), new(0, 0.54f), new(0.06f, 0.24f)],
                            stripe % 2 == 0 ? Palette.yellow : Palette.ink
                        );
                }
        }
    }

    /// <summary>The timber frame of a wall that has yet to be boarded.</summary>
    public static void Ribs(ModelBuilder m, Transition curve, float deck, float width)
    {
        var timber = Color.Hex(0xFFDFA3);
        // The rib's outline follows the arc from foot to lip in five steps, then the deck to its
        // back edge, and drops to the ground there.
        Vector2[] rib =
        [
            .. Enumerable.Range(0, 6).Select(i => curve.Along(i / 5f)),
            new(curve.length + deck, curve.height),
            new(curve.length + deck, 0),
        ];
        // Ribs stand at -1/2, -1/6, 1/6 and 1/2 of the width. The yaw of -90 turns the outline's
        // x, the distance from the foot, towards +z, where the boxes below expect it.
        for (int i = 0; i < 4; i++)
            using (m.At((i / 3f - 0.5f) * width, 0, 0, yaw: -90))
                m.Extrude(rib, 0.14f, timber, ends: Palette.wood);
        m.Box(new(0, curve.height, curve.length + deck / 2), new(width + 0.3f, 0.08f, deck * 0.6f), timber);
        for (int i = 0; i < 3; i++)
        {
            // The three boards lie at 0.5, 0.7 and 0.9 of the arc and grow with height. The shift
            // in x makes them all start 0.08 outside the left edge: at width 3 they are 1.35, 2.25
            // and 3.15 long.
            var spot = curve.Along(0.5f + i * 0.2f);
            float length = width * (0.45f + 0.3f * i);
            m.Box(new((length - width) / 2 - 0.08f, spot.Y, spot.X), new(length, 0.14f, 0.16f), timber);
        }
    }

    public static void Planks(ModelBuilder m)
    {
        // Whole-number division makes i / 3 the layer: three planks below and two on top, moved by
        // half a plank to lie over the gaps. The yaws come out as -2, 0, 2, -1 and 1 degrees, an
        // untidy look that is the same each time.
        for (int i = 0; i < 5; i++)
            using (m.At(0, i / 3 * 0.12f, (i % 3 - 1 + i / 3 * 0.5f) * 0.27f, yaw: i * 7 % 5 - 2))
                m.Block(Vector3.Zero, new(1.2f, 0.12f, 0.23f), Palette.wood, top: Palette.cream.Darker(i % 2 * 0.06f));
    }

    public static void Heap(ModelBuilder m)
    {
        m.Lathe([new(0.7f, 0), new(0.3f, 0.45f), new(0, 0.6f)], Palette.sand, sides: 7, smooth: false);
        m.Bar(new(0.2f, 0.4f, -0.1f), new(0.45f, 1.05f, -0.15f), 0.035f, Palette.brown);
        m.Box(new(0.45f, 1.05f, -0.15f), new(0.22f, 0.06f, 0.06f), Palette.red);
    }

    public static void Barrels(ModelBuilder m)
    {
        foreach (var (x, z, color) in ((float, float, Color)[])[(-0.26f, 0, Palette.blue), (0.24f, 0.12f, Palette.red)])
        {
            m.Cylinder(new(x, 0, z), 0.23f, 0.55f, color);
            m.Cylinder(new(x, 0.22f, z), 0.245f, 0.1f, Palette.white);
        }
    }

    public static void Pit(ModelBuilder m)
    {
        // Nothing goes below the ground: a raised rim slopes inwards to a dark disc, which reaches
        // 0.02 under the rim's inner edge to leave no gap.
        m.Lathe([new(1.15f, 0), new(0.95f, 0.2f), new(0.7f, 0.02f)], earth.Darker(0.1f), sides: 9, smooth: false);
        m.Disc(new(0, 0.02f, 0), 0.72f, Palette.brown.Darker(0.2f), sides: 9);
    }

    public static void Mixer(ModelBuilder m)
    {
        m.Box(new(0, 0.25f, 0), new(0.7f, 0.12f, 0.4f), Palette.slate);
        m.Tube(new(-0.2f, 0.16f, -0.28f), new(-0.2f, 0.16f, 0.28f), 0.16f, Palette.ink);
        m.Bar(new(0.28f, 0, 0), new(0.28f, 0.6f, 0), 0.06f, Palette.slate);
        using (m.At(new(-0.15f, 0.35f, 0), Rotations.Euler(0, 0, -35)))
        {
            m.Lathe([new(0, 0), new(0.25f, 0), new(0.38f, 0.2f), new(0.38f, 0.42f), new(0.22f, 0.75f)], Palette.orange);
            // Leads from the drum's mouth back in to the axis, so that the opening looks hollow
            // and dark.
            m.Lathe([new(0.22f, 0.75f), new(0, 0.6f)], Palette.ink);
            m.Lathe([new(0.39f, 0.25f), new(0.39f, 0.37f)], Palette.white);
        }
    }

    public static void Crane(ModelBuilder m)
    {
        const float Height = 2.7f;
        m.Block(Vector3.Zero, new(0.9f, 0.22f, 0.9f), Palette.mist);
        for (int side = 0; side < 4; side++)
            using (m.At(Vector3.Zero, side * 90))
            {
                m.Bar(new(0.2f, 0, 0.2f), new(0.2f, Height, 0.2f), 0.05f, Palette.gold);
                // Each brace starts at the corner and height where the last one ended, which makes
                // a zigzag. The fifth ends at 0.2 + 5 * 0.5 = 2.7, so this count and Height must
                // change together.
                for (int i = 0; i < 5; i++)
                {
                    float x = i % 2 == 0 ? 0.2f : -0.2f;
                    m.Bar(new(x, 0.2f + i * 0.5f, 0.2f), new(-x, 0.7f + i * 0.5f, 0.2f), 0.035f, Palette.gold);
                }
            }
        using (m.At(0, Height, 0))
        using (m.Turning(0, 9, 0))
        {
            m.Box(new(0, 0.1f, 0.6f), new(0.24f, 0.2f, 3.2f), Palette.gold);
            m.Box(new(0, 0, -0.85f), new(0.45f, 0.5f, 0.45f), Palette.slate);
            m.Box(new(0, -0.05f, 0.1f), new(0.6f, 0.5f, 0.6f), Palette.red);
            m.Box(new(0, 0, 0.25f), new(0.62f, 0.22f, 0.34f), Palette.sky);
            m.Bar(new(0, 0.2f, 0), new(0, 0.85f, 0), 0.06f, Palette.gold);
            m.Bar(new(0, 0.85f, 0), new(0, 0.2f, 1.9f), 0.02f, Palette.ink);
            m.Bar(new(0, 0.85f, 0), new(0, 0.2f, -0.85f), 0.02f, Palette.ink);
            m.Bar(new(0, 0, 1.9f), new(0, -0.9f, 1.9f), 0.02f, Palette.ink);
            m.Box(new(0, -0.95f, 1.9f), new(1.1f, 0.16f, 0.2f), Palette.red);
        }
    }

    /// <summary>Digs towards +z.</summary>
    public static void Digger(ModelBuilder m)
    {
        m.BothSides(() => m.ChamferBox(new(0.42f, 0.17f, 0), new(0.3f, 0.34f, 1.3f), 0.1f, Palette.ink));
        m.ChamferBox(new(0, 0.52f, -0.1f), new(1, 0.4f, 1.15f), 0.07f, Palette.gold);
        m.Block(new(-0.15f, 0.7f, 0), new(0.6f, 0.45f, 0.65f), Palette.sky, taper: 0.9f);
        m.Box(new(-0.15f, 1.18f, 0), new(0.66f, 0.09f, 0.7f), Palette.gold);
        m.Bar(new(0.3f, 0.7f, -0.5f), new(0.3f, 1.05f, -0.5f), 0.06f, Palette.slate);
        var (elbow, wrist) = (new Vector3(0.3f, 1.5f, 1.05f), new Vector3(0.3f, 0.75f, 1.75f));
        // The arm runs at x 0.3 with a radius of 0.15, so it just passes the cab, whose side is at
        // x 0.15. The short tube across the elbow covers the joint.
        m.Tube(new(0.3f, 0.6f, 0.3f), elbow, 0.15f, Palette.gold, sides: 4, smooth: false);
        m.Tube(elbow, wrist, 0.12f, Palette.gold, sides: 4, smooth: false);
        m.Tube(elbow - Vector3.UnitX * 0.15f, elbow + Vector3.UnitX * 0.15f, 0.14f, Palette.ink, sides: 6);
        using (m.At(wrist, yaw: -90))
            m.Extrude(
                [new(-0.1f, 0.1f), new(0.2f, 0.05f), new(0.25f, -0.25f), new(-0.3f, -0.45f)],
                0.5f,
                Palette.slate
            );
    }
}
