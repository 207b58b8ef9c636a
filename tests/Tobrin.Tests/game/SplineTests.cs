/*
 * Tests paths of Bézier segments and what is built on them: sampling, followers that travel along
 * a path, ribbons drawn over it, and the quad helpers for meshes. The helpers at the end put a
 * path, ribbon or follower into the scene of a bare host. Expected values can be worked out by
 * hand, because the paths have straight segments and their handles lie on their anchors, which
 * makes each segment ease like a smooth step.
 */
namespace Tobrin.Tests;

public sealed class SplineTests : IDisposable
{
    /// <summary>
    /// Paths stand away from the world's origin, so a result left in the path's local space misses
    /// by 7 units.
    /// </summary>
    static readonly Vector3 origin = new(0, 0, 7);

    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AClosedPathComesBackToItsFirstAnchorAndAnOpenOneEndsAtItsLast()
    {
        Vector3[] corners = [Vector3.Zero, new(3, 0, 0), new(0, 4, 0)];
        var (open, closed) = (Path(corners), Path(corners, closed: true));

        // Three anchors make two open segments, so 0.25 is halfway along the first, where the
        // easing also gives one half: 1.5 of 3.
        AssertNear(origin + new Vector3(1.5f, 0, 0), open.GetPositionAt(0.25f));
        AssertNear(origin + corners[2], open.GetPositionAt(1));
        // Closing adds a third segment, from the last corner to the first. 0.9 × 3 = 2.7 lies 0.7
        // into it, which eases to 0.784 and leaves 0.216 of the corner.
        AssertNear(origin + corners[2] * (1 - Maths.SmoothStep(0, 1, 0.7f)), closed.GetPositionAt(0.9f));
        AssertNear(origin, closed.GetPositionAt(1));
        AssertNear(Vector3.UnitX, closed.GetForwardAt(1));
        // The sides are 3, 5 and 4.
        Assert.Equal(12, closed.splineLength, 0.01f);
        Assert.Throws<ArgumentOutOfRangeException>(() => open.GetPositionAt(-0.1f));
    }

    /// <summary>At some lengths the steps add up to just short of 1.</summary>
    [Fact]
    public void AStraightPathOfAnyLengthIsSampledTwiceAUnitAndEverySampleLooksAlongIt()
    {
        for (int length = 1; length <= 40; length++)
        {
            var points = Straight(length).GetPointList()!;
            // One sample for each half unit and one more for the far end: a length of 3 gives 7. A
            // rounding slip in the steps would lose the last or add one.
            Assert.Equal(2 * length + 1, points.Count);
            // At both ends the derivative of such a segment is zero, so the direction there can't
            // come from the derivative alone.
            Assert.All(points, point => AssertNear(Vector3.UnitX, point.forward));
        }
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(2.5f, 2.5f)]
    [InlineData(9.999f, 9.999f)]
    [InlineData(10, 10)]
    [InlineData(50, 10)]
    public void ADistanceIsMeasuredAlongThePathAndStopsAtItsEnds(float distance, float expected)
    {
        var path = Straight(10);
        // Unlike GetPositionAt, this takes the easing out: 2.5 units is 2.5 along the path, though
        // a quarter of the parameter lies at 1.5625.
        AssertNear(origin + Vector3.UnitX * expected, path.GetPositionAtUnits(distance));
        AssertNear(Vector3.UnitX, path.GetForwardAtUnits(distance));
    }

    /// <summary>
    /// Both speeds make a lap of two seconds: half a path a second, or 5 units a second over 10. A
    /// quarter of a lap is 2.5 by units, but 10 × 0.15625 by the eased parameter.
    /// </summary>
    [Theory]
    [InlineData(SplineFollower.MovementType.Normalized, 0.5f, 1.5625f)]
    [InlineData(SplineFollower.MovementType.Units, 5, 2.5f)]
    public void AFollowerLapsAtOneSpeedHoweverOftenALevelStartsUntilItIsDestroyed(
        SplineFollower.MovementType type,
        float speed,
        float quarterWay
    )
    {
        var follower = Follower(Straight(10), type, speed);
        host.Run(1);
        // Until the level starts, the follower stays where it was placed and does not jump to the
        // start of the path.
        Assert.Equal(Vector3.Zero, follower.transform.position);

        follower.OnLocationPlay();
        // If a second start added a second run beside the first, the follower would go twice as
        // fast.
        follower.OnLocationPlay();
        host.Frames(29);
        AssertNear(origin + Vector3.UnitX * quarterWay, follower.transform.position);
        AssertNear(Vector3.UnitX, follower.transform.forward);

        // Two seconds are one whole lap, so it is back at the same spot; at time scale zero,
        // further frames must not move it.
        host.Run(2);
        Clock.timeScale = 0;
        host.Run(0.3f);
        AssertNear(origin + Vector3.UnitX * quarterWay, follower.transform.position);

        follower.sceneObject.DestroyNow();
        host.Frame();
        Assert.Equal(0, Routines.waitingCount);
    }

    [Fact]
    public void APathOfNoLengthHoldsItsFollowerAndGetsNoRibbon()
    {
        var path = Straight(0);
        var (follower, ribbon) = (Follower(path, SplineFollower.MovementType.Units, 1), Ribbon(path));
        follower.OnLocationPlay();
        host.Frames(3);

        // A share of a length of zero would be NaN, which this exact comparison would catch in the
        // position or the rotation.
        Assert.Equal((origin, Quaternion.Identity), (follower.transform.position, follower.transform.rotation));
        Assert.Null(ribbon.mesh);
    }

    [Fact]
    public void ARibbonFacesThePathsNormalAndFollowsAnEditLikeTheMarkers()
    {
        var path = Straight(1.5f);
        var ribbon = Ribbon(path);
        host.Frame();
        path.dots = new SceneObject("Dot").transform;
        path.PrintPath();
        var first = ribbon.mesh!;
        // A length of 1.5 is sampled at 4 points. Two vertices at each make 8, and the 3 quads
        // between them take 6 indices each, 18 in all.
        Assert.Equal((8, 18, Vector2.One), (first.vertices.Length, first.triangles.Length, first.uvs[^1]));
        Assert.All(first.ComputeNormals(), normal => AssertNear(path.normal, normal));

        // Only the Z of the new position is taken: the last marker ends at (1.5, 0, 2) from the
        // origin, not at 9 in X and Y.
        path.SetNewAnchorPosition(1, new Vector3(9, 9, 2));
        path.SetDirty();
        host.Frame();
        var drawn = ribbon.sceneObject.RequireComponent<MeshRenderer>();
        // The ribbon has to destroy the mesh it replaces, or each edit would leave one behind.
        Assert.False(first.IsAlive());
        AssertNear(origin + new Vector3(0.75f, 0, 1), drawn.bounds.center);
        AssertNear(origin + new Vector3(1.5f, 0, 2), path.pointParent!.children[3].position);

        path.ClearPath();
        ribbon.DestroyNow();
        // A change after the ribbon is gone must not make it draw again or leave a routine
        // waiting.
        path.SetDirty();
        host.Frame();
        Assert.Equal((0, false), (Routines.waitingCount, drawn.mesh.IsAlive()));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void SquareAndOblongQuadsFaceTheSameWayAndTurnByWholeDegrees(float width)
    {
        var upright = MeshUtils.CreateMesh(origin, 0, Vector3.One, Vector2.Zero, Vector2.One);
        MeshUtils.AddToMesh(upright, origin, -90.4f, new Vector3(width, 2, 0), Vector2.Zero, Vector2.One);
        Assert.All(upright.ComputeNormals(), normal => AssertNear(MeshUtils.normal2D, normal));
        // Vertex 4 is the first of the second quad. Its corner (-width/2, 1) turned by -90 degrees
        // lands on (1, width/2); without rounding, the extra 0.4 degrees would exceed the
        // tolerance.
        AssertNear(origin + new Vector3(1, width / 2, 0), upright.vertices[4]);

        var (vertices, uvs, triangles) = MeshUtils.CreateEmptyMeshArrays(1);
        MeshUtils.AddToMeshArraysXZ(vertices, uvs, triangles, 0, origin, 30, new(width, 0, 2), default, Vector2.One);
        var flat = new Mesh { vertices = vertices, triangles = triangles };
        Assert.All(flat.ComputeNormals(), normal => AssertNear(Vector3.UnitY, normal));
    }

    /// <summary>
    /// A NaN anywhere makes the comparison false, so it fails here too.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");

    static SplineDone Straight(float length) => Path([Vector3.Zero, Vector3.UnitX * length]);

    /// <summary>With its handles on its anchors, each segment is straight and eases in and out.</summary>
    static SplineDone Path(Vector3[] corners, bool closed = false)
    {
        Scenes.Add(new SceneObject("Markers") { tag = "TEMP" });
        var path = new SplineDone { closedLoop = closed };
        foreach (var corner in corners)
            path.anchorList.Add(
                new()
                {
                    position = corner,
                    handleAPosition = corner,
                    handleBPosition = corner,
                }
            );
        return Scenes.Add(new SceneObject("Path", new Transform { localPosition = origin })).Add(path);
    }

    static SplineMesh Ribbon(SplineDone path) =>
        Scenes.Add(new SceneObject("Ribbon").With(new MeshRenderer())).Add(new SplineMesh { spline = path });

    SplineFollower Follower(SplineDone path, SplineFollower.MovementType type, float speed)
    {
        var follower = new SplineFollower
        {
            spline = path,
            movementType = type,
            speed = speed,
        };
        Scenes.Add(new SceneObject("Follower").With(follower));
        // The frame lets the follower start up before a test calls OnLocationPlay.
        host.Frame();
        return follower;
    }
}
