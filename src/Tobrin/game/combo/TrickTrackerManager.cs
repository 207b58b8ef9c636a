using HcUtils;

namespace Tobrin;

/// <summary>Keeps the trick camera on the first rider of a run of tricks, and hands each trick to the combo bar.</summary>
public class TrickTrackerManager : BehaviourHasInstance<TrickTrackerManager>
{
    float timeForTrick;

    public RiderView? targetRider { get; private set; }

    public void TryFollowRider(RiderView rider, RiderAnimationState trick)
    {
        timeForTrick = RiderConfig.instance.timeForCombo;
        if (!targetRider.IsAlive())
        {
            targetRider = rider;
            CameraSwitch.instance.SetCameraTarget(rider.transform);
        }
        UIComboBarFromHalden.instance.ShowComboBar(trick, rider);
    }

    protected override void OnFrame()
    {
        timeForTrick -= Clock.deltaTime;
        // A world reset parks the followed rider far away.
        if (timeForTrick >= 0 && targetRider is not { currentPoint: null })
            return;

        // In every frame, so the overview also takes over from a camera picked on the debug panel.
        CameraSwitch.instance.SetCameraTarget(null);
        targetRider = null;
    }
}
