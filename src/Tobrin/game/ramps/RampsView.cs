/*
 * Collects the ramp views below it on creation, then at start activates those whose list position
 * is under the controller's ramp count. Lookups go by list position, not by RampView.ind, so the
 * children must stand in index order.
 */
namespace Tobrin;

/// <summary>Shows as many of the ramps below it as the world has.</summary>
public class RampsView : BehaviourHasInstance<RampsView>
{
    public List<RampView> ramps { get; private set; } = [];

    public void UnlockRamp(int ind) => ramps[ind].sceneObject.active = true;

    public RampView GetRamp(int ind) => ramps[ind];

    protected override void OnCreated()
    {
        base.OnCreated();
        ramps = sceneObject.FindAllInChildren<RampView>();
    }

    protected override void OnStarted()
    {
        int count = GameRoot.instance.Require<RampController>().Count;
        for (int i = 0; i < ramps.Count; i++)
            ramps[i].sceneObject.active = i < count;
    }
}
