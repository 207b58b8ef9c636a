/*
 * Checks poses in a hierarchy, rotations and the camera's conversions against values worked out by
 * hand. The hierarchy tests build objects under a HeadlessHost, change an ancestor and read the
 * child's world position. The rotation and camera tests compare two ways to the same result.
 * AssertNear allows for rounding, so expected values can be written as whole numbers.
 */
namespace Engine.Tests;

public class TransformTests
{
    /// <summary>
    /// Compares by distance with a tolerance of 0.01, since rotations seldom give exact floats.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    [Fact]
    public void ChildrenFollowTheirParentAndCanKeepTheirWorldPose()
    {
        using var host = new HeadlessHost();
        var parent = Scenes
            .Add(new SceneObject("parent").Containing(new SceneObject("child").As(out var child)))
            .transform;
        child.transform.localPosition = Vector3.UnitZ;
        AssertNear(Vector3.UnitZ, child.transform.position);

        (parent.position, parent.eulerAngles, parent.localScale) = (new(0, 5, 0), new(0, 90, 0), new(2));
        // The child's (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees about Y to (2, 0, 0)
        // and lifted by 5.
        AssertNear(new(2, 5, 0), child.transform.position);

        child.transform.SetParent(null, keepWorldPose: true);
        // Without a parent the local position is the world position, so the kept pose must now
        // stand in the local one.
        AssertNear(new(2, 5, 0), child.transform.localPosition);
        AssertNear(Vector3.UnitX, child.transform.forward);
    }

    [Theory]
    [InlineData("move", 1, 7, 1)]
    [InlineData("turn", 1, 5, -1)]
    [InlineData("scale", 2, 5, 2)]
    [InlineData("reparent", 1, 0, 1)]
    public void AWorldPositionThatWasReadFollowsAChangeFarAbove(string change, float x, float y, float z)
    {
        using var host = new HeadlessHost();
        var root = Scenes
            .Add(
                new SceneObject("root").Containing(
                    new SceneObject("parent").As(out var parent).Containing(new SceneObject("child").As(out var child))
                )
            )
            .transform;
        (root.position, parent.transform.localPosition, child.transform.localPosition) = (
            new(0, 5, 0),
            Vector3.UnitX,
            Vector3.UnitZ
        );
        // These reads must come before the change: a world position remembered from here would
        // show up as a stale result below.
        AssertNear(new(1, 5, 1), child.transform.position);
        AssertNear(new(1, 5, 0), parent.transform.position);

        switch (change)
        {
            case "move":
                root.localPosition = new(0, 7, 0);
                break;
            case "turn":
                // The offset (1, 0, 1) from the root turns to (1, 0, -1), and the root's height of
                // 5 stays.
                root.localRotation = Rotations.Euler(0, 90, 0);
                break;
            case "scale":
                root.localScale = new(2);
                break;
            case "reparent":
                // Without keepWorldPose the local position (1, 0, 0) is kept, so the root's height
                // of 5 is lost.
                parent.transform.SetParent(null);
                break;
        }
        AssertNear(new(x, y, z), child.transform.position);
    }

    /// <summary>
    /// The last row looks straight along the Y axis, where yaw and roll turn about the same line
    /// and only a convention tells them apart.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 0)]
    [InlineData(10, 200, 350)]
    [InlineData(90, 30, 0)]
    public void EulerAnglesAndLookRotationsComeBackAsGiven(float x, float y, float z)
    {
        var rotation = Rotations.Euler(x, y, z);
        var look = Rotations.Look(rotation.Rotate(Vector3.UnitZ), rotation.Rotate(Vector3.UnitY));
        AssertNear(new(x, y, z), rotation.eulerAngles);
        // Compares what the rotations do to a vector, because a quaternion and its negative are
        // the same rotation.
        AssertNear(rotation.Rotate(Vector3.One), look.Rotate(Vector3.One));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACamerasRayProjectionAndScreenPointAgree(bool orthographic)
    {
        using var host = new HeadlessHost();
        var camera = Scenes.Add(new SceneObject("camera")).Add(new Camera { orthographic = orthographic });
        (camera.transform.position, camera.transform.eulerAngles) = (new(0, 10, -10), new(45, 0, 0));
        var point = new Vector3(1, 0, 2);

        var screen = camera.WorldToScreen(point).xy;
        var clip = Vector4.Transform(point, camera.worldToView * camera.projection);
        var ray = camera.RayThrough(screen);

        Assert.True(screen is { X: > 270, Y: > 480 });
        // Dividing by W gives coordinates from -1 to 1, which are moved to 0 to 1 and then scaled
        // to pixels.
        AssertNear(new(screen, 0), new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.size, 0));
        AssertNear(point, ray.At(Vector3.Distance(ray.origin, point)));
    }
}
