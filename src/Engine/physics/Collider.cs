namespace Engine;

/// <summary>A convex solid that casts can hit, on its object's layer.</summary>
public abstract class Collider : SceneComponent
{
    public Vector3 center;

    internal static RunningSet<Collider> running => field ??= new();

    /// <summary>The point of the solid nearest to a world point: that point itself when it lies inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    protected override void OnEnabled() => running.Follow(this);

    protected override void OnDisabled() => running.Follow(this);
}

public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var (middle, rotation) = (transform.PointToWorld(center), transform.rotation);
        var reach = Vector3.Abs(size * transform.worldScale) / 2;
        var local = Quaternion.Conjugate(rotation).Rotate(point - middle);
        var clamped = Vector3.Clamp(local, -reach, reach);
        return clamped == local ? point : middle + rotation.Rotate(clamped);
    }
}

/// <summary>Stays round when its object is stretched, by taking the largest of the three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float radius = 0.5f;

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var scale = Vector3.Abs(transform.worldScale);
        float reach = radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return Vectors.MoveTowards(transform.PointToWorld(center), point, reach);
    }
}
