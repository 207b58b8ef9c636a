namespace QuillonTools.UI;

/// <summary>Pulses a transform between scale 1 and another.</summary>
public sealed class TweenScale : TweenInTime
{
    public required Transform tgt;
    public float tgtScale;

    protected override void OnProgress(float progress) =>
        tgt.localScale = new Vector3(Maths.Lerp(1, tgtScale, progress));
}
