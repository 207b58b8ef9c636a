using QuillonTools.ECSGame.Locations;
using QuillonTools.ECSGame.Upgradable;

namespace Tobrin;

/// <summary>Sells riders and lets them onto the track, at most one per appearance delay. The first one is free.</summary>
public class RidersController : CountUpgradableController, ILocationPlay
{
    /// <summary>Far more than prices allow. A save with millions would take all memory, at once or rider by rider.</summary>
    const int MostSavedRiders = 2000;

    float lastRiderCreatedTime;
    bool isSpawning;

    /// <summary>Riders that are paid for and waiting to appear.</summary>
    public int queue { get; private set; }

    public Entity ridersCount => ECSUtils.GetSingleEntity<RidersCount>(canBeNull: true);
    public List<Point> points => RidersView.instance.points;
    public float appearanceDelay => RiderConfig.instance.appearanceDelay;

    public override void InitDefault() => ECSUtils.CreateEntity(new RidersCount(), new CountUpgradable());

    public override void CheckLoadedWorld()
    {
        int counted = SaveCheck.Single<RidersCount, CountUpgradable>().count;
        SaveCheck.That(
            Math.Max(counted, ECSUtils.CountEntitiesWith<Rider>()) <= MostSavedRiders,
            "its riders fit in the park"
        );
    }

    public override void OnInited()
    {
        // The queue isn't saved, but whoever is counted and not on the track was standing in it.
        int onTrack = ECSUtils.GetAllEntitiesWith<Rider>(null).Count;
        if (GetCount(ridersCount) < onTrack)
            ridersCount.SetComponentData(new CountUpgradable { count = onTrack });
        queue = GetCount(ridersCount) - onTrack;

        if (!isSpawning)
            Spawning().Detach();
    }

    public override double GetPrice(Entity entity) =>
        UpgradesConfig.instance.GetUpgradeRiderCountPrice(GetCount(entity));

    public override Entity CreateCountedItem(Entity entity)
    {
        if (Clock.time - lastRiderCreatedTime > appearanceDelay)
            CreateEntity();
        else
            queue++;
        return Entity.Null;
    }

    public override int GetMaxCount(Entity entity) => Unlimited;

    public void OnLocationPlay()
    {
        if (GetCount(ridersCount) != 0)
            return;
        ridersCount.ModifyComponent((ref CountUpgradable riders) => riders.count = 1);
        CreateEntity();
    }

    /// <summary>Puts a rider on the spawn point, which is the last point of the scene.</summary>
    public void CreateEntity()
    {
        lastRiderCreatedTime = Clock.time;
        ECSUtils.CreateEntity(
            new Rider { nextPointToMoveInd = points.Count - 1, position = points[^1].transform.position }
        );
    }

    public void CreateWithDelayOnLocationSet() => CreateEntity();

    async Task Spawning()
    {
        isSpawning = true;
        while (true)
        {
            if (queue > 0)
            {
                CreateEntity();
                queue--;
            }
            await Wait.Seconds(appearanceDelay);
        }
    }
}
