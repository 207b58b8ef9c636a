using QuillonTools.ECSGame.Player.Money;

namespace QuillonTools.ECSGame.Upgradable;

/// <summary>Sells the removal of an entity's lock.</summary>
public abstract class UnlockController : Controller
{
    public virtual double GetPrice(Entity entity) => UpgradableController.NoPrice;

    public bool HasPrice(double price) => price >= 0;

    public bool HasPrice(Entity entity) => HasPrice(GetPrice(entity));

    public bool GetAvailable(Entity entity)
    {
        double price = GetPrice(entity);
        return (!HasPrice(price) || money >= price) && entity.IsLocked() && GetAvailablePrivate(entity);
    }

    /// <summary>Buys the unlock if it is available, and tells whether it was.</summary>
    public virtual bool Unlock(Entity entity)
    {
        if (!GetAvailable(entity))
            return false;
        double price = GetPrice(entity);
        if (HasPrice(price))
            Pay(price, entity);
        entity.RemoveComponent<Locked>();
        return true;
    }

    /// <summary>A further condition of the game's own.</summary>
    protected abstract bool GetAvailablePrivate(Entity entity);

    protected virtual void Pay(double price, Entity entity) => PlayerMoneyController.instance.PayMoney(price);
}
