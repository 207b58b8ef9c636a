/*
 * Builds low-poly plants and a rock from simple solids added to the caller's ModelBuilder. The
 * methods keep no state; they model around the origin with the ground at y = 0, and a caller opens
 * an `m.At` scope to place, turn or scale the result, as Seaside.Islet does with Palm and Rock.
 * Inside, `using` scopes hold a finish or a local frame for the shapes drawn before they close.
 * Lathe profiles list (radius, height) pairs from the bottom up.
 */
namespace Tobrin.Content;

static class Plants
{
    /// <summary>Takes the colour of the theme's season.</summary>
    public static void Tree(ModelBuilder m)
    {
        m.Tube(Vector3.Zero, new(0, 1.1f, 0), 0.17f, Palette.brown, sides: 5, endRadius: 0.1f, capped: false);
        // This finish multiplies vertex colours by the theme's foliage colour, so the crown stays
        // white and pale grey; green here would tint it twice.
        using (m.In(Finish.foliage))
        {
            m.Ellipsoid(new(0, 1.65f, 0), new(0.85f, 0.8f, 0.85f), Color.white, sides: 7, smooth: false);
            m.Sphere(new(0.55f, 1.25f, -0.3f), 0.5f, Color.white.Darker(0.08f), sides: 6, smooth: false);
            m.Sphere(new(-0.55f, 1.3f, 0.2f), 0.52f, Color.white.Darker(0.05f), sides: 6, smooth: false);
        }
    }

    /// <summary>A plainer tree, for the distance.</summary>
    public static void RoundTree(ModelBuilder m)
    {
        m.Bar(Vector3.Zero, new(0, 0.9f, 0), 0.15f, Palette.brown);
        using (m.In(Finish.foliage))
            m.Ellipsoid(new(0, 1.5f, 0), new(0.9f, 0.88f, 0.9f), Color.white.Darker(0.04f), sides: 7, smooth: false);
    }

    public static void Poplar(ModelBuilder m)
    {
        m.Bar(Vector3.Zero, new(0, 0.5f, 0), 0.12f, Palette.brown);
        m.Lathe(
            [new(0.2f, 0.4f), new(0.55f, 0.95f), new(0.42f, 1.7f), new(0, 2.5f)],
            Palette.pine.Lighter(0.08f),
            sides: 6,
            smooth: false
        );
    }

    public static void Bush(ModelBuilder m)
    {
        m.Dome(Vector3.Zero, new(0.48f, 0.55f, 0.48f), Palette.green, sides: 6, smooth: false);
        m.Dome(new(0.42f, 0, 0.1f), new(0.33f, 0.36f, 0.33f), Palette.green.Darker(0.1f), sides: 5, smooth: false);
    }

    public static void Flowers(ModelBuilder m, Color color)
    {
        using (m.In(Finish.flat))
            for (int i = 0; i < 3; i++)
            {
                // Uneven steps avoid a regular ring: the heads stand at 0, 125 and 250 degrees,
                // 0.18, 0.23 and 0.28 out.
                var head = (Outlines.Heading(i * 125) * (0.18f + i * 0.05f)).AtHeight(0.1f + i * 0.03f);
                m.Disc(head, 0.115f, color, sides: 5);
                // Raised by 0.01 so that it does not share a plane with the petals and flicker.
                m.Disc(head + Vector3.UnitY * 0.01f, 0.045f, Palette.gold, sides: 4);
            }
    }

    public static void Tuft(ModelBuilder m)
    {
        using (m.In(Finish.flat))
            for (int i = 0; i < 3; i++)
                m.Tube(
                    Vector3.Zero,
                    (Outlines.Heading(i * 120) * 0.17f).AtHeight(0.3f + i * 0.05f),
                    0.08f,
                    Palette.green,
                    sides: 3,
                    endRadius: 0,
                    capped: false
                );
    }

    public static void Palm(ModelBuilder m)
    {
        const int Pieces = 4;
        // Pieces widen upwards, 0.13 to 0.18, then 0.12 to 0.168, so a piece starts narrower than
        // the last one ended and the trunk looks ringed.
        for (int i = 0; i < Pieces; i++)
            m.Tube(
                Trunk(i),
                Trunk(i + 1),
                0.13f - i * 0.01f,
                Palette.wood.Darker(i % 2 * 0.1f + 0.12f),
                sides: 5,
                endRadius: 0.18f - i * 0.012f,
                capped: false
            );
        m.Sphere(Trunk(Pieces) + new Vector3(0.1f, -0.12f, -0.15f), 0.15f, Palette.brown, sides: 5);
        // Pitch alternates between -8 and 8 degrees. Seven is odd, so the neighbours 6 and 0 share
        // pitch and colour.
        for (int leaf = 0; leaf < 7; leaf++)
            using (m.At(Trunk(Pieces), Rotations.Euler(leaf % 2 * 16 - 8, leaf * 360f / 7, 0)))
            {
                var color = leaf % 2 == 0 ? Color.Lerp(Palette.green, Palette.lime, 0.3f) : Palette.green.Darker(0.08f);
                var (ridge, tip) = (new Vector3(0, 0.34f, 0.7f), new Vector3(0, -0.15f, 1.45f));
                m.BothSides(() =>
                {
                    m.Sheet(color, Vector3.Zero, ridge, new(0.32f, 0.14f, 0.7f));
                    m.Sheet(color, ridge, tip, new(0.32f, 0.14f, 0.7f));
                });
            }

        // Squaring i bends the trunk more the higher it goes: Trunk(4), where the leaves sit, is
        // (0.56, 2.32, 0).
        static Vector3 Trunk(int i) => new(0.035f * i * i, 0.58f * i, 0);
    }

    public static void SnowyFir(ModelBuilder m)
    {
        m.Bar(Vector3.Zero, new(0, 0.4f, 0), 0.14f, Palette.brown);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers start at 0.3, 0.98 and 1.66 and are 0.95 tall, so a tip, at 1.25 for the
            // first, ends inside the tier above.
            var (radius, low) = (0.92f - tier * 0.24f, 0.3f + tier * 0.68f);
            using (m.At(0, low, 0, yaw: tier * 25))
            {
                m.Lathe(
                    [new(radius, 0), new(radius * 0.78f, 0.3f)],
                    Palette.pine.Lighter(tier * 0.04f),
                    sides: 7,
                    smooth: false
                );
                // Starts on the ring where the green ends, with the same seven sides; change both
                // or a gap opens.
                m.Lathe([new(radius * 0.78f, 0.3f), new(0, 0.95f)], Color.Hex(0xE4F3F5), sides: 7, smooth: false);
            }
        }
    }

    /// <summary>A plainer fir, for the forest.</summary>
    public static void Fir(ModelBuilder m)
    {
        m.Cone(new(0, 0.1f, 0), 0.85f, 1.5f, Palette.pine.Darker(0.06f), sides: 6);
        m.Lathe([new(0.62f, 0.95f), new(0.3f, 1.7f)], Palette.pine.Lighter(0.06f), sides: 6, smooth: false);
        m.Cone(new(0, 1.7f, 0), 0.3f, 0.7f, Palette.white, sides: 6);
    }

    public static void Rock(ModelBuilder m)
    {
        // The open foot lies 0.3 below the ground, which keeps it hidden on a slope.
        m.Lathe(
            [new(0.62f, -0.3f), new(0.55f, 0.25f), new(0.3f, 0.52f), new(0, 0.56f)],
            Palette.steel,
            sides: 5,
            smooth: false
        );
        using (m.At(0.55f, 0, -0.25f, yaw: 40))
            m.Lathe(
                [new(0.4f, -0.3f), new(0.28f, 0.2f), new(0, 0.3f)],
                Palette.steel.Darker(0.1f),
                sides: 5,
                smooth: false
            );
    }
}
