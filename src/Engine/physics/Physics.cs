namespace Engine;

/// <param name="point">Where the collider was touched.</param>
/// <param name="distance">How far along the ray the cast had come.</param>
public readonly record struct RayHit(Collider collider, Vector3 point, float distance);

/// <summary>Casts against the running colliders of chosen layers.</summary>
public static class Physics
{
    const float Touching = 1e-4f;
    const int MaxSteps = 32;

    /// <summary>The nearest hit. A ray does not hit a collider that it starts in.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance, LayerMask layers)
    {
        hit = default;
        foreach (var collider in Collider.running.Snapshot())
            if (
                layers.Contains(collider.sceneObject.layer)
                && Sweep(collider, ray, 0, maxDistance) is { distance: > 0 } nearer
            )
                (hit, maxDistance) = (nearer, nearer.distance);
        return hit.collider is not null;
    }

    /// <summary>
    /// Refills <paramref name="hits"/> with all that a moving sphere touches, in the order the colliders were created.
    /// What it overlaps at the start is hit at distance 0.
    /// </summary>
    public static void SphereCastAll(Ray ray, float radius, float maxDistance, LayerMask layers, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var collider in Collider.running.Snapshot())
            if (layers.Contains(collider.sceneObject.layer) && Sweep(collider, ray, radius, maxDistance) is { } hit)
                hits.Add(hit);
    }

    // Newton's method on the gap. The gap to a convex solid is convex along a line, so no step passes the contact.
    static RayHit? Sweep(Collider collider, Ray ray, float radius, float maxDistance)
    {
        float distance = 0;
        for (int step = 0; step < MaxSteps && distance <= maxDistance; step++)
        {
            var position = ray.At(distance);
            var nearest = collider.ClosestPoint(position);
            float gap = Vector3.Distance(position, nearest) - radius;
            if (gap <= Touching)
                return new RayHit(collider, nearest, distance);

            float approach = Vector3.Dot(ray.direction, (nearest - position).normalized);
            if (approach <= 0)
                break;
            distance += gap / approach;
        }
        return null;
    }
}
