using QuillonTools.ECSGame.Player.Money;

namespace QuillonTools.ECSGame.Upgradable;

/// <summary>The steps bought inside the current level, and the levels completed.</summary>
public struct QualityUpgradable : IComponentData
{
    public int quality;
    public int level;
}

/// <summary>Sells steps of quality that roll over into levels.</summary>
public abstract class QualityUpgradableController : UpgradableController
{
    public bool AdsWhenNoMoney => false;

    public QualityUpgradable GetData(Entity entity) => entity.GetComponentData<QualityUpgradable>();

    public int GetLevel(Entity entity) => GetData(entity).level;

    /// <summary>The highest level there can be, or <see cref="UpgradableController.Unlimited"/>.</summary>
    public abstract int GetMaxLevel(Entity upgradable);

    public virtual int GetQualityPerLevel(Entity upgradable) => 1;

    public int GetTotalQuality(Entity entity) =>
        GetLevel(entity) * GetQualityPerLevel(entity) + GetData(entity).quality;

    public int GetMaxTotalQuality(Entity entity) => GetMaxLevel(entity) * GetQualityPerLevel(entity);

    public bool EnoughMoney(double price) => price <= money;

    public bool EnoughMoney(Entity entity) => EnoughMoney(GetPrice(entity));

    public override bool GetAvailable(Entity entity) =>
        entity != Entity.Null
        && GetAvailable(entity, GetData(entity), GetMaxLevel(entity), GetQualityPerLevel(entity), GetPrice(entity));

    /// <summary>The same test, on values that the caller has read already.</summary>
    public bool GetAvailable(
        Entity entity,
        QualityUpgradable upgradable,
        int maxLevel,
        int qualityPerLevel,
        double price
    ) =>
        entity != Entity.Null
        && !IsAtMax(upgradable.level, maxLevel)
        && !entity.IsLocked()
        && !LacksMoney(price)
        && GetAvailablePrivate(entity, upgradable, maxLevel, qualityPerLevel);

    /// <summary>Buys one step if it is available, and tells whether it was.</summary>
    public virtual bool Upgrade(Entity entity)
    {
        if (entity == Entity.Null)
            return false;
        var upgradable = GetData(entity);
        int qualityPerLevel = GetQualityPerLevel(entity);
        int maxLevel = GetMaxLevel(entity);
        double price = GetPrice(entity);
        if (!GetAvailable(entity, upgradable, maxLevel, qualityPerLevel, price))
            return false;

        if (++upgradable.quality >= qualityPerLevel)
            upgradable = new QualityUpgradable { level = upgradable.level + 1 };
        entity.SetComponentData(upgradable);
        if (HasPrice(price))
            Pay(price, entity);
        return true;
    }

    /// <summary>A further condition of the game's own.</summary>
    protected virtual bool GetAvailablePrivate(
        Entity entity,
        QualityUpgradable upgradable,
        int maxLevel,
        int qualityPerLevel
    ) => true;

    protected virtual void Pay(double price, Entity entity) => PlayerMoneyController.instance.PayMoney(price);
}
