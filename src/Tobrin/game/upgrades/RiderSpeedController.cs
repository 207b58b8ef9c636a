namespace Tobrin;

/// <summary>Marks the entity that holds the level of the riders' speed.</summary>
public struct RiderSpeed : IComponentData
{
    public bool _;
}

/// <summary>Sells speed, for all riders at once.</summary>
public class RiderSpeedController : LevelUpgradeController<RiderSpeed>
{
    public UpgradesConfig UpgradesConfig => UpgradesConfig.instance;

    /// <summary>As a factor: 1 at level 0.</summary>
    public float Speed => UpgradesConfig.GetUpgradeRiderSpeedValueNew(Level) / 100;

    public override double GetPrice(Entity entity) => UpgradesConfig.GetUpgradeRiderSpeedPriceNew(GetLevel(entity));
}
