/*
 * Draws festive decorations out of simple solids and sheets. Most are built upwards from their own
 * origin, so callers open a scope on the ModelBuilder to place them, but Bunting takes its two
 * ends in the caller's frame. Scopes for finish, tilt and movement wrap just the parts they are
 * meant for, so moving a call in or out of one changes how it looks or moves.
 */
namespace Tobrin.Content;

/// <summary>Flags, lights and prizes, for upgraded ramps and for fairs.</summary>
static class Festive
{
    public static readonly Color[] colors =
    [
        Palette.coral,
        Palette.yellow,
        Palette.teal,
        Palette.pink,
        Palette.sky,
        Palette.lime,
    ];

    public static void Flag(ModelBuilder m, float height, Color color)
    {
        m.Bar(Vector3.Zero, new(0, height, 0), 0.04f, Palette.white);
        m.Sphere(new(0, height, 0), 0.08f, Palette.gold, sides: 5);
        // The cloth reaches 0.24 above this point, so it begins 0.08 below the pole's top, right
        // under the ball.
        using (m.At(0, height - 0.32f, 0))
        {
            m.Sheet(color, new(0, -0.24f, 0), new(0, 0.24f, 0), new(0.36f, 0.14f, 0.1f), new(0.36f, -0.14f, 0.04f));
            // Shares its first two corners with the outer edge of the sheet above. They must stay
            // equal, or the cloth tears at the bend.
            m.Sheet(color, new(0.36f, -0.14f, 0.04f), new(0.36f, 0.14f, 0.1f), new(0.75f, -0.02f, -0.04f));
        }
    }

    public static void Bunting(ModelBuilder m, Vector3 from, Vector3 to, int flags)
    {
        // The string sags by 8% of its span: a span of 5.94 hangs about 0.48 lower in the middle.
        float sag = Vector3.Distance(from, to) * 0.08f;
        for (int i = 0; i < flags; i++)
        {
            var (left, right) = (Hanging(i), Hanging(i + 1));
            m.Bar(left, right, 0.018f, Palette.white);
            m.Sheet(colors[i % colors.Length], left, right, (left + right) / 2 - Vector3.UnitY * 0.42f);
        }

        // The sine is 0 at both ends and 1 halfway, so the ends stay where the caller put them.
        // The cast keeps i / flags from being cut to a whole number.
        Vector3 Hanging(int i) =>
            Vector3.Lerp(from, to, i / (float)flags) - Vector3.UnitY * sag * MathF.Sin(MathF.PI * i / flags);
    }

    /// <summary>An arch of light bulbs, crowned by a star.</summary>
    public static void StarArch(ModelBuilder m, float radius, Finish paint)
    {
        const int Pieces = 10;
        // Ten pieces have eleven ends, so the loop runs once more for the last bulb, and the tube
        // is skipped there.
        for (int i = 0; i <= Pieces; i++)
        {
            if (i < Pieces)
                using (m.In(i % 2 == 0 ? paint : Finish.solid))
                    m.Tube(Along(i), Along(i + 1), 0.14f, Color.white, sides: 6, capped: false);
            using (m.In(Finish.glowing))
                m.Sphere(Along(i), 0.17f, Palette.yellow.Lighter(0.35f), sides: 6);
        }
        // Pieces must be even for this to be the very top of the arch.
        using (m.At(Along(Pieces / 2) + Vector3.UnitY * 0.42f))
        using (m.Turned(20, 0, 0))
        using (m.Bobbing(new(0, 0.12f, 0), seconds: 1.6f))
            m.Extrude(Outlines.Star(0.55f), 0.18f, Palette.orange, ends: Palette.yellow);

        // Headings go from -90 to 90 in steps of 18 degrees. The separate scale for y keeps the
        // arch 1.05 high whatever its radius.
        Vector3 Along(int i) => new(Outlines.Heading(180f * i / Pieces - 90) * new Vector2(radius, 1.05f), 0);
    }

    /// <summary>Stands in the xy plane, with a cloud at either foot.</summary>
    public static void Rainbow(ModelBuilder m, float radius)
    {
        const int Pieces = 14;
        Color[] bands = [Palette.red, Palette.orange, Palette.yellow, Palette.green, Palette.sky, Palette.violet];
        // Flattens the bands to 0.72 of their height and lifts them by 1.1. A radius of 2.9 thus
        // tops out near 3.19. The clouds are drawn outside this scope and stay round.
        using (m.At(new(0, 1.1f, 0), Quaternion.Identity, new(1, 0.72f, 1)))
            for (int band = 0; band < bands.Length; band++)
            {
                // Each band's inner edge is the next one's outer edge. Six bands take 1.14 off the
                // radius, so it has to be larger than that.
                float outer = radius - band * 0.19f;
                var arc = Enumerable
                    .Range(0, Pieces + 1)
                    .Select(i => Outlines.Heading(180f * i / Pieces - 90))
                    .ToList();
                // The inner arc runs backwards so that the two arcs join into one closed outline
                // that does not cross itself.
                m.Extrude(
                    [.. arc.Select(each => each * outer), .. arc.Select(each => each * (outer - 0.19f)).Reverse()],
                    0.2f,
                    bands[band]
                );
            }
        m.BothSides(() =>
        {
            m.Sphere(new(radius - 0.95f, 1.45f, 0), 0.38f, Palette.white, sides: 8);
            m.Sphere(new(radius - 0.45f, 1.6f, 0), 0.5f, Palette.white, sides: 8);
        });
    }

    public static void Speaker(ModelBuilder m)
    {
        m.Block(Vector3.Zero, new(0.55f, 0.9f, 0.45f), Palette.ink, top: Palette.slate);
        // The tubes start inside the box, whose front is at -0.225, and stick out by 0.025.
        foreach (var (y, radius) in ((float, float)[])[(0.28f, 0.2f), (0.68f, 0.12f)])
            m.Tube(new(0, y, -0.2f), new(0, y, -0.25f), radius, Palette.steel);
    }

    /// <summary>Shines towards -z.</summary>
    public static void Floodlight(ModelBuilder m)
    {
        m.Bar(Vector3.Zero, new(0, 1.5f, 0), 0.06f, Palette.gold);
        using (m.At(new(0, 1.6f, 0), Rotations.Euler(-15, 0, 0)))
        {
            m.Box(Vector3.Zero, new(0.7f, 0.4f, 0.2f), Palette.navy);
            using (m.In(Finish.glowing))
                m.BothSides(() => m.Sphere(new(0.17f, 0, -0.1f), 0.15f, Palette.yellow.Lighter(0.6f), sides: 6));
        }
    }

    public static void Torch(ModelBuilder m)
    {
        m.Bar(Vector3.Zero, new(0, 1.15f, 0), 0.06f, Palette.gold);
        m.Lathe([new(0.05f, 1.05f), new(0.22f, 1.3f), new(0, 1.3f)], Palette.gold, sides: 6);
        using (m.In(Finish.glowing))
        {
            m.Lathe([new(0.08f, 1.3f), new(0.18f, 1.45f), new(0.12f, 1.6f)], Palette.orange, sides: 5);
            // Starts at the ring where the orange flame ends, radius 0.12 at 1.6, so the two join,
            // and closes on the axis.
            m.Lathe([new(0.12f, 1.6f), new(0, 1.9f)], Palette.yellow, sides: 5);
        }
    }

    public static void Trophy(ModelBuilder m)
    {
        m.Block(Vector3.Zero, new(0.42f, 0.2f, 0.42f), Palette.navy);
        using (m.Turning(0, 50, 0))
        {
            // The profile goes up the outside, over the rim at height 1 and down to the axis at
            // 0.7, which gives the cup an inside.
            m.Lathe(
                [
                    new(0.2f, 0.2f),
                    new(0.06f, 0.32f),
                    new(0.06f, 0.45f),
                    new(0.28f, 0.62f),
                    new(0.36f, 1),
                    new(0.3f, 1),
                    new(0, 0.7f),
                ],
                Palette.gold
            );
            m.BothSides(() =>
            {
                // The ring is tipped upright, and its inner part reaches x 0.23, inside the cup's
                // wall, so that only a handle shows.
                using (m.At(new(0.38f, 0.76f, 0), Rotations.Euler(90, 0, 0)))
                    m.Torus(Vector3.Zero, 0.15f, 0.04f, Palette.gold, sides: 6);
            });
        }
    }
}
