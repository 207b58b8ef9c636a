/*
 * Checks that the parts describing the park agree with one another: the linked route points, the
 * sampled surface, the track mesh, the ramp models and the themes. Most tests start a headless
 * game and read the points from its scene through the small helpers at the top, which therefore
 * need a running game. The ramp model test compares static shapes and starts none.
 */
using HcUtils;

namespace Tobrin.Tests;

public class ParkTests
{
    static List<Point> Loop() => Scenes.FindTagged(TobrinLevelView.PointsTag)!.FindAllInChildren<Point>();

    /// <summary>
    /// Only for points that have a next one. The second link, taken where a ramp branches off, is
    /// ignored.
    /// </summary>
    static Point After(Point point) => Point.On(point.nextPoint!);

    /// <summary>
    /// OfType drops the links that are null, so a point gives none, one or two stretches. Inactive
    /// points are included to cover ramps that are still locked.
    /// </summary>
    static IEnumerable<(Vector3 from, Vector3 to)> Stretches() =>
        from point in Scenes.FindAll<Point>(includeInactive: true)
        from next in new[] { point.nextPoint, point.nextPoint2 }.OfType<Transform>()
        select (point.transform.position, next.position);

    [Fact]
    public void TheLoopIsClosedAndEndsTheScenesPointsOnALevelStretchWellBeforeAnyBranch()
    {
        using var game = HeadlessGame.Start();
        var (points, loop) = (Scenes.FindAll<Point>(includeInactive: true), Loop());

        // A point's index must equal its position in the scene's list.
        Assert.Equal(Enumerable.Range(0, points.Count), points.Select(point => point.index));
        // The expected list is the loop moved on by one: for points a, b, c the followers must be
        // b, c, a.
        Assert.Equal([.. loop.Skip(1), loop[0]], loop.Select(After));
        Assert.Same(loop[^1], points[^1]);
        Assert.Equal(0, loop[^1].transform.position.Y);
        Assert.All(loop.Take(6).Append(loop[^1]), point => Assert.Null(point.nextPoint2));
        Assert.Equal(3, loop.Count(point => point.isForSmallRampTrick));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ARampBranchesOffHasOneJumpAfterItsRunUpAndRejoins(int ramp)
    {
        using var game = HeadlessGame.Start();
        var (route, loop) = (game.Find($"Ramp {ramp}").FindAllInChildren<Point>(includeInactive: true), Loop());

        Assert.Single(loop, point => point.nextPoint2 == route[0].transform);
        Assert.False(route[0].sceneObject.activeInHierarchy);
        // The last point is left out because it leads back into the loop, which the next assertion
        // checks.
        Assert.Equal(route.Skip(1), route.SkipLast(1).Select(After));
        Assert.Contains(After(route[^1]), loop);
        Assert.Same(route[0], Assert.Single(route, point => point.isRampStart));
        Assert.Same(route[^1], Assert.Single(route, point => point.isRampEnd));

        var jump = Assert.Single(route, point => point.isJumpZone);
        Assert.Equal(ramp, jump.rampInd);
        Assert.True(jump.transform.position.Y > 0.8f);
        // The trick points are exactly those up to and including the jump: with the jump at
        // position 3, the first four and none after.
        Assert.Equal(route[..(route.IndexOf(jump) + 1)], route.Where(point => point.isForTrick));
    }

    [Fact]
    public void TheTrackIsARibbonThatLooksUpAlongItsLineAtItsFullWidth()
    {
        using var game = HeadlessGame.Start();
        var ribbon = game.Find("Track surface").RequireComponent<MeshRenderer>().mesh!;
        // Cut finely enough that the straight pieces stay close to the curve compared with the
        // tolerance of 0.01 below.
        var line = TrackModel.Outline(0, steps: 2000).AtHeight(0);

        Assert.InRange(ribbon.vertices.Length, 160, 200);
        Assert.All(ribbon.vertices, vertex => Assert.Equal(TrackLine.Width / 2, FromLine(vertex), 0.01f));
        Assert.All(ribbon.ComputeNormals(), normal => Assert.True(normal.Y > 0.999f));

        // The nearest of all segments counts; the remainder joins the last point to the first, as
        // the line is closed. The root is taken once, after the minimum.
        float FromLine(Vector3 point) =>
            MathF.Sqrt(
                line.Select((from, i) => GeometryUtils.CalcDistSqrToSegment(point, from, line[(i + 1) % line.Length]))
                    .Min()
            );
    }

    [Fact]
    public void EveryStretchBetweenPointsIsRideableAndFollowsTheSurface()
    {
        using var game = HeadlessGame.Start();
        Assert.All(
            Stretches(),
            stretch =>
            {
                Assert.True(Vector3.Distance(stretch.from, stretch.to) > 0.55f);
                Assert.InRange(stretch.to.Y, 0, 1.3f);
                // An eighth is exact in binary, so the sum reaches 1 without rounding and both
                // ends are among the nine samples.
                for (float share = 0; share <= 1; share += 0.125f)
                {
                    var spot = Vector3.Lerp(stretch.from, stretch.to, share);
                    Assert.Equal(spot.Y, ParkSurface.Sample(spot.X, spot.Z).height, tolerance: 0.16f);
                }
            }
        );
    }

    [Fact]
    public void EveryModelOfARampIsUnderTheWheelsAllAlongItsRoute()
    {
        // Zip pairs shapes with looks by position, so both lists have to keep the same order.
        // Points at ground level are skipped, as no model need lie under them.
        foreach (var (shape, looks) in ParkSurface.ramps.Zip(RampModels.all))
        foreach (var model in looks.levels)
        foreach (var point in shape.Route().Where(point => point.Y > 0))
            Assert.True(GapsTo(model, point).Any(gap => gap < 0.03f), $"{looks} has nothing under {point}");
    }

    [Fact]
    public void EveryLevelTakesEveryTheme()
    {
        using var game = HeadlessGame.Start();
        for (int level = 0; level < 3; level++)
        {
            game.level.DebugChangeLocation(level);
            game.Frames(3);
            var scenery = game.level.CurrentLevelView()!.sceneObject.FindAllInChildren<MeshRenderer>();
            List<(Color fog, Material? sky, Material ground)> looks = [];
            var ground = scenery.Last(part => part.sceneObject.FindComponent<ThemeSetter>() is not null);
            for (int theme = 0; theme < ThemeSet.instance.setsCount; theme++)
            {
                ThemeSet.instance.ActivateSet(theme);
                // Read without running a frame after the switch, so a theme has to take effect at
                // once.
                looks.Add((RenderSettings.fog.color, RenderSettings.skybox, ground.material));
            }
            // Distinct looks are counted, so two themes sharing a fog, sky or ground fail here,
            // and so does a theme added without raising the number.
            Assert.Equal(5, looks.DistinctBy(look => look.fog).Count());
            Assert.Equal(5, looks.DistinctBy(look => look.sky).Count());
            Assert.Equal(5, looks.DistinctBy(look => look.ground).Count());
        }
    }

    /// <summary>How far a point is from each of the model's upward faces above or below it.</summary>
    static IEnumerable<float> GapsTo(Model model, Vector3 point)
    {
        foreach (var mesh in model.parts.Where(part => part.joint is null).Select(part => part.mesh))
        foreach (var face in mesh.triangles.Select(i => mesh.vertices[i]).Chunk(3))
        {
            // The plane's normal has unit length, so the result is the distance at right angles to
            // the face: a point at 0.52 over a flat face at 0.5 gives 0.02. A point with no upward
            // face above or below it yields nothing.
            var plane = Plane.CreateFromVertices(face[0], face[1], face[2]);
            if (plane.Normal.Y > 0 && Outlines.Contains([.. face.Select(Ground)], Ground(point)))
                yield return MathF.Abs(Plane.DotCoordinate(plane, point));
        }

        static Vector2 Ground(Vector3 spot) => new(spot.X, spot.Z);
    }
}
