namespace Engine;

/// <summary>
/// A point of view for the <see cref="CameraBlender"/>, which shows the one enabled last. Its local pose counts as its
/// pose in the world, so it may hang under the very camera that it steers.
/// </summary>
public sealed class VirtualCamera : SceneComponent
{
    /// <summary>What a <see cref="CameraFraming"/> on the same object keeps in view.</summary>
    public Transform? follow;

    /// <summary>Vertical, in degrees.</summary>
    public float fieldOfView = 60;

    static readonly List<VirtualCamera> running = [];

    internal static VirtualCamera? latest => running.Count > 0 ? running[^1] : null;

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    internal Shot TakeShot(float seconds)
    {
        if (follow.IsAlive() && sceneObject.FindComponent<CameraFraming>() is { isRunning: true } framing)
            framing.Track(follow.position, seconds);
        var shot = new Shot(transform.localPosition, transform.localRotation, fieldOfView);
        return sceneObject.FindComponent<CameraNoise>() is { isRunning: true } noise ? noise.Shake(shot) : shot;
    }
}

readonly record struct Shot(Vector3 position, Quaternion rotation, float fieldOfView)
{
    public static Shot Blend(Shot from, Shot to, float t) =>
        new(
            Vector3.Lerp(from.position, to.position, t),
            Quaternion.Slerp(from.rotation, to.rotation, t),
            Maths.Lerp(from.fieldOfView, to.fieldOfView, t)
        );
}
