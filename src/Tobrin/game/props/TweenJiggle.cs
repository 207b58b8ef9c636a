/*
 * Places the target, at each progress step, relative to the world position it had on creation, so
 * steps do not add up and movement from elsewhere is overwritten.
 */
namespace HcUtils;

/// <summary>Moves a transform out by an offset and back.</summary>
public class TweenJiggle : TweenInTime
{
    public required Transform target;
    public Vector3 jiggle;
    public bool easeOut;

    Vector3 startPosition;

    protected override void OnCreated()
    {
        base.OnCreated();
        startPosition = target.position;
    }

    protected override void OnProgress(float progress)
    {
        if (easeOut)
            progress = MathF.Sin(progress * MathF.PI / 2);
        target.position = startPosition + jiggle * Maths.PingPong(progress, 1);
    }
}
