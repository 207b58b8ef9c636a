/*
 * Lays out the bowl's footprint, the riders' way over it and the height of its surface. The
 * surface depends only on a point's distance and direction from the plot's origin, with the curve
 * starting where the floor ends. The way up and down is typed in as points of the plot, so a
 * change to the floor, curve or reach means checking those points again.
 */
namespace Tobrin.Content;

/// <summary>A round wall about the plot's origin, open towards the back, where riders come in.</summary>
public sealed class BowlShape() : RampShape(new Plot(new(-1.1f, 2.4f), yaw: 52))
{
    /// <summary>The radius of the floor.</summary>
    public const float Flat = 0.7f;
    public const float Deck = 0.45f;

    /// <summary>The wall runs this many degrees either way from straight ahead.</summary>
    public const float Reach = 122;

    public static readonly Transition curve = new(length: 1.45f, height: 1.05f);

    static readonly float reachCosine = MathF.Cos(Reach * Maths.DegreesToRadians);

    public override Vector2[] runUp =>
        [
            new(-1.2f, -2.7f),
            new(-0.5f, -1.6f),
            new(0.1f, -0.45f),
            new(0.9f, 0.3f),
            new(0.8f, 1.1f),
            new(0, 1.45f),
            new(-0.75f, 1.55f),
            new(-1.4f, 1.58f),
        ];

    public override Vector2[] runOut =>
        [new(-1.2f, 0.9f), new(-0.5f, 0.25f), new(0, -0.8f), new(0.4f, -2), new(0.6f, -3.3f)];

    public override float leavesAt => 21;
    public override float rejoinsAt => 25.6f;

    /// <summary>
    /// The nine fan corners lie at headings from -112 to 128, 2.95 out, so 0.35 beyond the deck's
    /// edge. They need ToWorld; the last two are world points already.
    /// </summary>
    public override Vector2[] apron =>
        [
            .. Enumerable.Range(0, 9).Select(i => plot.ToWorld(Outlines.Heading(i * 30 - 112) * 2.95f)),
            new(-5, -1.5f),
            new(-5.3f, 3.3f),
        ];

    public override (float height, Vector2 slope) At(Vector2 local)
    {
        float radius = local.Length();
        // Y over radius is the cosine of the angle from straight ahead, so comparing it with
        // reachCosine cuts off the open back without computing an angle.
        if (radius > Flat + curve.length + Deck || local.Y < radius * reachCosine)
            return default;
        var (height, slope) = curve.At(radius - Flat);
        return (height, local.normalized * slope);
    }
}
