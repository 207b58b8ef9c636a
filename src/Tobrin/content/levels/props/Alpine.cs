/*
 * Models the props of the snowy town around the builder's current origin, so that the caller
 * decides where they stand, how they are turned and how large they are. Chalet borrows its roof
 * from Buildings, and Locomotive and Carriage share Chassis, whose length and wheel height fit the
 * spacing and rails laid in MountainTown. Moving parts are drawn inside Turning or Bobbing scopes,
 * which have to be opened after the scope that moves to their pivot. Peak is the one prop that
 * needs the Landscape, as its source of random shapes.
 */
namespace Tobrin.Content;

/// <summary>What is found in a snowy mountain town. Fronts face -z; the train runs towards +z.</summary>
static class Alpine
{
    static readonly Color timber = Color.Hex(0xB9774A);
    static readonly Color snow = Color.Hex(0xF6F9FF);
    static readonly Color lamplight = Color.Hex(0xFFE07A);

    public static void Chalet(ModelBuilder m, Color walls, Color shutters)
    {
        const float Width = 2.7f;
        const float Depth = 2.5f;
        // The walls go 0.5 below the origin, so that no gap shows under a chalet on a slope. They
        // end at 1.15, where the timber storey begins.
        m.Block(new(0, -0.5f, 0), new(Width, 1.65f, Depth), walls);
        m.Block(new(0, 1.15f, 0), new(Width + 0.1f, 0.6f, Depth + 0.1f), timber);
        using (m.At(0, 1.75f, 0))
        {
            Buildings.Gable(m, Width + 0.1f, Depth + 0.1f, rise: 1.15f, timber, shutters, overhang: 0.34f);
            // Gable makes its roof slabs 0.16 thick, so this lift lays the snow right on top of
            // them. The smaller overhang, 0.08 against 0.34, leaves a coloured edge showing all
            // round.
            using (m.At(0, 0.16f, 0))
                Buildings.RoofSlabs(
                    m,
                    Width + 0.1f,
                    Depth + 0.1f,
                    rise: 1.15f,
                    snow,
                    overhang: 0.08f,
                    thickness: 0.12f
                );
        }
        // Starts inside the roof and ends at 3.3, above the snowy ridge at 3.18.
        m.Block(new(0.7f, 2.2f, 0.5f), new(0.42f, 1.1f, 0.42f), Palette.coral, top: Palette.ink);
        m.Panel(new(0.65f, 0.45f, -Depth / 2 - 0.01f), 0.55f, 0.9f, shutters.Darker(0.2f));
        m.Block(new(0, 1.15f, -Depth / 2 - 0.25f), new(2.2f, 0.34f, 0.4f), Palette.wood, top: timber.Darker(0.2f));
        // The gable wall stands 0.05 further out than the walls below, so this window needs 0.06
        // to clear it where the lower ones need 0.01.
        Window(new(0, 1.98f, -Depth / 2 - 0.06f));
        Window(new(-0.55f, 0.62f, -Depth / 2 - 0.01f));
        // The front is left out because it has a door beside its window. Sides 1 and 3 are half
        // the width from the middle, side 2 half the depth.
        for (int side = 1; side < 4; side++)
            using (m.At(Vector3.Zero, side * 90))
                Window(new(0, 0.62f, -(side == 2 ? Depth : Width) / 2 - 0.01f));

        void Window(Vector3 middle)
        {
            // One wide panel serves as both shutters: the pane in front covers its middle half and
            // leaves 0.25 showing at either side.
            m.Panel(middle, 1, 0.56f, shutters);
            using (m.In(Finish.glowing))
                m.Panel(middle - Vector3.UnitZ * 0.01f, 0.5f, 0.5f, lamplight);
        }
    }

    public static void Windmill(ModelBuilder m)
    {
        // Profile points are radius and height. Each section starts at the radius where the last
        // one ended, 1.02 and then 0.72, so the tower has no steps.
        m.Lathe([new(1.1f, 0), new(1.02f, 0.6f)], Palette.steel, sides: 8, smooth: false);
        m.Lathe([new(1.02f, 0.6f), new(0.72f, 2.5f)], Palette.red, sides: 8, smooth: false);
        m.Lathe([new(0.72f, 2.5f), new(0.92f, 2.5f), new(0.65f, 3.05f), new(0, 3.4f)], snow, sides: 8, smooth: false);
        m.Block(new(0, 0, -0.95f), new(0.5f, 0.85f, 0.2f), Palette.brown);
        // Moving to the hub first makes the sails turn about it and not about the foot of the
        // tower. The hub lies in front of the cap, whose radius is 0.92, so that the sails pass
        // clear of it.
        using (m.At(0, 2.55f, -1.08f))
        using (m.Turning(0, 0, -28))
        {
            m.Tube(new(0, 0, -0.1f), new(0, 0, 0.4f), 0.15f, Palette.gold, sides: 6);
            for (int sail = 0; sail < 4; sail++)
                using (m.Turned(0, 0, sail * 90))
                {
                    m.Bar(Vector3.Zero, new(0, 1.8f, 0), 0.06f, Palette.brown);
                    for (int slat = 0; slat < 4; slat++)
                        m.Box(new(0.28f, 0.62f + slat * 0.33f, 0), new(0.5f, 0.28f, 0.04f), Palette.cream);
                }
        }
    }

    public static void Snowman(ModelBuilder m)
    {
        // Sunk by 0.1, since its radius is larger than its height above the ground, so it rests on
        // a broad base.
        m.Sphere(new(0, 0.32f, 0), 0.42f, Palette.white, sides: 8);
        m.Sphere(new(0, 0.9f, 0), 0.3f, Palette.white, sides: 8);
        m.Torus(new(0, 0.68f, 0), 0.25f, 0.075f, Palette.red, sides: 7);
        m.Cylinder(new(0, 1.12f, 0.03f), 0.28f, 0.04f, Palette.ink);
        m.Cylinder(new(0, 1.12f, 0.03f), 0.18f, 0.3f, Palette.ink);
        m.Tube(new(0, 0.9f, -0.25f), new(0, 0.9f, -0.58f), 0.06f, Palette.orange, sides: 5, endRadius: 0);
        m.BothSides(() =>
        {
            m.Sphere(new(0.1f, 1, -0.26f), 0.04f, Palette.ink, sides: 4);
            m.Bar(new(0.3f, 0.5f, 0), new(0.72f, 0.8f, 0), 0.03f, Palette.brown);
        });
    }

    /// <summary>Ice with penguins skating round on it.</summary>
    public static void FrozenPond(ModelBuilder m)
    {
        // The rim slopes down to a radius of 1.2 and the ice reaches 1.25, so its edge is hidden
        // under the snow. The skating track lies 0.01 above the ice.
        m.Lathe([new(1.5f, 0), new(1.36f, 0.14f), new(1.2f, 0)], snow, sides: 14);
        using (m.In(Finish.water))
            m.Disc(new(0, 0.015f, 0), 1.25f, Color.white, sides: 14);
        using (m.In(Finish.flat))
            m.Disc(new(0, 0.025f, 0), 0.75f, Palette.sky.Lighter(0.8f), sides: 14, hole: 0.7f);
        // A negative speed goes anticlockwise, which carries a penguin at positive x towards +z;
        // hence the yaw of 180, as its front faces -z. The two small ones follow the large one at
        // 70 and 140 degrees.
        using (m.Turning(0, -35, 0))
            for (int i = 0; i < 3; i++)
                using (m.At(Vector3.Zero, i * 70))
                using (m.At(0.72f, 0, 0, yaw: 180, scale: i == 0 ? 1 : 0.7f))
                    Penguin(m);
    }

    public static void Campfire(ModelBuilder m)
    {
        m.Lathe(
            [new(0.5f, 0), new(0.42f, 0.14f), new(0.3f, 0.03f), new(0, 0.03f)],
            Palette.slate,
            sides: 7,
            smooth: false
        );
        m.BothSides(() => m.Tube(new(0.85f, 0.15f, -0.4f), new(0.8f, 0.15f, 0.4f), 0.16f, timber, sides: 6));
        using (m.In(Finish.glowing))
        {
            // The outer flame stands still while the inner one bobs through it twice a second.
            m.Cone(Vector3.Zero, 0.28f, 0.45f, Palette.orange, sides: 5);
            using (m.Bobbing(new(0, 0.12f, 0), seconds: 0.5f))
                m.Lathe([new(0, 0.1f), new(0.17f, 0.3f), new(0, 0.68f)], Palette.yellow, sides: 5);
        }
    }

    public static void Sledge(ModelBuilder m)
    {
        m.Block(new(0, 0.16f, 0), new(0.45f, 0.06f, 0.8f), Palette.red);
        m.BothSides(() =>
        {
            m.Block(new(0.2f, 0, 0), new(0.05f, 0.16f, 0.9f), Palette.wood);
            m.Bar(new(0.2f, 0.03f, -0.45f), new(0.2f, 0.3f, -0.6f), 0.035f, Palette.wood);
        });
    }

    public static void Drift(ModelBuilder m)
    {
        using (m.In(Finish.snow))
            m.Dome(Vector3.Zero, new(0.75f, 0.28f, 0.5f), Color.white, sides: 7, smooth: false);
    }

    public static void Locomotive(ModelBuilder m)
    {
        Chassis(m);
        m.Tube(new(0, 0.72f, -0.1f), new(0, 0.72f, 0.95f), 0.36f, Palette.pine);
        m.Tube(new(0, 0.72f, 0.3f), new(0, 0.72f, 0.4f), 0.38f, Palette.gold);
        m.Tube(new(0, 1, 0.7f), new(0, 1.45f, 0.7f), 0.11f, Palette.ink, sides: 6, endRadius: 0.2f);
        m.Block(new(0, 0.4f, -0.55f), new(0.9f, 0.9f, 0.8f), Palette.red);
        // Slightly wider than the cab, 0.92 against 0.9, but shorter, so it shows as a window on
        // both sides only. Carriage makes its windows the same way.
        m.Block(new(0, 0.85f, -0.55f), new(0.92f, 0.3f, 0.45f), lamplight);
        m.Block(new(0, 1.3f, -0.55f), new(1.05f, 0.12f, 1), Palette.ink, taper: 0.85f);
        // Each puff is higher, larger and 0.5 further back than the last, so the smoke trails away
        // from the direction of travel.
        for (int puff = 0; puff < 3; puff++)
            m.Sphere(new(0, 1.7f + puff * 0.25f, 0.6f - puff * 0.5f), 0.17f + puff * 0.07f, Palette.white, sides: 6);
    }

    public static void Carriage(ModelBuilder m, Color color)
    {
        Chassis(m);
        m.Block(new(0, 0.4f, 0), new(0.9f, 0.75f, 1.8f), color);
        for (int i = -1; i <= 1; i++)
            m.Block(new(0, 0.72f, i * 0.55f), new(0.92f, 0.3f, 0.36f), lamplight);
        m.Block(new(0, 1.15f, 0), new(1.02f, 0.16f, 1.95f), color.Darker(0.15f), top: snow, taper: 0.8f);
    }

    /// <summary>
    /// Modelled about one unit in radius and 1.15 high, for the caller to scale up. It takes 15
    /// numbers from the shared random sequence, so a change in that count alters whatever is placed
    /// afterwards.
    /// </summary>
    public static void Peak(ModelBuilder m, Landscape land)
    {
        const int Sides = 7;
        var rock = Color.Hex(0x8E9BC4);
        var (foot, snowLine) = (new Vector3[Sides], new Vector3[Sides]);
        var summit = new Vector3(land.Between(-0.1f, 0.1f), 1.15f, 0);
        for (int i = 0; i < Sides; i++)
        {
            foot[i] = (Outlines.Heading(i * 360f / Sides) * land.Between(0.85f, 1.15f)).AtHeight(0);
            // The snow starts 42 to 66 percent of the way up, at a height of 0.48 to 0.76. Drawing
            // the point in by 8 percent without lowering it makes the flank slightly hollow.
            snowLine[i] = Vector3.Lerp(foot[i], summit, land.Between(0.42f, 0.66f)) * new Vector3(0.92f, 1, 0.92f);
        }
        using (m.In(Finish.flat))
            for (int i = 0; i < Sides; i++)
            {
                int next = (i + 1) % Sides;
                m.Polygon(rock, foot[i], foot[next], snowLine[i]);
                // The four corners of a flank are seldom in one plane, so it is split into two
                // triangles, in two tones of rock.
                m.Polygon(rock.Lighter(0.08f), foot[next], snowLine[next], snowLine[i]);
                m.Polygon(snow, snowLine[i], snowLine[next], summit);
            }
    }

    static void Penguin(ModelBuilder m)
    {
        m.Ellipsoid(new(0, 0.36f, 0), new(0.22f, 0.36f, 0.2f), Palette.ink, sides: 7);
        m.Ellipsoid(new(0, 0.32f, -0.07f), new(0.17f, 0.27f, 0.17f), Palette.white, sides: 6);
        m.Tube(new(0, 0.58f, -0.12f), new(0, 0.56f, -0.32f), 0.06f, Palette.orange, sides: 4, endRadius: 0);
        m.BothSides(() =>
            m.Tube(new(0.17f, 0.48f, 0), new(0.4f, 0.28f, 0.05f), 0.07f, Palette.ink, sides: 4, endRadius: 0.02f)
        );
    }

    static void Chassis(ModelBuilder m)
    {
        m.Block(new(0, 0.25f, 0), new(0.8f, 0.16f, 2.1f), Palette.ink);
        // Each tube is a pair of wheels. Their lowest point is 0.06 above the origin, which
        // Circling puts at -0.03, so they meet the rails at 0.03.
        foreach (float z in (float[])[-0.55f, 0.55f])
            m.Tube(new(-0.46f, 0.26f, z), new(0.46f, 0.26f, z), 0.2f, Palette.red.Darker(0.2f), sides: 7);
    }
}
