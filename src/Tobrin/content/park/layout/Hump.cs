namespace Tobrin.Content;

/// <summary>An obstacle on a straight of the loop: a slope up, a level top and a slope down.</summary>
/// <param name="distance">Where its middle lies along the <see cref="TrackLine"/>.</param>
public sealed class Hump(float distance, float width, float height, float top, float foot)
    : Shape(TrackLine.At(distance))
{
    public static readonly Hump funbox = new(distance: 3.7f, width: 1.6f, height: 0.6f, top: 0.55f, foot: 1.6f);

    /// <summary>Wider than its bar, since riders keep only roughly to their line.</summary>
    public static readonly Hump rail = new(distance: 34.55f, width: 0.8f, height: 0.45f, top: 0.7f, foot: 1.4f);

    public float distance { get; } = distance;
    public float width { get; } = width;
    public float height { get; } = height;

    /// <summary>How far the top reaches either way from the middle.</summary>
    public float top { get; } = top;

    /// <summary>How far the slopes reach either way from the middle.</summary>
    public float foot { get; } = foot;

    public override (float height, Vector2 slope) At(Vector2 local)
    {
        float along = MathF.Abs(local.Y);
        if (along >= foot || MathF.Abs(local.X) > width / 2)
            return default;
        if (along <= top)
            return (height, Vector2.Zero);
        float rise = height / (foot - top);
        return ((foot - along) * rise, new Vector2(0, -MathF.CopySign(rise, local.Y)));
    }
}
