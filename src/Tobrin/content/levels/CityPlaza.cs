/*
 * Draws the city level as rings about one centre: lawn, promenade, road, pavement and gardens,
 * with the park's surroundings placed by bearing and radius. The four radius constants tie the
 * steps together, since Ground paints the rings that Square, Town and Traffic put things on. Draw
 * hands the same seeded Landscape to the steps in turn, and the moving traffic is built in its own
 * circling parts. The side around bearing 180 is kept low and open, with trees in place of shops
 * and no benches or near towers.
 */
using static Tobrin.Content.Landscape;

namespace Tobrin.Content;

/// <summary>A green square with a fair on it, inside a ring road lined with shops.</summary>
static class CityPlaza
{
    /// <summary>
    /// Inner radii of the rings, in rising order: the promenade is 1.4 wide, the road 2.8 and the
    /// paved strip 6, and the gardens run on to the horizon. Moving one shifts the slabs, painted
    /// lines, lanes and lamps that are reckoned from it, but not the shops, which stand at a fixed
    /// 18.7.
    /// </summary>
    const float Promenade = 11.3f;
    const float Road = 12.7f;
    const float Pavement = 15.5f;
    const float Gardens = 21.5f;

    static readonly Color paving = Color.Hex(0xF7E6D2);
    static readonly Color[] walls =
    [
        Color.Hex(0xFFB199),
        Color.Hex(0xFFE08A),
        Color.Hex(0x9FE0D2),
        Color.Hex(0xFFF1DA),
        Color.Hex(0xC9B6F5),
        Color.Hex(0x9CCDF7),
        Color.Hex(0xFFB7CE),
    ];

    /// <summary>
    /// Stands below the two colour fields because static fields are initialised in order, so they
    /// are set before the model is created.
    /// </summary>
    public static readonly Model model = new("City plaza", Draw);

    static void Draw(ModelBuilder m)
    {
        var land = new Landscape(m, seed: 3);
        Infield(land);
        Square(land);
        Town(land);
        Traffic(m, land);
        Fairground.Clouds(land);
        Ground(m, land);
    }

    static void Infield(Landscape land)
    {
        // Paving goes under the fountain at the same spot, so the two must be moved together.
        land.Put(m => Paved(m, 1.5f), new(-2.15f, -4.75f));
        land.Put(Street.Fountain, new(-2.15f, -4.75f));
        land.Put(Plants.Tree, new(2.8f, -0.1f), scale: 0.65f);
        land.Put(Plants.Tree, new(2.9f, 4.3f), yaw: 40, scale: 0.8f);
        land.Put(Street.Bench, new(2.8f, 2.2f), yaw: 10);
        land.PutEach(Plants.Bush, 0.8f, new(-3, -2.4f), new(1.3f, 5.3f), new(-0.4f, -6.1f));
        land.PutEach(
            m => Plants.Flowers(m, land.OneOf(Palette.white, Palette.pink)),
            1,
            new(-1.5f, -2.6f),
            new(-2.2f, -1.8f),
            new(3.4f, 3.1f),
            new(1.3f, -0.3f),
            new(-1.5f, -1.1f),
            new(-2.9f, 5.3f)
        );
    }

    static void Square(Landscape land)
    {
        land.Put(m => Paved(m, 2.4f), new(-9, 3.2f), room: 2.5f);
        land.Put(Fairground.FerrisWheel, new(-9, 3.2f), yaw: -28);
        land.Put(m => Paved(m, 2.3f), new(9, 2), room: 2.3f);
        land.Put(Fairground.Carousel, new(9, 2));
        land.Put(Street.IceCreamKiosk, new(-4.4f, 10.9f), yaw: -18, room: 1.2f);
        land.Put(m => Street.CafeTable(m, Palette.coral), new(-6.5f, 8.7f), yaw: 30, scale: 0.9f);
        land.Put(m => Street.CafeTable(m, Palette.sky), new(8, -3), scale: 0.9f);
        land.Put(m => Street.CafeTable(m, Palette.gold), new(-8.4f, -2), scale: 0.9f);
        land.PutEach(
            Plants.Tree,
            1,
            new(6.1f, 9.3f),
            new(7.6f, 6.4f),
            new(-7.1f, -0.3f),
            new(7.1f, -0.9f),
            new(-6.9f, -4.6f),
            new(6.9f, -4.9f)
        );
        land.PutEach(
            Plants.Poplar,
            0.9f,
            new(7.3f, 8.6f),
            new(-7.4f, 6.8f),
            new(9.3f, 6),
            new(-9.8f, -1.2f),
            new(9.9f, -1.8f)
        );
        // Fifteen lamps, from 12 to 348 degrees, stand just inside the road.
        for (float bearing = 12; bearing < 360; bearing += 24)
        {
            land.Put(Street.Lamp, Around(bearing, Road - 0.3f), bearing);
            // Benches go 9 degrees past a lamp, and are left out near 180 and near 0. Bearing 36
            // is 144 away and gets one; 12 is 168 away and 156 is 24 away, so they get none.
            if (MathF.Abs(bearing - 180) is > 35 and < 150)
                land.Put(Street.Bench, Around(bearing + 9, Road - 0.45f), bearing + 9);
        }
        land.Scatter(Plants.Bush, 70, (6.5f, Promenade - 0.6f), scale: 0.8f, room: 0.6f);
        land.Scatter(
            m => Plants.Flowers(m, land.OneOf(Palette.white, Palette.pink, Palette.yellow)),
            170,
            (6, Promenade - 0.4f),
            room: 0.32f
        );
    }

    static void Town(Landscape land)
    {
        // The ring has 32 plots of 11.25 degrees. The clock tower takes the last, trees take 4,
        // 12, 20, 28 and 14 to 18, and shops fill the other 22.
        for (int i = 0; i < 32; i++)
        {
            float bearing = i * 360f / 32;
            var spot = Around(bearing, 18.7f);
            if (i == 31)
                land.Put(m => Buildings.ClockTower(m, Palette.cream, Palette.teal), spot, bearing);
            else if (i % 8 == 4 || i is >= 14 and <= 18)
                land.Put(Plants.Tree, spot, bearing, scale: 1.3f);
            else
            {
                // Every third plot has no roof colour. The cast gives the conditional a type that
                // can hold null, as Color is a value type.
                var roof =
                    i % 3 == 0 ? null : (Color?)land.OneOf(Palette.coral, Color.Hex(0xE8695A), Color.Hex(0x6F86D6));
                land.Put(
                    m => Buildings.Shop(m, land.OneOf(2, 2, 3), walls[i % walls.Length], Festive.colors[i % 5], roof),
                    spot,
                    bearing,
                    room: 2.2f
                );
            }
        }
        // The near towers span 230 degrees and leave a gap around 180; the far ones below go the
        // whole way round.
        for (float bearing = -115; bearing <= 115; bearing += 16.4f)
            land.Put(
                m => Buildings.Tower(m, land.OneOf(2, 3, 4), land.OneOf(walls)),
                Around(bearing, land.Between(27, 29)),
                bearing,
                room: 2.8f
            );
        for (float bearing = 0; bearing < 360; bearing += 12)
            land.Put(
                m => Buildings.Tower(m, land.OneOf(3, 4, 5, 6), land.OneOf(walls)),
                Around(bearing, land.Between(40, 52)),
                bearing,
                scale: 1.3f,
                room: 2.8f
            );
        land.Scatter(Plants.RoundTree, 70, (Gardens + 0.6f, 25), scale: 1.2f, room: 0.9f);
        land.Scatter(Plants.RoundTree, 70, (25, 40), scale: 1.5f, room: 0.9f);
        land.Scatter(Plants.Poplar, 70, (Gardens + 0.6f, 40), scale: 1.4f);
    }

    static void Traffic(ModelBuilder m, Landscape land)
    {
        // The road's middle is at 14.1, and the lanes run 0.68 to either side of it, at 13.42 and
        // 14.78. The signs of the speeds send them opposite ways.
        Lane(Road + 0.72f, speed: 7, [20, 95, 190, 290]);
        Lane(Pavement - 0.72f, speed: -6, [0, 60, 150, 215, 320]);

        void Lane(float radius, float speed, float[] bearings) =>
            land.Circling(
                speed,
                () =>
                {
                    // Vehicles are turned a quarter from their bearing, to the side given by the
                    // sign of the speed, so they face the way they drive. Bearing 0 also marks the
                    // bus: adding it to a lane adds a bus, not a car.
                    foreach (float bearing in bearings)
                        using (m.At((Outlines.Heading(bearing) * radius).AtHeight(0), bearing + 90 * MathF.Sign(speed)))
                            if (bearing == 0)
                                Street.Bus(m);
                            else
                                Street.Car(m, Festive.colors[(int)bearing / 5 % 5]);
                }
            );
    }

    static void Ground(ModelBuilder m, Landscape land)
    {
        // Paint lies 0.01 above the road, since surfaces at one height would flicker through each
        // other.
        const float PaintHeight = GroundHeight + 0.01f;
        float middle = (Road + Pavement) / 2;
        using (m.In(Finish.flat))
        {
            // Sixty marks go round the middle of the road. Four of them, at 42, 132, 222 and 312
            // degrees, are crossings: five stripes 0.52 apart that cover 2.36 of the road's 2.8.
            // The rest are dashes of the centre line.
            for (float bearing = 0; bearing < 360; bearing += 6)
                using (m.At(Around(bearing, middle).AtHeight(PaintHeight), bearing))
                    if (bearing % 90 == 42)
                        for (int stripe = -2; stripe <= 2; stripe++)
                            m.Tile(new(0, 0, stripe * 0.52f), 1.4f, 0.28f, Palette.white);
                    else
                        m.Tile(Vector3.Zero, 0.65f, 0.1f, Palette.mist);
            Slabs(m, Promenade, Road, rows: 2);
            Slabs(m, Pavement, Pavement + 1.8f, rows: 2);
        }
        land.Ring(Finish.flat, Road - 0.08f, Road + 0.1f, Palette.white, PaintHeight);
        land.Ring(Finish.flat, Pavement - 0.1f, Pavement + 0.08f, Palette.white, PaintHeight);
        land.Ring(Finish.flat, Road, Pavement, Color.Hex(0x8A90A8));
        land.Ring(Finish.flat, Pavement + 1.8f, Gardens, paving);

        // Mown in rings, the last of which ends under the promenade.
        const int Stripes = 8;
        // 11.5 / 8 = 1.4375. The outermost ring thus overlaps the promenade by 0.2, and lies 0.01
        // lower so that the slabs hide the overlap. With 28 sides its edges dip to about 11.43,
        // still beyond 11.3.
        const float Stripe = (Promenade + 0.2f) / Stripes;
        for (int i = 0; i < Stripes; i++)
            land.Ring(
                Finish.lawn,
                Stripe * i,
                Stripe * (i + 1),
                Color.white.Darker(i % 2 * 0.04f),
                GroundHeight - 0.01f,
                sides: 28
            );
        land.Ring(Finish.lawn, Gardens, Horizon, Color.white.Darker(0.03f));
    }

    // Their corners meet those of the sixty-sided rings beside them.
    static void Slabs(ModelBuilder m, float inner, float outer, int rows)
    {
        for (int row = 0; row < rows; row++)
        for (int i = 0; i < 60; i++)
        {
            // The casts to float matter, as whole-number division would give 0 for row 1 of 2
            // where 0.5 is wanted.
            var (near, far) = (
                Maths.Lerp(inner, outer, row / (float)rows),
                Maths.Lerp(inner, outer, (row + 1f) / rows)
            );
            // Tones alternate along the ring and between rows. The count of 60 is even, so the
            // pattern still alternates where the last slab meets the first.
            var tone = (i + row) % 2 == 0 ? paving : Color.Lerp(paving, Palette.coral, 0.13f);
            m.Polygon(tone, Corner(i, near), Corner(i, far), Corner(i + 1, far), Corner(i + 1, near));
        }

        // Corner 60 is at 363 degrees, the same direction as corner 0 at 3 degrees, which closes
        // the ring.
        static Vector3 Corner(int i, float radius) => Around(i * 6 + 3, radius).AtHeight(GroundHeight);
    }

    static void Paved(ModelBuilder m, float radius)
    {
        using (m.In(Finish.flat))
        {
            // The border's hole is exactly as wide as the inner disc, and both have 24 sides, so
            // they can share one height without overlapping.
            m.Disc(new(0, 0.012f, 0), radius, Color.Lerp(paving, Palette.coral, 0.3f), sides: 24, hole: radius - 0.16f);
            m.Disc(new(0, 0.012f, 0), radius - 0.16f, paving, sides: 24);
        }
    }
}
