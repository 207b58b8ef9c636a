/*
 * Draws a round snowy level from hand-placed props, rows worked out from bearings and seeded
 * scattering. Draw runs the steps in a fixed order over one Landscape, whose list of taken spots
 * and random sequence carry over from step to step. Put reserves room without looking, while
 * Scatter gives way to what is already there, so within a step the fixed things come before the
 * scattered ones. Ground comes last and takes its heights from SlopeAt, as do the trees and
 * chalets on the slopes.
 */
using static Tobrin.Content.Landscape;

namespace Tobrin.Content;

/// <summary>A snowy valley: a little railway round the park, chalets beyond it, then forest and peaks.</summary>
static class MountainTown
{
    /// <summary>
    /// Radius midway between the rails. The track bed spans 12.28 to 13.72, so scattering stops at
    /// 11.7 inside it and starts again at 17.
    /// </summary>
    const float Railway = 13;
    const float Lane = 15.2f;

    /// <summary>Where the level valley floor ends and the slopes begin.</summary>
    const float Valley = 21;

    static readonly Color[] walls = [Palette.cream, Color.Hex(0xFFD9A0), Color.Hex(0xFFC9B8), Color.Hex(0xCFE6FA)];
    static readonly Color[] shutters = [Palette.red, Palette.teal, Palette.blue, Palette.orange, Palette.violet];

    public static readonly Model model = new("Mountain town", Draw);

    static void Draw(ModelBuilder m)
    {
        // The fixed seed repeats the same town on each build. A scatter try takes three random
        // numbers, and a fourth if it succeeds, so moving one prop can change what is scattered
        // after it.
        var land = new Landscape(m, seed: 8);
        Infield(land);
        Green(land);
        Town(m, land);
        Train(m, land);
        Fairground.Clouds(land);
        Ground(m, land);
    }

    /// <summary>
    /// These spots lie in the loop area that IsFree refuses, so things get here by Put alone, which
    /// does not check for overlaps.
    /// </summary>
    static void Infield(Landscape land)
    {
        land.Put(Alpine.FrozenPond, new(-2.15f, -4.8f));
        land.Put(Alpine.Snowman, new(2.7f, -0.2f), yaw: 15, scale: 0.9f);
        land.Put(Alpine.Campfire, new(2.9f, 2.3f), yaw: 20, scale: 0.85f);
        land.PutEach(Plants.SnowyFir, 0.68f, new(-3, -2.4f), new(3.1f, 4.2f), new(2, 5.1f));
        land.PutEach(Plants.Rock, 0.55f, new(-0.5f, -6.2f), new(-1.7f, -2.3f));
    }

    static void Green(Landscape land)
    {
        land.Put(Alpine.Windmill, new(-5, 10.3f), yaw: -20, room: 1.5f);
        land.Put(m => Alpine.Chalet(m, Palette.cream, Palette.red), new(7.1f, 9), yaw: 28, scale: 0.8f, room: 2);
        land.Put(m => Alpine.Chalet(m, walls[1], Palette.teal), new(-9.3f, 4.5f), yaw: -35, room: 2.1f);
        land.Put(Fairground.Carousel, new(9.4f, 2.2f), room: 2);
        land.Put(m => Street.Kiosk(m, Palette.gold), new(-9.4f, -1.4f), yaw: -35, room: 1.3f);
        land.Put(Alpine.Snowman, new(8.6f, -2.4f), yaw: 25);
        land.Put(Alpine.Sledge, new(-2.6f, -9.6f), yaw: 70);
        land.Put(Alpine.Snowman, new(3.4f, -9.7f), yaw: 10, scale: 0.8f);
        land.PutEach(
            Plants.SnowyFir,
            1,
            new(-7.1f, 7.6f),
            new(7.3f, 5.4f),
            new(-7, 1.2f),
            new(6.9f, -1.2f),
            new(-6.6f, -4),
            new(6.6f, -5.2f)
        );
        land.PutEach(Plants.Tree, 0.9f, new(-8.4f, -4.4f), new(9.7f, 6.3f));
        // The ring reaches down to y = -10; the test keeps firs out of its lowest strip, at the
        // bottom of the screen.
        land.Scatter(Plants.SnowyFir, 45, (8, Railway - 1.5f), scale: 0.9f, room: 0.9f, allowed: spot => spot.Y > -8);
        land.Scatter(Plants.Rock, 30, (6.5f, Railway - 1.3f), scale: 0.65f);
        land.Scatter(Alpine.Drift, 90, (6.5f, Railway - 1.4f), room: 0.6f);
    }

    static void Town(ModelBuilder m, Landscape land)
    {
        // One plot per 15 degrees, the odd ones 0.8 further out. Plot 2 holds the clock tower and
        // plots 4, 10, 11, 12, 16 and 22 get no house, which opens the row at the bottom of the
        // screen, from 155 to 185 degrees.
        for (int i = 0; i < 24; i++)
        {
            float bearing = i * 15 + 5;
            var spot = Around(bearing, 18.3f + i % 2 * 0.8f);
            land.Put(Street.Lamp, Around(bearing + 7, Lane + 1.1f), bearing, room: 0.2f);
            if (i == 2)
                land.Put(m => Buildings.ClockTower(m, Palette.cream, Palette.red), spot, bearing, room: 1.8f);
            else if (i % 6 != 4 && i is not (11 or 12))
            {
                // Turned a little towards the viewer, so that the town shows its fronts.
                float yaw = MathF.Sin(bearing * Maths.DegreesToRadians) * 55;
                land.Put(
                    m => Alpine.Chalet(m, walls[i % walls.Length], shutters[i % shutters.Length]),
                    spot,
                    yaw,
                    land.Between(0.95f, 1.15f),
                    room: 2
                );
            }
        }
        // Ten more chalets on the slope behind the town. Each is lifted by 0.2, but its walls
        // start 0.5 below its origin and so still reach under the snow.
        for (float bearing = -96; bearing < 100; bearing += 21)
        {
            var spot = Around(bearing, land.Between(24, 27));
            land.Put(
                m => Alpine.Chalet(m, land.OneOf(walls), land.OneOf(shutters)),
                spot,
                bearing / 2,
                room: 2.2f,
                height: SlopeAt(spot) + 0.2f
            );
        }
        land.Put(m => Fairground.HotAirBalloon(m, Palette.coral, seconds: 7), new(-13, 9), room: 0, height: 4.5f);
        land.Put(m => Fairground.HotAirBalloon(m, Palette.violet, seconds: 9), new(14.5f, 4), room: 0, height: 6);

        // The larger outer peaks stand half a step round, in the gaps between the nearer ones. The
        // snow is at least 2.06 high out here, so 1.5 sinks the middle of each foot. Peaks come
        // before the trees, which then keep out of their room.
        for (float bearing = 0; bearing < 360; bearing += 18)
        {
            land.Put(
                m => Alpine.Peak(m, land),
                Around(bearing, land.Between(43, 50)),
                land.Between(0, 360),
                land.Between(9, 13),
                room: 0.8f,
                height: 1.5f
            );
            land.Put(
                m => Alpine.Peak(m, land),
                Around(bearing + 9, land.Between(64, 76)),
                land.Between(0, 360),
                land.Between(15, 22),
                room: 0,
                height: 1.5f
            );
        }
        land.Scatter(Plants.SnowyFir, 110, (17, 23), scale: 1.15f, room: 0.8f, heightAt: SlopeAt);
        land.Scatter(Plants.RoundTree, 40, (17, 30), scale: 1.1f, room: 0.9f, heightAt: SlopeAt);
        land.Scatter(Plants.Fir, 420, (22, 39), scale: 1.4f, room: 0.7f, heightAt: SlopeAt);
    }

    static void Train(ModelBuilder m, Landscape land) =>
        land.Circling(
            8,
            () =>
            {
                for (int i = 0; i < 5; i++)
                {
                    // The train runs clockwise, so lower bearings trail. A step of 9.6 degrees is
                    // about 2.18 of track, just over a chassis length of 2.1. Circling has already
                    // moved to the centre, which Around would add again.
                    float bearing = -25 - i * 9.6f;
                    using (m.At((Outlines.Heading(bearing) * Railway).AtHeight(0), bearing + 90))
                        if (i == 0)
                            Alpine.Locomotive(m);
                        else
                            Alpine.Carriage(m, shutters[i % 4]);
                }
            }
        );

    static void Ground(ModelBuilder m, Landscape land)
    {
        // Layers are kept apart by height: snow at -0.03, bed and lane at -0.02, sleepers at 0,
        // rails at 0.03.
        foreach (float rail in (float[])[Railway - 0.36f, Railway + 0.36f])
            land.Ring(Finish.flat, rail - 0.05f, rail + 0.05f, Palette.slate, height: 0.03f);
        using (m.In(Finish.flat))
            for (float bearing = 0; bearing < 360; bearing += 2.5f)
                using (m.At(Around(bearing, Railway).AtHeight(0), bearing))
                    m.Tile(Vector3.Zero, 0.24f, 1.1f, Palette.wood.Darker(0.15f));
        land.Ring(Finish.snow, Railway - 0.72f, Railway + 0.72f, new Color(0.86f, 0.88f, 0.96f), GroundHeight + 0.01f);
        land.Ring(Finish.snow, Lane - 0.8f, Lane + 0.8f, new Color(0.84f, 0.89f, 1), GroundHeight + 0.01f);

        // Facets of slightly different tones keep the snow from looking like blank paper.
        const int Sides = 36;
        // These must keep rising. Valley is among them so that the slope starts on an edge, and at
        // 40 SlopeAt reaches its limit of 19 beyond Valley.
        float[] radii = [0, 3, 5.5f, 8, 10.5f, 13, 15.5f, 18, Valley, 24, 27, 31, 35, 40, 50, Horizon];
        using (m.In(Finish.snow))
            for (int ring = 1; ring < radii.Length; ring++)
            for (int i = 0; i < Sides; i++)
            {
                m.Polygon(Tone(), Corner(ring - 1, i), Corner(ring, i), Corner(ring - 1, i + 1));
                m.Polygon(Tone(), Corner(ring - 1, i + 1), Corner(ring, i), Corner(ring, i + 1));
            }

        Color Tone() => Color.Lerp(new Color(0.98f, 0.99f, 1), new Color(0.93f, 0.96f, 1), land.Between(0, 1));

        Vector3 Corner(int ring, int i)
        {
            // Each ring is turned 5 degrees, half a step, from the one inside it. The remainder
            // makes corner 36 the same as corner 0, which closes the seam.
            var spot = Around((i % Sides + ring / 2f) * 360 / Sides, radii[ring]);
            return spot.AtHeight(SlopeAt(spot));
        }
    }

    /// <summary>
    /// Gives GroundHeight up to Valley, then rises by 0.11 to 0.19 per unit, depending on the spot.
    /// At 25 from the centre that is 0.41 to 0.73.
    /// </summary>
    static float SlopeAt(Vector2 spot)
    {
        float beyond = Math.Clamp(Vector2.Distance(spot, centre) - Valley, 0, 19);
        return GroundHeight + beyond * (0.15f + 0.04f * MathF.Sin(spot.X * 0.25f) * MathF.Cos(spot.Y * 0.2f));
    }
}
