namespace Tobrin;

/// <summary>Turns a transform steadily.</summary>
public class TransformRotator : SceneComponent
{
    public required Transform target;

    /// <summary>Degrees per second, added to the Euler angles.</summary>
    public Vector3 rotation;

    protected override void OnFrame() => target.eulerAngles += rotation * Clock.deltaTime;
}
