/*
 * Moves timed components forward along two paths that meet in Advance: OnUpdate passes the frame's
 * time, and ApplyOfflineTime passes a gap during which the game did not run. DurableProcessSystem
 * applies this to DurableProcess and also checks its saved duration.
 */
namespace QuillonTools.ECSGame;

/// <summary>Advances every process of one component type by game time, and by offline time where it asks for that.</summary>
public abstract class AbstractDurableProcessSystem<T> : Controller, IOfflineTimeReceiver
    where T : struct, IComponentData, IDurableProcess
{
    readonly List<Entity> owners = [];

    public virtual void ApplyOfflineTime(float seconds, OfflineType type)
    {
        if (type != OfflineType.FirstLaunch)
            Advance(seconds, offline: true);
    }

    public override void CheckLoadedWorld()
    {
        foreach (var owner in manager.With<T>())
        {
            var process = owner.GetComponentData<T>();
            SaveCheck.That(!float.IsNaN(process.elapsed));
            SaveCheck.Finite(process.speed);
        }
    }

    protected override void OnUpdate() => Advance(deltaTime, offline: false);

    /// <summary>Once for each process, after the finishing tick has been stored; it may remove the entity.</summary>
    protected virtual void OnFinished(Entity e, T p) { }

    void Advance(float seconds, bool offline)
    {
        foreach (var owner in ECSUtils.GetAllEntitiesWith<T>(owners))
        {
            // OnFinished may have removed an entity gathered before the loop, so the component is
            // looked up again. Skipping finished processes keeps OnFinished to one call: 9.5 of 10
            // ticked by 1 becomes 10.5 and finishes, and the next pass skips it.
            if (
                !owner.TryGet(out T process)
                || process.paused
                || process.finished
                || (offline && !process.ticksOffline)
            )
                continue;
            process.Tick(seconds);
            // The process is a local copy, so the tick is lost unless it is written back.
            owner.SetComponentData(process);
            if (process.finished)
                OnFinished(owner, process);
        }
    }
}

public class DurableProcessSystem : AbstractDurableProcessSystem<DurableProcess>
{
    public override void CheckLoadedWorld()
    {
        base.CheckLoadedWorld();
        // No elapsed time compares as at least NaN, so such a process would never finish.
        foreach (var owner in manager.With<DurableProcess>())
            SaveCheck.That(!float.IsNaN(owner.GetComponentData<DurableProcess>().duration), "a duration is a number");
    }
}
