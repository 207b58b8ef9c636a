using QuillonTools.ECSGame.Locations;
using QuillonTools.ECSGame.Upgradable;

namespace Tobrin;

/// <summary>Sells riders and lets them onto the track, at most one per appearance delay. The first one is free.</summary>
public class RidersController : CountUpgradableController, ILocationPlay
{
    /// <summary>Far more than the shipped prices allow. Any more stay in the queue, since millions would take all memory.</summary>
    public const int MostOnTrack = 2000;

    float lastRiderCreatedTime;
    bool isSpawning;

    /// <summary>Riders that are paid for and waiting to appear.</summary>
    public int queue { get; private set; }

    public Entity ridersCount => ECSUtils.GetSingleEntity<RidersCount>(canBeNull: true);
    public List<Point> points => RidersView.instance.points;
    public float appearanceDelay => RiderConfig.instance.appearanceDelay;

    static int onTrack => ECSUtils.CountEntitiesWith<Rider>();

    public override void InitDefault() => ECSUtils.CreateEntity(new RidersCount(), new CountUpgradable());

    public override void CheckLoadedWorld() => SaveCheck.Single<RidersCount, CountUpgradable>();

    public override void OnInited()
    {
        if (GetCount(ridersCount) < onTrack)
            ridersCount.SetComponentData(new CountUpgradable { count = onTrack });
        while (onTrack > MostOnTrack)
            manager.With<Rider>()[^1].RemoveEntity();

        // The queue isn't saved, but whoever is counted and not on the track was standing in it.
        queue = GetCount(ridersCount) - onTrack;

        if (!isSpawning)
            Spawning().Detach();
    }

    public override double GetPrice(Entity entity) =>
        UpgradesConfig.instance.GetUpgradeRiderCountPrice(GetCount(entity));

    public override Entity CreateCountedItem(Entity entity)
    {
        if (Clock.time - lastRiderCreatedTime > appearanceDelay && onTrack < MostOnTrack)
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
            if (queue > 0 && onTrack < MostOnTrack)
            {
                CreateEntity();
                queue--;
            }
            await Wait.Seconds(appearanceDelay);
        }
    }
}
