namespace Tobrin.Content;

/// <summary>A ramp's riding surface, which its three models share, and the way a rider takes over it.</summary>
public abstract class RampShape(Plot plot) : Shape(plot)
{
    /// <summary>Points of the plot from the ramp's start to its jump zone.</summary>
    public abstract Vector2[] runUp { get; }

    /// <summary>Points of the plot from after the jump zone to the ramp's end.</summary>
    public abstract Vector2[] runOut { get; }

    /// <summary>The ramp branches off at the loop's point nearest to this distance along the <see cref="TrackLine"/>.</summary>
    public abstract float leavesAt { get; }

    public abstract float rejoinsAt { get; }

    /// <summary>The corners, in the world, of the concrete that the ramp stands on. It reaches under the track.</summary>
    public abstract Vector2[] apron { get; }

    /// <summary>The whole way over the ramp, in the world.</summary>
    public Vector3[] Route() => [.. runUp.Concat(runOut).Select(plot.ToWorld).Select(ParkSurface.Above)];
}
