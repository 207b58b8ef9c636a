/*
 * Models beach and sea props, from a lighthouse and huts down to shells, by adding coloured shapes
 * to the caller's ModelBuilder. The methods work around the origin in the frame the caller has
 * set, and nested `m.At` scopes place the smaller parts. Larger props reuse smaller ones: Sunbed
 * draws a Towel under a Street.Parasol, VolleyballCourt adds a BeachBall, and Islet takes its
 * palms and rock from Plants. Heights and offsets are fixed numbers that depend on one another, so
 * resizing one part usually means moving what rests on it.
 */
namespace Tobrin.Content;

/// <summary>What is found on a beach and off it. Fronts face -z; boats sail towards +z.</summary>
static class Seaside
{
    static readonly Color straw = Color.Hex(0xEDBE62);

    public static void Lighthouse(ModelBuilder m)
    {
        m.Lathe(
            [new(2.1f, -0.5f), new(1.7f, 0.3f), new(1.2f, 0.55f), new(0, 0.55f)],
            Color.Hex(0xB9B4D0),
            sides: 7,
            smooth: false
        );
        // Neighbouring bands share a Wall ring, so the tower has no gaps; band 4 ends at Wall(5),
        // radius 0.52 at height 3.2.
        for (int band = 0; band < 5; band++)
            m.Lathe([Wall(band), Wall(band + 1)], band % 2 == 0 ? Palette.white : Palette.red, sides: 12);
        m.Block(new(0, 0.55f, -0.72f), new(0.36f, 0.55f, 0.2f), Palette.navy);
        // Starts at 3.15 and radius 0.5, just inside the top of the wall, which hides the join.
        m.Lathe([new(0.5f, 3.15f), new(0.78f, 3.3f), new(0.78f, 3.45f), new(0, 3.45f)], Palette.navy, sides: 12);
        using (m.In(Finish.glowing))
            m.Cylinder(new(0, 3.45f, 0), 0.38f, 0.55f, Palette.yellow.Lighter(0.3f));
        m.Cone(new(0, 4, 0), 0.58f, 0.55f, Palette.red);
        m.Sphere(new(0, 4.58f, 0), 0.1f, Palette.gold, sides: 5);

        static Vector2 Wall(int band) => new(0.82f - band * 0.06f, 0.55f + band * 0.53f);
    }

    public static void Hut(ModelBuilder m, Color color)
    {
        m.Block(new(0, 0, -0.2f), new(1.7f, 0.15f, 2), Palette.wood);
        // Five boards of 0.24 on the 0.15 deck reach 1.35, where the gable is placed; change the
        // count and the gable must move too.
        for (int board = 0; board < 5; board++)
            m.Block(new(0, 0.15f + board * 0.24f, 0), new(1.4f, 0.24f, 1.4f), board % 2 == 0 ? color : Palette.white);
        // The wall's face is at z = -0.7; the extra 0.01 keeps the door in front of it.
        m.Panel(new(0, 0.65f, -0.71f), 0.55f, 1, color.Darker(0.3f));
        using (m.At(0, 1.35f, 0))
            Buildings.Gable(m, 1.4f, 1.4f, rise: 0.55f, Palette.white, color, overhang: 0.15f);
    }

    public static void JuiceBar(ModelBuilder m)
    {
        m.Cylinder(Vector3.Zero, 1, 0.6f, Palette.teal, smooth: false);
        m.Cylinder(new(0, 0.6f, 0), 1.12f, 0.08f, Palette.cream, smooth: false);
        // Posts lie along x and stools along z of the same turned frame. That is 90 degrees apart
        // in a 60-degree pattern, so the stools fall midway between posts. Festive.colors must
        // hold at least six entries.
        for (int i = 0; i < 6; i++)
            using (m.At(Vector3.Zero, i * 60))
            {
                m.Bar(new(0.85f, 0, 0), new(0.85f, 1.7f, 0), 0.06f, Palette.brown);
                m.Cylinder(new(0, 0, 1.5f), 0.18f, 0.38f, Festive.colors[i], sides: 6);
            }
        // The profile runs outwards first, from (0, 1.7) to the eaves, to make a ceiling, then
        // back up to radius 0.8. The cone on the next line covers the hole left there.
        m.Lathe([new(0, 1.7f), new(1.55f, 1.6f), new(0.8f, 2.2f)], straw, sides: 9, smooth: false);
        m.Cone(new(0, 2.12f, 0), 1.02f, 0.8f, straw.Lighter(0.15f), sides: 9);
    }

    public static void LifeguardTower(ModelBuilder m)
    {
        // The feet are set wider than the tops, x 0.65 against 0.5 and z 0.65 against 0.5, so the
        // legs splay. The cast gives the collection expression the type that foreach needs.
        foreach (float z in (float[])[-0.5f, 0.5f])
            m.BothSides(() => m.Bar(new(0.65f, 0, z * 1.3f), new(0.5f, 1.1f, z), 0.07f, Palette.white));
        m.Box(new(0, 1.1f, -0.1f), new(1.5f, 0.1f, 1.6f), Palette.wood);
        m.Block(new(0, 1.15f, 0.1f), new(1.1f, 0.95f, 1), Palette.red);
        m.Panel(new(0, 1.7f, -0.41f), 0.8f, 0.4f, Palette.sky.Lighter(0.4f));
        m.Block(new(0, 2.1f, 0.05f), new(1.5f, 0.35f, 1.5f), Palette.white, taper: 0.3f);
        m.BothSides(() => m.Bar(new(0.25f, 0, -1.5f), new(0.25f, 1.1f, -0.9f), 0.04f, Palette.white));
        // Rungs follow the rails by using the same line, y = 1.1t and z = 0.6t - 1.5. The loop
        // gives t = 0.2, 0.42, 0.64 and 0.86; the next, 1.08, would pass the top.
        for (float t = 0.2f; t < 1; t += 0.22f)
            m.Bar(new(-0.25f, 1.1f * t, 0.6f * t - 1.5f), new(0.25f, 1.1f * t, 0.6f * t - 1.5f), 0.035f, Palette.white);
        using (m.At(0, 2.4f, 0, scale: 0.8f))
            Festive.Flag(m, 1, Palette.yellow);
    }

    public static void Sunbed(ModelBuilder m, Color color)
    {
        using (m.At(new(-0.45f, 0, 0.5f), Rotations.Euler(6, 0, 8)))
            Street.Parasol(m, color);
        Towel(m, color);
    }

    /// <summary>
    /// Lies off centre, at x = 0.3 and from z = -0.945 to 0.405, which leaves room for the
    /// parasol's pole in Sunbed. The height of 0.015 keeps it clear of the ground, and five stripes
    /// put the colour at both ends.
    /// </summary>
    public static void Towel(ModelBuilder m, Color color)
    {
        using (m.In(Finish.flat))
            for (int stripe = 0; stripe < 5; stripe++)
                m.Tile(new(0.3f, 0.015f, (stripe - 3) * 0.27f), 0.72f, 0.27f, stripe % 2 == 0 ? color : Palette.white);
    }

    public static void Surfboards(ModelBuilder m)
    {
        Vector2[] outline =
        [
            new(-0.17f, 0),
            new(-0.26f, 0.6f),
            new(-0.2f, 1.15f),
            new(0, 1.55f),
            new(0.2f, 1.15f),
            new(0.26f, 0.6f),
            new(0.17f, 0),
        ];
        // The boards fan out with rolls of 7, 0 and -7 degrees, lean back by 12, and have their
        // feet 0.05 in the sand.
        for (int i = 0; i < 3; i++)
            using (m.At(new((i - 1) * 0.58f, -0.05f, i % 2 * 0.1f), Rotations.Euler(12, 0, (1 - i) * 7)))
            {
                m.Extrude(outline, 0.08f, Palette.white, ends: Festive.colors[i]);
                // The board is 0.08 deep, so its face is at -0.04 and the stripe sits 0.01 ahead
                // of it.
                m.Panel(new(0, 0.7f, -0.05f), 0.09f, 1.4f, Palette.white);
            }
    }

    public static void Sandcastle(ModelBuilder m)
    {
        var damp = Color.Hex(0xEBC27E);
        // The water finish multiplies by the theme's colour, hence white. Water shows only between
        // the mound's foot at radius 1 and the outer bank's at 1.2.
        using (m.In(Finish.water))
            m.Disc(new(0, 0.012f, 0), 1.25f, Color.white, sides: 14);
        m.Lathe([new(1.42f, 0), new(1.32f, 0.09f), new(1.2f, 0)], damp.Lighter(0.3f), sides: 14);
        m.Lathe([new(1, 0), new(0.88f, 0.12f), new(0, 0.12f)], damp.Lighter(0.2f), sides: 10);
        m.Block(Vector3.Zero, new(1, 0.5f, 1), damp);
        m.Panel(new(0, 0.26f, -0.51f), 0.26f, 0.3f, Palette.brown);
        // A distance of 0.66 at 45 degrees is about 0.47 along x and z, which puts the turrets
        // over the corners of the block at 0.5.
        for (int corner = 0; corner < 4; corner++)
            using (m.At((Outlines.Heading(corner * 90 + 45) * 0.66f).AtHeight(0)))
                Turret(0.22f, 0.72f);
        Turret(0.3f, 1.1f);
        using (m.At(0, 1.35f, 0, scale: 0.55f))
            Festive.Flag(m, 1, Palette.red);

        // Draws in whatever frame is open on m, so the same call serves the corners and the keep.
        // Going from 0.85 to 1.15 of the radius at one height makes the roof's overhanging
        // underside; the keep's tip is at 1.1 + 0.3 * 1.4 = 1.52, so its flag, set at 1.35, starts
        // inside the roof.
        void Turret(float radius, float height) =>
            m.Lathe(
                [
                    new(radius, 0),
                    new(radius * 0.85f, height),
                    new(radius * 1.15f, height),
                    new(0, height + radius * 1.4f),
                ],
                damp,
                sides: 7,
                smooth: false
            );
    }

    public static void Starfish(ModelBuilder m)
    {
        using (m.In(Finish.flat))
            m.Patch(Outlines.Star(0.24f, waist: 0.42f), 0.02f, Palette.coral);
    }

    public static void Shell(ModelBuilder m)
    {
        using (m.In(Finish.flat))
            m.Cone(Vector3.Zero, 0.13f, 0.09f, Palette.white, sides: 5);
    }

    public static void Crab(ModelBuilder m)
    {
        // The body, claws, eyes and legs must all be drawn in this scope to move together, mostly
        // sideways along x.
        using (m.Bobbing(new(0.5f, 0, 0.1f), seconds: 3))
        {
            m.Ellipsoid(new(0, 0.12f, 0), new(0.24f, 0.12f, 0.18f), Palette.red, sides: 6);
            m.BothSides(() =>
            {
                m.Sphere(new(0.28f, 0.16f, -0.2f), 0.09f, Palette.red, sides: 5);
                m.Sphere(new(0.08f, 0.26f, -0.1f), 0.05f, Palette.white, sides: 4);
                for (int leg = 0; leg < 2; leg++)
                    m.Bar(new(0.15f, 0.12f, leg * 0.08f), new(0.38f, 0, leg * 0.16f), 0.025f, Palette.red);
            });
        }
    }

    public static void SwimRing(ModelBuilder m, Color color) => m.Torus(new(0, 0.1f, 0), 0.32f, 0.13f, color, sides: 8);

    public static void BeachBall(ModelBuilder m)
    {
        // The tilt turns about the ball's centre, which is one radius, 0.26, above the ground, so
        // the ball still rests on it. The three profiles share their end rings.
        using (m.At(new(0, 0.26f, 0), Rotations.Euler(50, 0, 20)))
        {
            m.Lathe([new(0, -0.26f), new(0.17f, -0.2f), new(0.25f, -0.08f)], Palette.blue, sides: 8);
            m.Lathe([new(0.25f, -0.08f), new(0.25f, 0.08f)], Palette.white, sides: 8);
            m.Lathe([new(0.25f, 0.08f), new(0.17f, 0.2f), new(0, 0.26f)], Palette.red, sides: 8);
        }
    }

    public static void VolleyballCourt(ModelBuilder m)
    {
        using (m.In(Finish.flat))
            m.Ribbon(
                Outlines.RoundedRectangle(2.8f, 4.6f, 0.1f, cornerSteps: 1).AtHeight(0.012f),
                0.09f,
                Palette.blue,
                closed: true
            );
        m.BothSides(() => m.Bar(new(1.5f, 0, 0), new(1.5f, 1.4f, 0), 0.06f, Palette.coral));
        for (int i = 0; i < 3; i++)
            m.Bar(new(-1.5f, 0.8f + i * 0.26f, 0), new(1.5f, 0.8f + i * 0.26f, 0), 0.03f, Palette.white);
        // The cords run from x = -1.2 to 1.2 and span 0.8 to 1.32, the heights of the lowest and
        // highest ropes.
        for (int i = -4; i <= 4; i++)
            m.Bar(new(i * 0.3f, 0.8f, 0), new(i * 0.3f, 1.32f, 0), 0.018f, Palette.white);
        using (m.At(0.5f, 0, -1.2f))
            BeachBall(m);
    }

    /// <summary>Runs out towards +z.</summary>
    public static void Pier(ModelBuilder m)
    {
        for (int plank = 0; plank < 16; plank++)
        {
            m.Block(new(0, 0.15f, plank * 0.42f), new(1.5f, 0.1f, 0.38f), Palette.wood.Darker(plank % 3 * 0.04f));
            // Posts come at planks 0, 5, 10 and 15, so both ends of the pier have a pair. Another
            // plank count may leave the far end without.
            if (plank % 5 == 0)
                m.BothSides(() => m.Cylinder(new(0.78f, -0.6f, plank * 0.42f), 0.11f, 1.15f, Palette.brown, sides: 6));
        }
    }

    public static void Sailboat(ModelBuilder m, Color color)
    {
        // The order matters: the hull sides below take their facing from it, and reversing it
        // would turn them inwards. Patch alone would not mind, as it sorts the outline itself.
        Vector2[] deck = [new(0, 1.35f), new(0.5f, 0.4f), new(0.45f, -1), new(-0.45f, -1), new(-0.5f, 0.4f)];
        m.Patch(deck, 0.35f, Palette.cream);
        for (int i = 0; i < deck.Length; i++)
        {
            // The modulo joins the last point to the first. Sides rise to 0.42, which is 0.07
            // above the deck, and narrow to 70 per cent at -0.2, below the waterline.
            var (from, to) = (deck[i], deck[(i + 1) % deck.Length]);
            m.Polygon(
                color,
                to.AtHeight(0.42f),
                from.AtHeight(0.42f),
                (from * 0.7f).AtHeight(-0.2f),
                (to * 0.7f).AtHeight(-0.2f)
            );
        }
        m.Bar(new(0, 0.3f, 0.25f), new(0, 2.6f, 0.25f), 0.05f, Palette.brown);
        // Both sails have their free corner swung out to +x; flat in the plane x = 0 they would
        // vanish when seen from ahead or astern.
        m.Sheet(Palette.white, new(0, 0.65f, 0.2f), new(0, 2.55f, 0.2f), new(0.45f, 0.65f, -1));
        m.Sheet(color, new(0, 0.6f, 1.25f), new(0, 2.3f, 0.3f), new(0.3f, 0.6f, 0.35f));
    }

    public static void Buoy(ModelBuilder m)
    {
        m.Lathe([new(0.32f, -0.1f), new(0.3f, 0.15f), new(0.17f, 0.25f)], Palette.red, sides: 7);
        m.Lathe([new(0.17f, 0.25f), new(0.1f, 0.55f)], Palette.white, sides: 7);
        m.Cone(new(0, 0.55f, 0), 0.14f, 0.22f, Palette.red, sides: 7);
    }

    /// <summary>
    /// Models the right wing and half the body from x = 0; BothSides adds the rest. The wing rises
    /// to 0.12 and drops to 0.03 at its tip. The origin is in the bird, so the caller sets the
    /// flying height.
    /// </summary>
    public static void Gull(ModelBuilder m) =>
        m.BothSides(() =>
        {
            m.Sheet(
                Palette.white,
                new(0, 0, 0.2f),
                new(0.3f, 0.12f, 0.14f),
                new(0.3f, 0.12f, -0.04f),
                new(0, 0, -0.22f)
            );
            m.Sheet(Palette.mist, new(0.3f, 0.12f, 0.14f), new(0.62f, 0.03f, -0.1f), new(0.3f, 0.12f, -0.04f));
        });

    public static void Islet(ModelBuilder m)
    {
        // The sand reaches 0.08 at a radius of about 2.22, so the disc shows beyond it as a white
        // ring of surf.
        using (m.In(Finish.flat))
            m.Disc(new(0, 0.08f, 0), 2.55f, Palette.white, sides: 12);
        using (m.In(Finish.sand))
            m.Lathe([new(2.4f, 0), new(1.6f, 0.35f), new(0, 0.5f)], Color.white, sides: 12);
        using (m.At(0.4f, 0.4f, 0.2f))
            Plants.Palm(m);
        // The trunk leans towards its own +x, so a yaw of 170 makes this palm lean away from the
        // first. Both feet are slightly below the sand.
        using (m.At(-0.5f, 0.4f, -0.2f, yaw: 170, scale: 0.75f))
            Plants.Palm(m);
        using (m.At(0.6f, 0.25f, -1.3f))
            Plants.Rock(m);
    }
}
