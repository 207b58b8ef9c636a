namespace QuillonTools.UI;

/// <summary>Swings a transform between two sets of Euler angles, easing at both.</summary>
public sealed class TweenRotation : TweenInTime
{
    public required Transform tgt;
    public Vector3 angleStart;
    public Vector3 angleEnd;

    protected override void OnProgress(float progress) =>
        tgt.localEulerAngles = Vector3.Lerp(angleStart, angleEnd, Maths.SmoothStep(0, 1, progress));
}
