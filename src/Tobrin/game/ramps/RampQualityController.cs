using QuillonTools.ECSGame.Upgradable;

namespace Tobrin;

/// <summary>Sells the levels of unlocked ramps.</summary>
public class RampQualityController : QualityUpgradableController
{
    public const int MaxLevel = 2;

    public event Action? onRampUpgraded;

    public override double GetPrice(Entity entity) =>
        RampConfig.instance.GetUpgradePrice(entity.GetComponentData<Ramp>().ind, GetLevel(entity));

    public override int GetMaxLevel(Entity entity) => MaxLevel;

    protected override bool GetAvailablePrivate(
        Entity entity,
        QualityUpgradable upgradable,
        int maxLevel,
        int qualityPerLevel
    ) => EnoughMoney(entity);

    public double GetPrice(int ind) => GetPrice(EntityOf(ind));

    /// <summary>Only whether the balance covers the price; a locked or finished ramp may still refuse.</summary>
    public bool IsUpgradeAvailable(int ind) => EnoughMoney(EntityOf(ind));

    /// <summary>Tells whether the level was bought; the event comes either way.</summary>
    public bool Upgrade(int ind)
    {
        bool bought = Upgrade(EntityOf(ind));
        onRampUpgraded?.Invoke();
        return bought;
    }

    static Entity EntityOf(int ind) => Require<RampController>().GetEntity(ind);
}
