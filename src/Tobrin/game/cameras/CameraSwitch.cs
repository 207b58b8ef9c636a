namespace HcUtils;

/// <summary>The camera rig, with one of its virtual cameras live at a time: 0 looks over the park, 1 follows a trick.</summary>
public class CameraSwitch : BehaviourHasInstance<CameraSwitch>
{
    const int Overview = 0;
    const int TrickFollower = 1;
    const float DampingLossPerSecond = 0.5f;

    CameraBlender? brain;
    CameraFraming transposer1 = null!;
    Transform? prevTransform;

    /// <summary>How softly the trick camera follows; it hardens the longer it stays on one rider.</summary>
    float dumping = 1;

    public List<VirtualCamera> cameras { get; private set; } = [];
    public Camera Camera { get; private set; } = null!;

    /// <summary>Whether the trick camera is the live one, and the view moves with a rider.</summary>
    public bool isFollowingTrick => cameras.Count > TrickFollower && vCam1.sceneObject.active;

    VirtualCamera vCam0 => cameras[Overview];
    VirtualCamera vCam1 => cameras[TrickFollower];

    /// <summary>Follows the target with the trick camera or, without one, goes back to the overview.</summary>
    public void SetCameraTarget(Transform? target)
    {
        if (target is not null)
            (dumping, vCam1.follow) = (1, target);
        ActivateCamera(target is null ? Overview : TrickFollower);
    }

    public void ActivateCamera(int index)
    {
        for (int i = 0; i < cameras.Count; i++)
            cameras[i].sceneObject.active = i == index;
    }

    public void ActivateCamera(string name)
    {
        foreach (var camera in cameras)
            camera.sceneObject.active = camera.sceneObject.name == name;
    }

    public void SetFollowOnTutorial(Transform target) => (prevTransform, vCam0.follow) = (vCam0.follow, target);

    public void DisableFollowOnTutorial() => vCam0.follow = prevTransform;

    public void DisablePursuit()
    {
        foreach (var camera in cameras)
            camera.follow = null;
        brain?.isEnabled = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        cameras = sceneObject.FindAllInChildren<VirtualCamera>(includeInactive: true);
        Camera = sceneObject.RequireComponent<Camera>();
    }

    protected override void OnStarted()
    {
        brain = vCam0.sceneObject.FindInParents<CameraBlender>();
        transposer1 = vCam1.sceneObject.RequireComponent<CameraFraming>();
    }

    protected override void OnFrame()
    {
        dumping = MathF.Max(0, dumping - DampingLossPerSecond * Clock.deltaTime);
        transposer1.damping = new Vector3(dumping);
    }
}
