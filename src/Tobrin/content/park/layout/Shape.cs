namespace Tobrin.Content;

/// <summary>Something that riders roll over. Its models, its track points and <see cref="ParkSurface"/> all follow it.</summary>
public abstract class Shape(Plot plot)
{
    public Plot plot { get; } = plot;

    /// <summary>The height at a point of the plot and its rise per unit along x and z; all zero off the shape.</summary>
    public abstract (float height, Vector2 slope) At(Vector2 local);
}
