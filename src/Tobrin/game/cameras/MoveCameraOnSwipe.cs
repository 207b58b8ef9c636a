using HcUtils;

namespace Tobrin;

/// <summary>Lets the player drag the ground, by moving the point that the overview camera follows.</summary>
public class MoveCameraOnSwipe : SceneComponent
{
    const float Reach = 50;

    public required Camera mainCamera;
    public required Transform cameraTarget;

    /// <summary>Where the target may go; its y is the ground's z.</summary>
    public Rect bounds = new(-20, -20, 40, 40);

    InputProcessor input = null!;
    Touch? lastTouch;
    Vector3 startTargetPos;
    Vector3 startTouchPos;

    // Rays are cast from where the camera stood when the drag began. Cast from the camera that the drag itself is
    // moving, they would feed that movement back into the drag and make the view tremble.
    (Vector3 position, Quaternion rotation) startCameraPose;

    protected override void OnStarted() => input = InputProcessor.instance;

    protected override void OnFrame()
    {
        if (input.ActiveTouch is not { } touch)
        {
            lastTouch = null;
            return;
        }

        bool isNewDrag = touch != lastTouch;
        if (isNewDrag)
            startCameraPose = (mainCamera.transform.position, mainCamera.transform.rotation);
        if (!Physics.Raycast(RayFromStartPose(touch.currScreenCoo), out var hit, Reach, GameSettings.instance.dragMask))
            return;
        if (isNewDrag)
            (lastTouch, startTouchPos, startTargetPos) = (touch, hit.point, cameraTarget.position);

        var offset = hit.point - startTouchPos;
        var wanted = startTargetPos - offset;
        cameraTarget.position = new Vector3(
            Math.Clamp(wanted.X, bounds.xMin, bounds.xMax),
            0,
            Math.Clamp(wanted.Z, bounds.yMin, bounds.yMax)
        );
    }

    Ray RayFromStartPose(Vector2 screen)
    {
        var ray = mainCamera.RayThrough(screen);
        var turnBack = startCameraPose.rotation * Quaternion.Conjugate(mainCamera.transform.rotation);
        return new Ray(
            startCameraPose.position + turnBack.Rotate(ray.origin - mainCamera.transform.position),
            turnBack.Rotate(ray.direction)
        );
    }
}
