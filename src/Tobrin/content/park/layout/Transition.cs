namespace Tobrin.Content;

/// <summary>The curve of a ramp: an arc that leaves the ground level and ends at the lip, with a deck beyond.</summary>
public readonly record struct Transition(float length, float height)
{
    float radius => (length * length + height * height) / (2 * height);

    /// <summary>The height and its rise per unit, at a distance from the foot.</summary>
    public (float height, float slope) At(float distance)
    {
        if (distance <= 0)
            return (0, 0);
        if (distance >= length)
            return (height, 0);
        float belowCentre = MathF.Sqrt(radius * radius - distance * distance);
        return (radius - belowCentre, distance / belowCentre);
    }

    /// <summary>The distance from the foot and the height, a share of the way along the arc.</summary>
    public Vector2 Along(float share)
    {
        var (sin, cos) = MathF.SinCos(share * MathF.Asin(length / radius));
        return new Vector2(sin, 1 - cos) * radius;
    }

    /// <summary>The surface's normal there, in the same plane.</summary>
    public Vector2 NormalAlong(float share) => (new Vector2(0, radius) - Along(share)) / radius;
}
