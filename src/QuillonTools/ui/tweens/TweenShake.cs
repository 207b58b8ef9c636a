namespace QuillonTools.UI;

/// <summary>Calls for attention: each loop opens with a quick swell and wiggle, and breathes gently for the rest.</summary>
public sealed class TweenShake : TweenInTime
{
    /// <summary>Its own transform when not set.</summary>
    public Transform? tgt;
    public float tgtActionScale = 1.2f;

    /// <summary>Degrees.</summary>
    public float shakeAngle = 5;
    public float shakeSpeed = 10;

    /// <summary>The point of a loop at which the wiggle ends and the idle phase begins.</summary>
    public float idleTimeFraction = 0.09f;
    public float tgtIdleScale = 1.05f;
    public float idleScaleLoops = 2;

    public override float GetProgress() => elapsed / duration % 1;

    public override void PlayOnce() => Play(1 - idleTimeFraction);

    protected override void OnProgress(float progress)
    {
        if (progress > idleTimeFraction)
        {
            float idle = (progress - idleTimeFraction) / (1 - idleTimeFraction);
            Pose(Maths.Lerp(1, tgtIdleScale, Maths.PingPong(idleScaleLoops * idle, 1)), 0);
            return;
        }
        float action = Maths.InverseLerp(0, idleTimeFraction, progress);
        float swell = Maths.PingPong(2 * action, 1);
        Pose(Maths.Lerp(1, tgtActionScale, swell), shakeAngle * MathF.Cos(shakeSpeed * action) * swell);
    }

    void Pose(float scale, float angle)
    {
        tgt ??= transform;
        tgt.localScale = new Vector3(scale);
        tgt.localEulerAngles = new Vector3(0, 0, angle);
    }
}
