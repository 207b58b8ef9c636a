namespace Engine;

/// <summary>Moves its virtual camera, without turning it, so that the followed object stays in the middle of the view.</summary>
public sealed class CameraFraming : SceneComponent
{
    public float distance = 10;

    /// <summary>From the followed object to the point looked at, in the world.</summary>
    public Vector3 offset;

    /// <summary>The share of the way from the followed object to <see cref="home"/> that the view leans, on each axis.</summary>
    public Vector3 homePull;
    public Vector3 home;

    /// <summary>The seconds it takes to all but catch up, along the camera's own axes; 0 follows rigidly.</summary>
    public Vector3 damping;

    /// <summary>A damping of the followed position itself, for a target that moves in jerks.</summary>
    public float targetSmoothing;

    Vector3? aim;

    protected override void OnEnabled() => aim = null;

    internal void Track(Vector3 target, float seconds)
    {
        var rotation = transform.localRotation;
        var smoothed = Vector3.Lerp(target, aim ?? target, Remaining(targetSmoothing, seconds));
        var wanted = Vector3.Lerp(smoothed, home, homePull) + offset - rotation.Rotate(Vector3.UnitZ) * distance;

        // A camera that has just been switched on starts on its target.
        var lag = aim is null ? Vector3.Zero : Quaternion.Conjugate(rotation).Rotate(transform.localPosition - wanted);
        lag *= new Vector3(Remaining(damping.X, seconds), Remaining(damping.Y, seconds), Remaining(damping.Z, seconds));
        transform.localPosition = wanted + rotation.Rotate(lag);
        aim = smoothed;
    }

    static float Remaining(float damping, float seconds) => damping > 0 ? MathF.Pow(0.01f, seconds / damping) : 0;
}
