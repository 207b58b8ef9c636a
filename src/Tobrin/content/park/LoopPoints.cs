/*
 * Lays out the main loop as stations, measured by distance along the track, and then turns each
 * into a Point on the park's surface. The constructor adds stations in riding order, because
 * RideTo fills the gap from the last one to its goal. The finished points are closed into a ring
 * and given their lanes, and Nearest finds the place where a ramp route can join.
 */
namespace Tobrin.Content;

/// <summary>The points of the main loop. The last lies just before the start line.</summary>
sealed class LoopPoints
{
    const float Spacing = 0.95f;

    readonly List<Station> stations = [];
    readonly List<Point> points;

    /// <param name="offset">To the outside of the <see cref="TrackLine"/>.</param>
    /// <param name="laneSpacing">From one lane to the next.</param>
    readonly record struct Station(
        float distance,
        float offset = 0,
        bool pays = false,
        float laneSpacing = Lanes.Spacing
    );

    public LoopPoints()
    {
        Over(Hump.funbox);
        RideTo(new(Slalom.Start - Slalom.Spacing));
        for (int cone = 0; cone < Slalom.Cones; cone++)
            stations.Add(
                new(
                    Slalom.Start + cone * Slalom.Spacing,
                    Slalom.Swing * Slalom.SideAt(cone),
                    pays: cone == Slalom.Cones / 2,
                    laneSpacing: Slalom.LaneSpacing
                )
            );
        Over(Hump.rail);
        RideTo(new(TrackLine.length));

        points = Chain(root, stations.Select(each => ParkSurface.Above(TrackLine.Beside(each.distance, each.offset))));
        points[^1].nextPoint = points[0].transform;
        // Pairs by position, so stations must stay in the order in which Chain received them.
        foreach (var (point, station) in points.Zip(stations))
        {
            point.isForSmallRampTrick = station.pays;
            point.sceneObject.Add(
                new Lanes
                {
                    outwards = TrackLine.At(station.distance).DirectionToWorld(new(station.laneSpacing, 0)).AtHeight(0),
                }
            );
        }
    }

    public SceneObject root { get; } = new("Points") { tag = TobrinLevelView.PointsTag };

    /// <summary>Puts a point at each position under <paramref name="parent"/>, each leading to the next.</summary>
    public static List<Point> Chain(SceneObject parent, IEnumerable<Vector3> positions)
    {
        // The points are collected again from the parent, so it should hold no others beforehand,
        // and positions must not be empty.
        parent.Containing(
            positions.Select(
                (position, i) =>
                    new SceneObject($"Point {i}", new Transform { localPosition = position }).With(new Point())
            )
        );
        var points = parent.FindAllInChildren<Point>();
        points[0].SetNextPoint();
        return points;
    }

    /// <summary>
    /// Compares plain distances from the start line, without wrapping round it.
    /// </summary>
    public Point Nearest(float distance) =>
        points.Zip(stations).MinBy(each => MathF.Abs(each.Second.distance - distance)).First;

    void Over(Hump hump)
    {
        // Stations go at the near foot, both edges of the top and the far foot; the far edge of
        // the top pays.
        RideTo(new(hump.distance - hump.foot));
        stations.Add(new(hump.distance - hump.top));
        stations.Add(new(hump.distance + hump.top, pays: true));
        stations.Add(new(hump.distance + hump.foot));
    }

    /// <summary>Adds a station, and evenly spaced ones on the way to it.</summary>
    void RideTo(Station goal)
    {
        float from = stations.Count == 0 ? 0 : stations[^1].distance;
        // Rounds the gap to whole steps: 10 units give 11 steps of about 0.91. The goal is added
        // separately, to keep its own offset and payment.
        int steps = Math.Max(1, Maths.RoundToInt((goal.distance - from) / Spacing));
        for (int step = 1; step < steps; step++)
            stations.Add(new(Maths.Lerp(from, goal.distance, step / (float)steps)));
        stations.Add(goal);
    }
}
