namespace QuillonTools.UI;

/// <summary>Spins a transform while it plays, always by the scaled clock.</summary>
public sealed class TransformRotation : TweenInTime
{
    public required Transform tgt;

    /// <summary>Degrees a second.</summary>
    public Vector3 angleSpeed;

    Vector3 angles;
    Quaternion shownRotation;

    protected override void OnProgress(float progress)
    {
        // Angles read back from a rotation fold over at a pitch of 90 degrees, where a spin about x would stick.
        if (tgt.localRotation != shownRotation)
            angles = tgt.localEulerAngles;
        angles += angleSpeed * Clock.deltaTime;
        angles = new Vector3(angles.X % 360, angles.Y % 360, angles.Z % 360);
        tgt.localRotation = shownRotation = Rotations.Euler(angles);
    }
}
