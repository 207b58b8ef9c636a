/*
 * Glides a parent transform towards a target, a little in each frame. OnStarted picks the first
 * target through SetActiveCamera; that method and StartCinematic only swap the target, and OnFrame
 * does the moving, or nothing while no target is alive.
 */
namespace HcUtils;

/// <summary>A simple rig: one parent that glides towards the chosen one of several viewpoints.</summary>
public class CameraSelector : SceneComponent
{
    public List<SceneObject> cameras = [];

    /// <summary>The viewpoint of each camera.</summary>
    public List<Transform> transforms = [];
    public required Transform cameraParent;
    public Transform? cinematicTransform;

    protected Transform? targetTransform;

    bool cinematic;

    public int lastCameraIndex { get; private set; } = -1;

    protected virtual int activeIndex => 0;

    public virtual void StartCinematic() => (cinematic, targetTransform) = (true, cinematicTransform);

    /// <summary>
    /// The index must lie within transforms, which supplies the target; cameras may be shorter, as
    /// it is only switched on and off.
    /// </summary>
    public virtual void SetActiveCamera(int index)
    {
        for (int k = 0; k < cameras.Count; k++)
            cameras[k].active = k == index;
        for (int k = 0; k < transforms.Count; k++)
            transforms[k].sceneObject.active = k == index;
        targetTransform = transforms[index];
    }

    protected override void OnStarted() => SetActiveCamera(activeIndex);

    protected override void OnFrame()
    {
        if (!targetTransform.IsAlive())
            return;
        var (moveRate, turnRate) = cinematic ? (15, 10) : (5, 2);
        // The share is of the distance left: at rate 5, a 0.02 s frame covers a tenth of it. The
        // clamp stops a long frame from overshooting.
        cameraParent.position = Vector3.Lerp(
            cameraParent.position,
            targetTransform.position,
            Maths.Clamp01(Clock.deltaTime * moveRate)
        );
        cameraParent.rotation = Rotations.Blend(
            cameraParent.rotation,
            targetTransform.rotation,
            Clock.deltaTime * turnRate
        );
    }
}
