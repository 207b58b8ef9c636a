/*
 * Draws the beach level: scenery on the sand, things on and above the water, and the ground and
 * sea themselves. The coast is a distance from the centre for a given bearing, which ShoreAt
 * smooths out of the shore table. Band builds strips of sand and water along that curve, and
 * Inland measures a spot against it, so scattered things keep to the right side of the waterline.
 * Draw passes one seeded Landscape through the steps, and it draws into the same ModelBuilder
 * whose scopes set finish and motion.
 */
using static Tobrin.Content.Landscape;

namespace Tobrin.Content;

/// <summary>A sandy island, with a bay and a lighthouse just behind the park.</summary>
static class Beach
{
    /// <summary>
    /// Columns in a band, 3.75 degrees apart. Four of them span one 15-degree step of the shore
    /// table, so the coast's bends are cut evenly.
    /// </summary>
    const int Sides = 96;
    const float SeaLevel = -0.24f;

    /// <summary>How far the shore lies from the centre, every 15 degrees of bearing.</summary>
    static readonly float[] shore =
    [
        13,
        13.6f,
        14,
        15.5f,
        18.5f,
        21,
        21,
        19,
        16.5f,
        14.5f,
        13.4f,
        12.8f,
        12.6f,
        12.8f,
        13.6f,
        15.5f,
        18,
        20,
        20,
        17.5f,
        13.5f,
        10.8f,
        10.4f,
        12.3f,
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom, so the shore table above is ready even if
    /// the model were to draw at once.
    /// </summary>
    public static readonly Model model = new("Beach", Draw);

    static void Draw(ModelBuilder m)
    {
        var land = new Landscape(m, seed: 5);
        Infield(land);
        Island(land);
        Offshore(m, land);
        Fairground.Clouds(land);
        Ground(m, land);
    }

    static void Infield(Landscape land)
    {
        land.Put(Seaside.Sandcastle, new(-2.15f, -4.8f), yaw: -20);
        land.Put(Plants.Palm, new(-2.9f, -2.3f), yaw: 20, scale: 0.62f);
        land.Put(m => Seaside.Sunbed(m, Palette.pink), new(2.9f, 2.2f), yaw: -10, scale: 0.85f);
        land.Put(Plants.Palm, new(3, 4.3f), yaw: 170, scale: 0.75f);
        land.Put(Seaside.Crab, new(2.6f, -0.1f));
        land.Put(Seaside.BeachBall, new(-1.4f, -2.6f));
        land.PutEach(Seaside.Starfish, 1, new(-0.4f, -6.2f), new(1.4f, 5.4f), new(-1.6f, -1.1f));
    }

    static void Island(Landscape land)
    {
        land.Put(Seaside.LifeguardTower, new(6.5f, 10), yaw: 25, room: 1.3f);
        land.Put(Seaside.Surfboards, new(-3.6f, 9.3f), yaw: -15, scale: 0.9f);
        land.Put(Seaside.JuiceBar, new(-10, 2), room: 2);
        land.Put(Seaside.VolleyballCourt, new(10.2f, 0.5f), yaw: 12, room: 2.7f);
        land.Put(Street.IceCreamKiosk, new(-10.5f, -3.5f), yaw: -25, room: 1.4f);
        land.Put(Seaside.Pier, new(-13, 5.6f), yaw: -28, room: 1.2f);
        land.Put(Seaside.Surfboards, new(14.5f, 1.5f), yaw: 20, room: 1);
        // The row runs from (9.4, 8.6) to (15.7, 6.95), in colours 4, 5, 0 and 1. The lambda
        // captures the loop variable itself, so the colours depend on Put drawing before i moves
        // on.
        for (int i = 0; i < 4; i++)
            land.Put(
                m => Seaside.Hut(m, Festive.colors[(i + 4) % 6]),
                new(9.4f + i * 2.1f, 8.6f - i * 0.55f),
                yaw: 14,
                room: 1.3f
            );
        land.PutEach(
            Plants.Palm,
            1.05f,
            new(7.4f, 5.6f),
            new(-7, 4.8f),
            new(7.5f, -2.2f),
            new(-6.8f, -1.6f),
            new(-7, -5.4f),
            new(7.3f, -5.4f),
            new(-3.4f, 11.4f)
        );
        // Sunbeds follow the coast at 2.7 inside it: at bearing 135 the shore lies at 14.61, so
        // the bed stands at 11.91. The colour comes from the tens of the bearing, such as 135 → 13
        // % 5 = 3.
        foreach (float bearing in (float[])[72, 82, 92, 102, 112, 123, 135, 222, 233, 244, 254, 264, 274, 284])
            land.Put(
                m => Seaside.Sunbed(m, Festive.colors[(int)bearing / 10 % 5]),
                Around(bearing, ShoreAt(bearing) - 2.7f),
                land.Between(-25, 25),
                room: 1.2f
            );
        land.Put(m => Seaside.Towel(m, Palette.sky), new(-2.6f, -9.6f), yaw: 75);
        land.Put(m => Seaside.SwimRing(m, Palette.coral), new(-1.2f, -9.7f));
        land.Put(Seaside.Crab, new(2.2f, -9.7f));
        // Palms keep furthest from the water, at over 3.5 inland; the towels below may come to
        // within 1.9 and the small things to within 1.
        land.Scatter(Plants.Palm, 110, (8, 20), scale: 1.15f, room: 1.1f, allowed: spot => Inland(spot) > 3.5f);
        land.Scatter(
            m => Seaside.Towel(m, land.OneOf(Festive.colors)),
            25,
            (8, 14),
            room: 1,
            allowed: spot => Inland(spot) > 1.9f
        );
        land.Scatter(m => Seaside.SwimRing(m, land.OneOf(Festive.colors)), 22, (7, 18), room: 0.5f, allowed: IsDry);
        land.Scatter(Plants.Tuft, 110, (6, 20), scale: 1.3f, room: 0.25f, allowed: IsDry);
        land.Scatter(Seaside.Starfish, 70, (6, 20), room: 0.3f, allowed: IsDry);
        land.Scatter(Seaside.Shell, 160, (6, 20), room: 0.2f, allowed: IsDry);

        // Ground starts to slope 1 inside the shore, so this limit keeps things on the flat sand.
        static bool IsDry(Vector2 spot) => Inland(spot) > 1;
    }

    static void Offshore(ModelBuilder m, Landscape land)
    {
        land.Put(Seaside.Lighthouse, new(-6.4f, 14.6f), yaw: -15, room: 2, height: SeaLevel);
        foreach (
            var spot in (Vector2[])
                [new(-8.6f, 13.6f), new(-4.2f, 15.6f), new(12.5f, 13.5f), new(-19.5f, -4), new(14.5f, -8.5f)]
        )
            land.Put(Plants.Rock, spot, land.Between(0, 360), land.Between(1, 1.5f), height: SeaLevel);
        // Negative bearings count the other way round from zero. Scale grows with distance, from
        // 30 / 26 = 1.15 to 60 / 26 = 2.31, so the far islets don't dwindle to specks.
        foreach (
            var (bearing, radius) in ((float, float)[])
                [(42, 31), (-48, 30), (8, 44), (-20, 60), (75, 48), (-85, 44), (140, 42), (215, 40)]
        )
            land.Put(
                Seaside.Islet,
                Around(bearing, radius),
                land.Between(0, 360),
                radius / 26,
                room: 2.6f,
                height: SeaLevel
            );

        // These float on a period of 4 seconds, the same as the sea in Ground. Change both
        // together, or the boats and the water fall out of step.
        using (m.Bobbing(new(0.1f, 0.12f, 0), seconds: 4))
        {
            land.Put(m => Seaside.Sailboat(m, Palette.blue), new(4.6f, 18), yaw: -65, height: SeaLevel);
            land.Put(m => Seaside.Sailboat(m, Palette.orange), new(-13, 11), yaw: -40, height: SeaLevel);
            land.Put(m => Seaside.SwimRing(m, Palette.pink), new(-7, 10.6f), height: SeaLevel);
            foreach (var spot in (Vector2[])[new(-0.8f, 17), new(10, 17), new(-17, 14), new(3, -13)])
                land.Put(Seaside.Buoy, spot, height: SeaLevel);
        }
        land.Circling(
            1.6f,
            () =>
            {
                // The boats start 72 degrees apart, at radii of 23 and 24.5 in turn. Their yaw is
                // the heading plus 90 degrees, as -30 + 90 = 60 for the first, which points them
                // along the circle.
                for (int i = 0; i < 5; i++)
                    using (
                        m.At(
                            (Outlines.Heading(i * 72 - 30) * (23 + i % 2 * 1.5f)).AtHeight(SeaLevel),
                            i * 72 + 60,
                            scale: 1.2f
                        )
                    )
                        Seaside.Sailboat(m, Festive.colors[i]);
            }
        );
        // Gulls wheel above the lighthouse, whose x and z are repeated here. The scopes nest from
        // the outside in: the place, the turning, an angle of 0, 105 or 210, then an arm of 2, 2.5
        // or 3, each gull 0.4 lower than the last. The arm must come innermost, or the turning
        // would not carry the gulls round.
        using (m.At(-6.4f, 4, 14.6f))
        using (m.Turning(0, -28, 0))
            for (int i = 0; i < 3; i++)
                using (m.At(Vector3.Zero, i * 105))
                using (m.At(2 + i * 0.5f, i * -0.4f, 0))
                    Seaside.Gull(m);

        // Wavelets stay outside the bobbing scope, so they keep still at -0.14. The sea's swing of
        // 0.08 brings it up to -0.16 at most, which never covers them.
        land.Scatter(
            Wavelet,
            260,
            (11, 50),
            scale: 1.2f,
            room: 1,
            allowed: spot => Inland(spot) < -2.4f,
            heightAt: _ => SeaLevel + 0.1f,
            maxYaw: 6
        );

        static void Wavelet(ModelBuilder m)
        {
            using (m.In(Finish.flat))
                m.Ribbon(
                    [new(-0.5f, 0, 0), new(-0.2f, 0, 0.13f), new(0.2f, 0, 0.13f), new(0.5f, 0, 0)],
                    0.09f,
                    Palette.sky.Lighter(0.8f)
                );
        }
    }

    static void Ground(ModelBuilder m, Landscape land)
    {
        using (m.In(Finish.sand))
        {
            // Pale patches lie 0.006 above the sand so that the two surfaces don't flicker. With a
            // radius of 1 and a limit of 2.2 inland, they end before the slope begins.
            land.Scatter(
                m => m.Disc(new(0, 0.006f, 0), 1, new Color(0.98f, 0.96f, 0.92f), sides: 9),
                60,
                (7, 19),
                room: 0.9f,
                allowed: spot => Inland(spot) > 2.2f
            );
            var wet = new Color(0.92f, 0.86f, 0.78f);
            // The shore is at most 21 out, so an edge 30 inside it falls below zero and Band pulls
            // it to the centre, which closes the middle of the island. The next two bands start
            // with the height and colour at which the one before ended, so there is no gap or
            // seam.
            Band(m, (-30, GroundHeight, Color.white), (-1, GroundHeight, Color.white));
            Band(m, (-1, GroundHeight, Color.white), (-0.55f, -0.12f, wet));
            Band(m, (-0.55f, -0.12f, wet), (0.4f, SeaLevel - 0.08f, wet));
        }

        // The whole sea rises and falls, so its foam runs up the sloping sand and back.
        using (m.Bobbing(new(0, 0.08f, 0), seconds: 4))
        {
            // Sand falls from -0.12 at -0.55 to -0.32 at 0.4, so a sea at rest meets it about 0.02
            // beyond the shore. The foam reaches back further than that, under the sand, and has
            // more to show when the water rises.
            using (m.In(Finish.flat))
            {
                Band(m, (-0.6f, SeaLevel, Palette.white), (0.25f, SeaLevel, Palette.white));
                Band(
                    m,
                    (0.85f, SeaLevel + 0.01f, Palette.sky.Lighter(0.8f)),
                    (0.97f, SeaLevel + 0.01f, Palette.sky.Lighter(0.8f))
                );
            }
            using (m.In(Finish.water))
            {
                // The bands meet at 0.25, 2 and 9 and lie level. The colour steps at 2, blends
                // from shallow to deep by 9 and stays deep from there on.
                var (shallow, deep) = (new Color(0.72f, 0.93f, 1), new Color(0.5f, 0.76f, 0.97f));
                Band(m, (0.25f, SeaLevel, Color.white), (2, SeaLevel, Color.white.Darker(0.02f)));
                Band(m, (2, SeaLevel, shallow), (9, SeaLevel, deep));
                Band(m, (9, SeaLevel, deep), (Horizon, SeaLevel, deep));
            }
        }
    }

    /// <summary>A band round the island between two distances from the shore, which are negative on land.</summary>
    static void Band(ModelBuilder m, params ReadOnlySpan<(float offshore, float height, Color color)> edges)
    {
        // One column more than Sides: the last repeats bearing 0 through the remainder, so the
        // band closes on the same points it began with.
        for (int i = 0; i <= Sides; i++)
        {
            float bearing = i % Sides * 360f / Sides;
            int last = 0;
            // Two vertices go in per column, inner edge first. The clamp to zero keeps an edge
            // from passing through the centre and out on the far side.
            foreach (var (offshore, height, color) in edges)
                last = m.Vertex(
                    Around(bearing, MathF.Max(0, ShoreAt(bearing) + offshore)).AtHeight(height),
                    Vector3.UnitY,
                    color
                );
            if (i == 0)
                continue;
            // With two edges, last - 3 and last - 2 are the previous column's inner and outer
            // points, and last - 1 and last are this one's. These two triangles fill the quad
            // between them. Passing more or fewer edges would break the offsets.
            m.Join(last - 3, last - 2, last);
            m.Join(last - 3, last, last - 1);
        }
    }

    /// <summary>
    /// Positive on land, zero on the shore and negative at sea, measured along the line from the
    /// centre and not to the nearest bit of coast. Atan2 takes X first, so bearing 0 points along Y
    /// and 90 along X.
    /// </summary>
    static float Inland(Vector2 spot)
    {
        var offset = spot - centre;
        return ShoreAt(MathF.Atan2(offset.X, offset.Y) * Maths.RadiansToDegrees) - offset.Length();
    }

    /// <summary>A smooth curve that is drawn towards the listed distances.</summary>
    static float ShoreAt(float bearing)
    {
        float place = Maths.Wrap(bearing, 360) / 15;
        int nearest = Maths.RoundToInt(place);
        // From 0 to 1 across the 15 degrees around the nearest entry, with 0.5 at the entry
        // itself.
        float t = place - nearest + 0.5f;
        var (before, here, after) = (Listed(nearest - 1), Listed(nearest), Listed(nearest + 1));
        // A quadratic curve between the midpoints on either side, so neighbouring pieces join
        // without a kink. It doesn't pass through the entry: at bearing 0 it gives 12.3 / 8 + 13 ×
        // 3/4 + 13.6 / 8 = 12.99, not 13.
        return Maths.Lerp(Maths.Lerp((before + here) / 2, here, t), Maths.Lerp(here, (here + after) / 2, t), t);

        // Takes -1 to 25, which the rounding above can ask for: -1 is the last entry, and 24 is
        // the first again.
        static float Listed(int i) => shore[(i + shore.Length) % shore.Length];
    }
}
