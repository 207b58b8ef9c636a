/*
 * Models street furniture, kiosks and vehicles by adding shapes to the caller's ModelBuilder
 * around the origin of its current frame. Shared parts are methods of their own: StripedRoof
 * covers Parasol, which CafeTable and Seaside.Sunbed reuse; Awning hangs on Kiosk, which
 * IceCreamKiosk builds on; and Wheels carries Car and Bus. Nothing is kept between calls. Most
 * details sit 0.01 or so proud of the face behind them, or sink slightly into it, to avoid flicker
 * and gaps.
 */
namespace Tobrin.Content;

/// <summary>Street furniture and traffic. Fronts face -z; vehicles drive towards +z.</summary>
static class Street
{
    public static void Lamp(ModelBuilder m)
    {
        m.Block(Vector3.Zero, new(0.22f, 0.25f, 0.22f), Palette.navy, taper: 0.6f);
        m.Bar(Vector3.Zero, new(0, 1.6f, 0), 0.05f, Palette.navy);
        m.Cone(new(0, 1.88f, 0), 0.22f, 0.18f, Palette.navy, sides: 4);
        // The taper above 1 widens the lantern upwards, from 0.2 to 0.29. Its top, 1.56 + 0.32, is
        // where the cap begins.
        using (m.In(Finish.glowing))
            m.Block(new(0, 1.56f, 0), new(0.2f, 0.32f, 0.2f), Palette.yellow.Lighter(0.45f), taper: 1.45f);
    }

    public static void Bench(ModelBuilder m)
    {
        m.BothSides(() => m.Block(new(0.42f, 0, 0.02f), new(0.08f, 0.28f, 0.4f), Palette.navy));
        m.Block(new(0, 0.28f, 0), new(1.1f, 0.07f, 0.4f), Palette.wood);
        m.Block(new(0, 0.4f, 0.22f), new(1.1f, 0.28f, 0.07f), Palette.wood);
    }

    public static void Parasol(ModelBuilder m, Color color)
    {
        // The pole ends 0.11 above the roof's peak at 1.15 + 0.42 = 1.57 and shows as a tip.
        m.Bar(Vector3.Zero, new(0, 1.68f, 0), 0.04f, Palette.white);
        StripedRoof(m, new(0, 1.15f, 0), radius: 0.9f, height: 0.42f, color);
    }

    public static void CafeTable(ModelBuilder m, Color color)
    {
        Parasol(m, color);
        m.Cylinder(new(0, 0.42f, 0), 0.42f, 0.06f, Palette.white);
        m.BothSides(() => m.Cylinder(new(0.7f, 0, 0), 0.17f, 0.3f, color, sides: 6));
    }

    /// <summary>A round roof of coloured and white panels.</summary>
    public static void StripedRoof(
        ModelBuilder m,
        Vector3 foot,
        float radius,
        float height,
        Color color,
        int panels = 10
    )
    {
        // Use an even number of panels: colours alternate by index, so with an odd one the first
        // and last, which touch, would match.
        using (m.At(foot))
            for (int i = 0; i < panels; i++)
            {
                var (left, right) = (
                    Outlines.Heading(i * 360f / panels) * radius,
                    Outlines.Heading((i + 1) * 360f / panels) * radius
                );
                var cloth = i % 2 == 0 ? color : Palette.white;
                m.Sheet(cloth, left.AtHeight(0), right.AtHeight(0), new(0, height, 0));
                // The hem hangs from the panel's lower edge by 12 per cent of the radius. It
                // starts at the right so that its winding agrees with the cloth above.
                m.Polygon(
                    cloth,
                    right.AtHeight(0),
                    left.AtHeight(0),
                    left.AtHeight(-radius * 0.12f),
                    right.AtHeight(-radius * 0.12f)
                );
            }
    }

    /// <summary>Slopes down and out towards -z from its top edge.</summary>
    public static void Awning(ModelBuilder m, Vector3 top, float width, float reach, Color color)
    {
        // The cast drops the fraction and the formula always gives an odd count, so both outer
        // stripes are coloured. A width of 1.85 gives 2 * 2 + 1 = 5 stripes of 0.37; below 0.7
        // there is one.
        int stripes = (int)(width / 0.7f) * 2 + 1;
        using (m.At(top))
            for (int i = 0; i < stripes; i++)
            {
                // Edges are measured from the middle, from -width / 2 to width / 2. The float
                // operands prevent integer division, which would collapse the stripes.
                var (left, right) = (width * (i / (float)stripes - 0.5f), width * ((i + 1f) / stripes - 0.5f));
                var cloth = i % 2 == 0 ? color : Palette.white;
                m.Polygon(
                    cloth,
                    new(left, -0.35f, -reach),
                    new(left, 0, 0),
                    new(right, 0, 0),
                    new(right, -0.35f, -reach)
                );
                // At 0.16 high and centred on -0.43, the hem's top meets the slope's lower edge at
                // -0.35; move both together.
                m.Panel(new((left + right) / 2, -0.43f, -reach), right - left, 0.16f, cloth);
            }
    }

    public static void Kiosk(ModelBuilder m, Color color)
    {
        m.Block(Vector3.Zero, new(1.7f, 1.5f, 1.2f), color);
        m.Panel(new(0, 0.92f, -0.61f), 1.4f, 0.6f, Palette.navy);
        m.Block(new(0, 0.55f, -0.7f), new(1.6f, 0.08f, 0.3f), Palette.white);
        m.Block(new(0, 1.5f, 0), new(1.85f, 0.12f, 1.35f), Palette.white, top: color.Lighter(0.2f));
        // The top edge lies just inside the roof slab, whose front is at z = -0.675, so no gap
        // shows.
        Awning(m, new(0, 1.6f, -0.66f), 1.85f, 0.45f, Palette.coral);
    }

    public static void IceCreamKiosk(ModelBuilder m)
    {
        Kiosk(m, Palette.mint);
        // The cone's open foot, at 1.55, is hidden in the roof slab, which spans 1.5 to 1.62.
        using (m.At(new(0, 1.55f, 0.1f), Rotations.Euler(0, 0, -12)))
        {
            m.Lathe([new(0.06f, 0), new(0.36f, 0.75f)], Palette.wood, sides: 8);
            m.Sphere(new(0, 0.88f, 0), 0.4f, Palette.pink, sides: 8);
            m.Sphere(new(0, 1.3f, 0), 0.11f, Palette.red, sides: 5);
        }
    }

    public static void Fountain(ModelBuilder m)
    {
        // The profile climbs the outside, crosses the rim and goes down the inside without a
        // floor. The water at 0.24 covers the opening, and its radius of 0.97 passes the inner
        // wall at 0.96 to leave no gap.
        m.Lathe([new(1.15f, 0), new(1.15f, 0.34f), new(0.96f, 0.34f), new(0.96f, 0.2f)], Palette.white, sides: 14);
        m.Lathe(
            [new(0.26f, 0.2f), new(0.13f, 0.6f), new(0.56f, 0.85f), new(0.56f, 0.94f), new(0.46f, 0.94f)],
            Palette.white
        );
        using (m.In(Finish.water))
        {
            m.Disc(new(0, 0.24f, 0), 0.97f, Color.white, sides: 14);
            m.Disc(new(0, 0.93f, 0), 0.47f, Color.white, sides: 10);
        }
        var spray = Palette.sky.Lighter(0.7f);
        using (m.In(Finish.flat))
        {
            // The column starts at 0.7, far enough under the bowl's water at 0.93 that a rise of
            // 0.16 does not bare its foot.
            using (m.Bobbing(new(0, 0.16f, 0), seconds: 0.9f))
                m.Lathe(
                    [new(0.05f, 0.7f), new(0.08f, 1.3f), new(0.22f, 1.36f), new(0.14f, 1.52f), new(0, 1.56f)],
                    spray,
                    sides: 7
                );
            // Turning wraps the whole loop, so the six jets spin as one group while the inner
            // scopes keep them 60 degrees apart. A jet leaves the bowl's rim, falls in two
            // straight pieces and lands in the basin, with its splash 0.01 above the water.
            using (m.Turning(0, 40, 0))
                for (int jet = 0; jet < 6; jet++)
                    using (m.At(Vector3.Zero, jet * 60))
                    {
                        m.Bar(new(0, 0.95f, 0.48f), new(0, 0.8f, 0.7f), 0.04f, spray);
                        m.Bar(new(0, 0.8f, 0.7f), new(0, 0.24f, 0.8f), 0.04f, spray);
                        m.Disc(new(0, 0.25f, 0.79f), 0.14f, Palette.white, sides: 6);
                    }
        }
    }

    public static void Car(ModelBuilder m, Color color)
    {
        Wheels(m, 0.46f, 0.55f);
        m.ChamferBox(new(0, 0.38f, 0), new(0.92f, 0.42f, 1.8f), 0.1f, color);
        // Starts 0.01 inside the body, whose top is at 0.59. The block's colour makes the sides
        // glass, while `top` paints the roof like the body.
        m.Block(new(0, 0.58f, -0.12f), new(0.82f, 0.34f, 1.1f), Palette.sky.Lighter(0.5f), top: color, taper: 0.78f);
    }

    public static void Bus(ModelBuilder m)
    {
        Wheels(m, 0.52f, 0.9f);
        m.Block(new(0, 0.18f, 0), new(1.05f, 0.5f, 2.9f), Palette.red);
        m.Block(new(0, 0.68f, 0), new(1, 0.38f, 2.85f), Palette.sky.Lighter(0.5f));
        // The pillars are 0.04 wider than the glass, so they stand out by 0.02 on either side.
        // Their centres run from z = -1.36 to 1.36.
        for (int i = 0; i < 5; i++)
            m.Block(new(0, 0.68f, (i - 2) * 0.68f), new(1.04f, 0.38f, 0.12f), Palette.red);
        m.ChamferBox(new(0, 1.14f, 0), new(1.08f, 0.2f, 2.92f), 0.08f, Palette.cream);
    }

    /// <summary>
    /// Draws one tube per axle right across the vehicle. Its radius equals its height of 0.2, so
    /// the wheels touch the ground, and the ends stick out 0.04 beyond halfTrack.
    /// </summary>
    static void Wheels(ModelBuilder m, float halfTrack, float halfBase)
    {
        foreach (float z in (float[])[-halfBase, halfBase])
            m.Tube(new(-halfTrack - 0.04f, 0.2f, z), new(halfTrack + 0.04f, 0.2f, z), 0.2f, Palette.ink, sides: 7);
    }
}
