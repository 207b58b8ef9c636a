namespace Engine;

/// <summary>
/// Steers the camera on its object by the virtual camera enabled last, gliding over from wherever it is when that
/// changes. It finishes its moves while game time is paused, and holds still when no virtual camera is on.
/// </summary>
public sealed class CameraBlender : SceneComponent
{
    public float blendSeconds = 1;

    /// <summary>On a screen narrower than this (width over height) the view grows taller instead of losing its sides.</summary>
    public float minAspect;

    Shot shown;
    Shot blendStart;
    float blendLeft;

    public VirtualCamera? liveCamera { get; private set; }
    public bool isBlending => blendLeft > 0;

    /// <summary>Ahead of the late steps that place things by the camera.</summary>
    public override int runOrder => RunOrder.Early;

    protected internal override void OnLateFrame()
    {
        if (VirtualCamera.latest is not { } wanted)
            return;
        if (wanted != liveCamera)
            (blendStart, blendLeft, liveCamera) = (shown, liveCamera is null ? 0 : blendSeconds, wanted);

        float seconds = MathF.Max(Clock.deltaTime, MathF.Min(Clock.realDeltaTime, Clock.MaxFrameDelta));
        blendLeft = MathF.Max(0, blendLeft - seconds);
        shown = wanted.TakeShot(seconds);
        if (isBlending)
            shown = Shot.Blend(blendStart, shown, Ease.InOutSine.At(1 - blendLeft / blendSeconds));

        (transform.position, transform.rotation) = (shown.position, shown.rotation);
        if (sceneObject.FindComponent<Camera>() is { } camera)
            camera.fieldOfView = Widened(shown.fieldOfView, camera.aspect);
    }

    float Widened(float fieldOfView, float aspect)
    {
        if (aspect >= minAspect || aspect <= 0)
            return fieldOfView;
        float halfHeight = MathF.Tan(fieldOfView * Maths.DegreesToRadians / 2) * minAspect / aspect;
        return 2 * MathF.Atan(halfHeight) * Maths.RadiansToDegrees;
    }
}
