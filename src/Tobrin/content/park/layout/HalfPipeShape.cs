/*
 * Lays out the half pipe's footprint, the riders' way over it and the height of its surface. One
 * curve serves both walls, because a point is measured by its distance from the middle line and
 * the side is put back only in the slope. Riders enter and leave at negative Y.
 */
namespace Tobrin.Content;

/// <summary>Two walls that face each other, left and right of the plot's origin.</summary>
public sealed class HalfPipeShape() : RampShape(new Plot(new(1.2f, 10.2f), yaw: 0))
{
    public const float Width = 3;

    /// <summary>From the middle to the foot of either wall.</summary>
    public const float Flat = 0.65f;
    public const float Deck = 0.8f;

    public static readonly Transition curve = new(length: 1.6f, height: 1.3f);

    /// <summary>
    /// Ends at X -2.22, which is 1.57 from the left foot and just short of the lip at 1.6.
    /// </summary>
    public override Vector2[] runUp =>
        [
            new(1.6f, -2.7f),
            new(0.6f, -1.9f),
            new(-0.1f, -0.9f),
            new(-1.1f, -0.2f),
            new(-1.8f, 0.1f),
            new(-2.22f, 0.35f),
        ];

    public override Vector2[] runOut =>
        [
            new(-1.75f, 0.6f),
            new(-0.9f, 0.8f),
            new(0.7f, 0.85f),
            new(1.55f, 0.65f),
            new(1.95f, 0.1f),
            new(1.5f, -0.5f),
            new(0.5f, -1.2f),
            new(-0.5f, -2.1f),
            new(-1.6f, -2.8f),
        ];

    public override float leavesAt => 9.3f;
    public override float rejoinsAt => 15.2f;

    public override Vector2[] apron => [new(-2.3f, 6.8f), new(-2.3f, 12.15f), new(4.7f, 12.15f), new(4.7f, 6.2f)];

    public override (float height, Vector2 slope) At(Vector2 local)
    {
        float fromFoot = MathF.Abs(local.X) - Flat;
        if (MathF.Abs(local.Y) > Width / 2 || fromFoot > curve.length + Deck)
            return default;
        var (height, slope) = curve.At(fromFoot);
        // The slope is a rise per unit of +x, so the left wall's is negative: X -1.75 is 1.1 from
        // the foot and gives a height of about 0.43 and a slope of about -0.91.
        return (height, new Vector2(MathF.CopySign(slope, local.X), 0));
    }
}
