/*
 * Checks the plane and space helpers in GeometryUtils with numbers that can be worked out by hand,
 * then the debug circles and gizmos that end up in App.drawList. The drawing tests queue their
 * shapes first and step one frame, because the draw list is inspected per frame. Comparisons use a
 * small tolerance where rotations or trigonometry bring in rounding.
 */
namespace QuillonTools.Tests;

public class GeometryTests
{
    /// <summary>
    /// The square has side 2, so its edges lie 1 from the centre. The offset (2, -4) is scaled by
    /// 1/4 to (0.5, -1), staying on the ray to the centre; clamping each axis would give (1, -1).
    /// The zero offset has no direction and must stay put.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -0.25f, 0.5f, -0.25f)]
    [InlineData(4, 0, 1, 0)]
    [InlineData(2, -4, 0.5f, -1)]
    [InlineData(0, 0, 0, 0)]
    public void APointIsDrawnInToARectangleTowardsItsCentre(float x, float y, float expectedX, float expectedY)
    {
        var centre = new Vector2(10, 20);
        var closest = GeometryUtils.GetClosestPtFromPtToSquare(centre + new Vector2(x, y), centre, new Vector2(2));
        Assert.Equal(new Vector2(expectedX, expectedY), closest - centre);
    }

    [Fact]
    public void ASegmentEndsWhereALineGoesOnAndMayBeAPoint()
    {
        var (point, from, to) = (new Vector3(7, 3, 0), new Vector3(1, 0, 0), new Vector3(3, 0, 0));
        Assert.Equal(9, GeometryUtils.CalcDistSqrToLine(point, from, to));
        // The line runs along the X axis, so only the height counts: 3 squared is 9. The segment
        // stops at x = 3, which adds 4 squared and gives 25. With both ends equal, the same 25 is
        // the distance to a point.
        Assert.Equal(25, GeometryUtils.CalcDistSqrToSegment(point, from, to));
        Assert.Equal(25, GeometryUtils.CalcDistSqrToSegment(point, to, to));
    }

    [Fact]
    public void ATransformsMatrixComesApartIntoItsPose()
    {
        var pose = new SceneObject("Posed").transform;
        (pose.localPosition, pose.localEulerAngles, pose.localScale) = (new(1, 2, 3), new(20, 50, 70), new(2, 3, 4));

        Assert.Equal(pose.localPosition, pose.localToWorld.ExtractPosition());
        Assert.Equal(0, Vector3.Distance(pose.localScale, pose.localToWorld.ExtractScale()), 1e-4f);
        // A quaternion and its negative describe the same rotation, hence the absolute value of
        // the dot product.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(pose.localRotation, pose.localToWorld.ExtractRotation())), 1e-5f);
    }

    [Fact]
    public void ACircleClosesInItsPlaneWithSectionsNoLongerThanAsked()
    {
        using var host = new HeadlessHost();
        DebugDrawUtils.DrawCircle(Vector3.One, Vector3.UnitY * 3, radius: 1, Color.red);
        host.Frame();

        var lines = App.drawList.debugLines.ToArray();
        // The circumference of 6.28 is drawn as seven lines, the next whole number up. The normal
        // has length 3, which must not affect the radius.
        Assert.Equal(7, lines.Length);
        Assert.All(lines, line => Assert.Equal(1, line.to.Y, 1e-5f));
        Assert.All(lines, line => Assert.Equal(1, Vector3.Distance(line.to, Vector3.One), 1e-5f));
        Assert.Equal(0, Vector3.Distance(lines[0].from, lines[^1].to), 1e-5f);
    }

    [Fact]
    public void GizmosLastOneFrameInTheMainViewAndLeaveTheirColourAndMatrixSet()
    {
        using var host = new HeadlessHost();
        Scenes.Add(new SceneObject("Main") { tag = Camera.MainTag }.With(new Camera()));
        Scenes.Add(new SceneObject("Other").With(new Camera()));
        GizmosUtils.DrawLine(new Vector3(1, 0, 0), new Vector3(5, 0, 0), width: 0.5f, Color.red);
        Gizmos.DrawWireCube(Vector3.Zero, Vector3.One);
        host.Frame();

        var bar = App.drawList.passes[0].batches[0];
        var bounds = bar.mesh.bounds.Transformed(bar.instances[0].localToWorld);
        // The line from x = 1 to x = 5 becomes a solid bar 4 long and 0.5 thick, and it appears in
        // the first pass only, not in that of the untagged camera.
        Assert.Equal(0, Vector3.Distance(bounds.size, new Vector3(4, 0.5f, 0.5f)), 1e-4f);
        Assert.True(App.drawList.passes[1].batches.IsEmpty);
        var edges = App.drawList.debugLines.ToArray();
        // The cube was asked for at the origin but lands around x = 3, the middle of the line, and
        // in red, because DrawLine leaves its matrix and colour in place. The line's length is not
        // part of that matrix, or the cube would reach from 1 to 5. Distinct discounts edges
        // recorded more than once.
        Assert.Equal(12, edges.Distinct().Count(edge => edge is { from.X: > 2, to.X: < 4 } && edge.color == Color.red));

        host.Frame();
        Assert.True(App.drawList.passes[0].batches.IsEmpty && App.drawList.debugLines.IsEmpty);
    }
}
