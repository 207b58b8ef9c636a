namespace Engine.Tests;

public class TransformTests
{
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
        AssertNear(new(2, 5, 0), child.transform.position);

        child.transform.SetParent(null, keepWorldPose: true);
        AssertNear(new(2, 5, 0), child.transform.localPosition);
        AssertNear(Vector3.UnitX, child.transform.forward);
    }

    [Theory]
    [InlineData(40, 0, 0)]
    [InlineData(10, 200, 350)]
    [InlineData(90, 30, 0)]
    public void EulerAnglesAndLookRotationsComeBackAsGiven(float x, float y, float z)
    {
        var rotation = Rotations.Euler(x, y, z);
        var look = Rotations.Look(rotation.Rotate(Vector3.UnitZ), rotation.Rotate(Vector3.UnitY));
        AssertNear(new(x, y, z), rotation.eulerAngles);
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
        AssertNear(new(screen, 0), new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.size, 0));
        AssertNear(point, ray.At(Vector3.Distance(ray.origin, point)));
    }
}
