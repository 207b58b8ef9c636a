/*
 * Lays out the quarter pipe's footprint, the riders' way over it and the height of its surface,
 * whose wall starts at the plot's origin, so that a point's Y is its distance from the foot.
 */
namespace Tobrin.Content;

/// <summary>One wall that rises ahead of the plot's origin.</summary>
public sealed class QuarterPipeShape() : RampShape(new Plot(new(1.5f, -3.9f), yaw: -14))
{
    public const float Width = 3.1f;
    public const float Deck = 0.75f;

    public static readonly Transition curve = new(length: 1.7f, height: 1.25f);

    public override Vector2[] runUp =>
        [new(-0.3f, -2.7f), new(-0.5f, -1.6f), new(-0.55f, -0.4f), new(-0.45f, 0.6f), new(-0.3f, 1.25f), new(0, 1.66f)];

    public override Vector2[] runOut =>
        [new(0.35f, 1.2f), new(0.6f, 0.5f), new(0.9f, -0.4f), new(1.5f, -1), new(2.3f, -1)];

    public override float leavesAt => 36.5f;
    public override float rejoinsAt => 43;

    public override Vector2[] apron =>
        [new(0.45f, -7.7f), new(-1.05f, -1.75f), new(2.7f, -0.8f), new(3.2f, -2.9f), new(5, -2.9f), new(4.3f, -7.5f)];

    public override (float height, Vector2 slope) At(Vector2 local)
    {
        // No lower bound on Y is needed, as the curve returns zero height and slope before its
        // foot. Beyond the lip at 1.7 the deck stays level up to 2.45.
        if (MathF.Abs(local.X) > Width / 2 || local.Y > curve.length + Deck)
            return default;
        var (height, slope) = curve.At(local.Y);
        return (height, new Vector2(0, slope));
    }
}
