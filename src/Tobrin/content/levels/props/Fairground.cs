/*
 * Models fairground rides, balloons and clouds, and places a ring of clouds round a level. Rides
 * keep their still parts outside a Turning scope and their moving parts inside it, so that parts
 * attached to the wheel or carousel go round with it. Rim and At turn a step round the circle into
 * a point, by way of Outlines.Heading.
 */
namespace Tobrin.Content;

/// <summary>
/// Clouds alone chooses spots. The other methods draw about the current origin, and one with extra
/// parameters, such as HotAirBalloon, is passed to Put in a lambda.
/// </summary>
static class Fairground
{
    public static void FerrisWheel(ModelBuilder m)
    {
        const int Spokes = 8;
        const float Radius = 2.3f;
        const float Speed = 12;
        // The hub is one unit higher than the radius, so the rim comes down to 1. The cabins hang
        // 0.78 below it and clear the 0.15 high platform by 0.07.
        var hub = new Vector3(0, Radius + 1, 0);
        m.Block(Vector3.Zero, new(3.4f, 0.15f, 1.8f), Palette.coral, top: Palette.cream);
        foreach (float z in (float[])[-0.55f, 0.55f])
            m.BothSides(() => m.Bar(new(1.3f, 0, z * 1.3f), hub with { Z = z }, 0.1f, Palette.blue));
        m.Tube(hub with { Z = -0.65f }, hub with { Z = 0.65f }, 0.26f, Palette.gold);

        using (m.At(hub))
        using (m.Turning(0, 0, Speed))
            for (int i = 0; i < Spokes; i++)
            {
                foreach (float z in (float[])[-0.38f, 0.38f])
                {
                    m.Bar(new(0, 0, z), Rim(i, z), 0.045f, Palette.white);
                    // Two bars per spoke, meeting at the half step, give the rim 16 sides instead
                    // of 8.
                    m.Bar(Rim(i, z), Rim(i + 0.5f, z), 0.09f, Palette.pink);
                    m.Bar(Rim(i + 0.5f, z), Rim(i + 1, z), 0.09f, Palette.pink);
                }
                // Turning back at the same speed about its own hanging point cancels the wheel's
                // turn and keeps the cabin upright. The two speeds must stay opposite, or the
                // cabins would slowly roll over.
                using (m.At(Rim(i, 0)))
                using (m.Turning(0, 0, -Speed))
                {
                    var color = Festive.colors[i % 4];
                    m.Cone(new(0, -0.2f, 0), 0.38f, 0.24f, color, sides: 6);
                    m.Bar(Vector3.Zero, new(0, -0.6f, 0), 0.04f, Palette.white);
                    m.Lathe(
                        [new(0, -0.78f), new(0.26f, -0.78f), new(0.36f, -0.45f), new(0, -0.5f)],
                        color,
                        sides: 6,
                        smooth: false
                    );
                }
            }

        static Vector3 Rim(float spoke, float z) => new(Outlines.Heading(spoke * 360 / Spokes) * Radius, z);
    }

    public static void Carousel(ModelBuilder m)
    {
        m.Cylinder(Vector3.Zero, 1.8f, 0.2f, Palette.cream, sides: 12);
        using (m.Turning(0, 22, 0))
        {
            m.Cylinder(Vector3.Zero, 0.4f, 1.9f, Palette.gold);
            Street.StripedRoof(m, new(0, 1.9f, 0), radius: 1.75f, height: 0.9f, Palette.red, panels: 12);
            using (m.At(0, 2.7f, 0, scale: 0.7f))
                Festive.Flag(m, 1, Palette.yellow);
            // Six mounts, alternately at 0.55 and 0.75. Their heads point to -z, the way a
            // positive speed carries them. Festive.colors needs at least six entries for this.
            for (int i = 0; i < 6; i++)
                using (m.At(Vector3.Zero, i * 60))
                {
                    float y = 0.55f + i % 2 * 0.2f;
                    m.Bar(new(1.35f, 0, 0), new(1.35f, 1.9f, 0), 0.035f, Palette.gold);
                    m.Block(new(1.35f, y, 0), new(0.24f, 0.26f, 0.65f), Festive.colors[i]);
                    m.Block(new(1.35f, y + 0.2f, -0.34f), new(0.18f, 0.32f, 0.28f), Festive.colors[i]);
                }
        }
    }

    public static void HotAirBalloon(ModelBuilder m, Color color, float seconds)
    {
        using (m.Bobbing(new(0.3f, 0.6f, 0), seconds))
        {
            m.Block(Vector3.Zero, new(0.4f, 0.32f, 0.4f), Palette.wood, top: Palette.brown, taper: 1.2f);
            m.BothSides(() => m.Bar(new(0.2f, 0.3f, 0), new(0.28f, 0.8f, 0), 0.025f, Palette.brown));
            // Radius and height from the open mouth up to the crown. The last radius is 0, so the
            // top band closes to a point.
            ReadOnlySpan<Vector2> skin =
            [
                new(0.28f, 0.75f),
                new(0.75f, 1.35f),
                new(1.05f, 1.95f),
                new(1, 2.5f),
                new(0.62f, 2.95f),
                new(0, 3.12f),
            ];
            // Twelve strips of 30 degrees, each with five bands between neighbouring skin points,
            // which is why k starts at 1. The number of strips must be even for the two colours to
            // alternate across the seam.
            for (int gore = 0; gore < 12; gore++)
            for (int k = 1; k < skin.Length; k++)
                m.Polygon(
                    gore % 2 == 0 ? color : Palette.cream,
                    At(skin[k - 1], gore + 1),
                    At(skin[k], gore + 1),
                    At(skin[k], gore),
                    At(skin[k - 1], gore)
                );
        }

        static Vector3 At(Vector2 point, int gore) => (Outlines.Heading(gore * 30) * point.X).AtHeight(point.Y);
    }

    public static void Cloud(ModelBuilder m)
    {
        using (m.In(Finish.glowing))
        {
            m.Ellipsoid(new(0, 0.5f, 0), new(1.4f, 1, 1), Palette.white, sides: 12);
            m.Ellipsoid(new(1.5f, 0.15f, 0), new(1.3f, 0.65f, 0.8f), Palette.white);
            m.Ellipsoid(new(-1.4f, 0.05f, 0), new(1.2f, 0.55f, 0.8f), Palette.white);
        }
    }

    /// <summary>Clouds all round, beyond the reach of the overview.</summary>
    public static void Clouds(Landscape land)
    {
        // Fourteen clouds, 26 degrees apart but 22 between the last and the first. Shifts of up to
        // 8 either way still leave at least 6 degrees between neighbours. They take no room, being
        // 13 or more above the ground.
        for (float bearing = 0; bearing < 360; bearing += 26)
            land.Put(
                Cloud,
                Landscape.Around(bearing + land.Between(-8, 8), land.Between(48, 62)),
                bearing,
                land.Between(1.4f, 2.4f),
                room: 0,
                height: land.Between(13, 22)
            );
    }
}
