/*
 * Checks ray casts, sphere casts and closest points against solids whose answers can be worked out
 * by hand. Place adds a collider to the scene on an object of its own, and each test holds a
 * HeadlessHost for as long as it uses the scene.
 */
namespace Engine.Tests;

public class PhysicsTests
{
    static T Place<T>(T collider, Vector3 position, int layer = 0)
        where T : Collider
    {
        Scenes.Add(
            new SceneObject("Solid", new Transform { localPosition = position }) { layer = layer }.With(collider)
        );
        return collider;
    }

    [Fact]
    public void ARayFindsTheNearestSolidOfItsLayersWithinReach()
    {
        using var host = new HeadlessHost();
        var ground = Place(new BoxCollider { size = new(200, 2, 200) }, new(0, -1, 0));
        var ball = Place(new SphereCollider { radius = 1 }, new(0, 12, 16), layer: 3);
        // This sphere surrounds the start of the ray, and a ray must not hit what it starts in.
        Place(new SphereCollider(), new(0, 24, 0));
        // The direction has length 5 and needn't be normalised. The ball's centre lies 20 along
        // it, so the hit comes at 20 - 1 = 19. The ground's top is at y = 0, reached after 24 / 3
        // * 5 = 40 at z = 32, just beyond the reach of 39 used below.
        var ray = new Ray(new(0, 24, 0), new(0, -3, 4));

        Assert.True(Physics.Raycast(ray, out var hit, 50, LayerMask.everything));
        Assert.Same(ball, hit.collider);
        Assert.Equal(19, hit.distance, 0.001f);

        Assert.True(Physics.Raycast(ray, out hit, 50, LayerMask.Of(0)));
        Assert.Same(ground, hit.collider);
        Assert.Equal(0, Vector3.Distance(new(0, 0, 32), hit.point), 0.001f);

        Assert.False(Physics.Raycast(ray, out _, 39, LayerMask.Of(0)));
        ground.sceneObject.active = false;
        Assert.False(Physics.Raycast(ray, out _, 50, LayerMask.Of(0)));
    }

    /// <summary>
    /// The radii add up to 1.5. At x = 1.2 they touch sqrt(2.25 - 1.44) = 0.9 before the centre, at
    /// 9.1. An overlap at the start gives 0, and z = 102 would need a reach of 100.5.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0f)]
    [InlineData(0, 10, 8.5f)]
    [InlineData(1.2f, 10, 9.1f)]
    [InlineData(1.51f, 10, null)]
    [InlineData(0, -2, null)]
    [InlineData(0, 102, null)]
    public void ASphereHitsWhatItBrushesOrStartsIn(float x, float z, float? distance)
    {
        using var host = new HeadlessHost();
        Place(new SphereCollider { radius = 0.5f }, new(x, 0, z));
        // The leftover entry shows that the cast empties the list first, even when nothing is hit.
        List<RayHit> hits = [default];

        Physics.SphereCastAll(new Ray(Vector3.Zero, Vector3.UnitZ), 1, 100, LayerMask.everything, hits);
        Assert.Equal(distance, hits is [var hit] ? MathF.Round(hit.distance, 2) : null);
    }

    [Fact]
    public void ABoxTurnsAndStretchesWithItsObject()
    {
        using var host = new HeadlessHost();
        var box = Place(new BoxCollider(), new(10, 0, 0));
        (box.transform.localScale, box.transform.localEulerAngles) = (new(8, 1, 1), new(0, 90, 0));

        Assert.Equal(new Vector3(10, 0, 3), box.ClosestPoint(new(10, 0, 3)));
        // Scaled by 8 and turned a quarter, the box reaches 4 along z and 0.5 along x, so the
        // point is clamped to both.
        Assert.Equal(0, Vector3.Distance(new(10.5f, 0, 4), box.ClosestPoint(new(20, 0, 9))), 0.001f);
    }
}
