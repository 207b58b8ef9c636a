using QuillonTools.ECSGame.Player.Money;

namespace QuillonTools.ECSGame.Upgradable;

/// <summary>How many of something have been bought or granted.</summary>
public struct CountUpgradable : IComponentData
{
    public int count;
}

/// <summary>Sells one more of something.</summary>
public abstract class CountUpgradableController : UpgradableController
{
    public CountUpgradable GetData(Entity entity) => entity.GetComponentData<CountUpgradable>();

    public int GetCount(Entity entity) => GetData(entity).count;

    /// <summary>The highest count there can be, or <see cref="UpgradableController.Unlimited"/>.</summary>
    public abstract int GetMaxCount(Entity upgradable);

    public override bool GetAvailable(Entity entity) =>
        entity != Entity.Null && GetAvailable(entity, GetData(entity), GetMaxCount(entity), GetPrice(entity));

    /// <summary>The same test, on values that the caller has read already.</summary>
    public bool GetAvailable(Entity entity, CountUpgradable upgradable, int maxCount, double price) =>
        entity != Entity.Null
        && !IsAtMax(upgradable.count, maxCount)
        && !entity.IsLocked()
        && !LacksMoney(price)
        && GetAvailablePrivate(entity, upgradable, maxCount);

    /// <summary>Buys one if it is available, and tells whether it was.</summary>
    public virtual bool Upgrade(Entity entity)
    {
        if (entity == Entity.Null)
            return false;
        var upgradable = GetData(entity);
        double price = GetPrice(entity);
        if (!GetAvailable(entity, upgradable, GetMaxCount(entity), price))
            return false;

        entity.SetComponentData(new CountUpgradable { count = upgradable.count + 1 });
        CreateCountedItem(entity);
        if (HasPrice(price))
            Pay(price, entity);
        return true;
    }

    /// <summary>Grants the items that a game starts with.</summary>
    public void InitCountedItems(Entity entity, int startCount)
    {
        entity.ModifyComponent((ref CountUpgradable upgradable) => upgradable.count = startCount);
        Utils.Repeat(startCount, () => CreateCountedItem(entity));
    }

    /// <summary>Makes the thing that is counted; the count has been raised already.</summary>
    public virtual Entity CreateCountedItem(Entity upgradable) => Entity.Null;

    /// <summary>A further condition of the game's own.</summary>
    protected virtual bool GetAvailablePrivate(Entity entity, CountUpgradable upgradable, int maxCount) => true;

    protected virtual void Pay(double price, Entity entity) => PlayerMoneyController.instance.PayMoney(price);
}
