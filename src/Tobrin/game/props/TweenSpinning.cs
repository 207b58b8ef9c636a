namespace HcUtils;

/// <summary>Turns a transform steadily for as long as the tween plays.</summary>
public class TweenSpinning : TweenInTime
{
    public required Transform target;

    /// <summary>Degrees per second, added to the Euler angles.</summary>
    public Vector3 rotation;

    protected override void OnProgress(float progress) => target.eulerAngles += rotation * Clock.deltaTime;
}
