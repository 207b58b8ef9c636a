using QuillonTools.ECSGame.Upgradable;

namespace Tobrin;

/// <summary>One of the park's ramps, as it is saved.</summary>
public struct Ramp : IComponentData
{
    public int ind;

    /// <summary>Saved, but never read back: the lock that steers riders is on the ramp's start point.</summary>
    public bool isBusy;
}

/// <summary>Owns the entities of the park's three ramps.</summary>
public class RampController : Controller
{
    const int RampsInPark = 3;

    /// <summary>In the order of their indices.</summary>
    public List<Entity> ramps { get; } = [];

    public int Count => ramps.Count;

    public override void InitDefault()
    {
        ramps.Clear();
        for (int i = 0; i < RampsInPark; i++)
            ramps.Add(ECSUtils.CreateEntity(new Ramp { ind = i }, new QualityUpgradable(), new Locked()));
    }

    public override void CheckLoadedWorld()
    {
        FindRamps();
        SaveCheck.That(ramps.Select(IndOf).SequenceEqual(Enumerable.Range(0, RampsInPark)), "its ramps are the park's");
        SaveCheck.That(ramps.All(ramp => ramp.HasComponent<QualityUpgradable>()), "every ramp has a level");
    }

    public override void OnInited()
    {
        FindRamps();
        foreach (var ramp in ramps)
            ramp.ModifyComponent(
                (ref QualityUpgradable saved) =>
                    saved.level = Math.Clamp(saved.level, 0, RampQualityController.MaxLevel)
            );
    }

    public Entity GetEntity(int ind)
    {
        foreach (var ramp in ramps)
            if (IndOf(ramp) == ind)
                return ramp;
        return Entity.Null;
    }

    public int GetRampLevel(int ind) => GetEntity(ind).GetComponentData<QualityUpgradable>().level;

    public void OccupyRamp(int ind) => GetEntity(ind).ModifyComponent((ref Ramp ramp) => ramp.isBusy = true);

    public void FreeRamp(int ind) => GetEntity(ind).ModifyComponent((ref Ramp ramp) => ramp.isBusy = false);

    static int IndOf(Entity ramp) => ramp.GetComponentData<Ramp>().ind;

    void FindRamps() => ECSUtils.GetAllEntitiesWith<Ramp>(ramps).SortBy(IndOf);
}
