namespace QuillonTools.ECSGame.Upgradable;

/// <summary>The rules of something that is bought step by step. The state lies in the entities, not here.</summary>
public abstract class UpgradableController : Controller
{
    /// <summary>Any price below zero: nothing is tested and nothing paid. Zero is a price, and is paid.</summary>
    public const double NoPrice = -1;

    /// <summary>The maximum count or level of something that has none.</summary>
    public const int Unlimited = -1;

    public static bool IsAtMax(int value, int max) => max != Unlimited && value >= max;

    public virtual double GetPrice(Entity entity) => NoPrice;

    /// <summary>Whether the next step can be bought now.</summary>
    public abstract bool GetAvailable(Entity entity);

    public bool HasPrice(double price) => price >= 0;

    public bool HasPrice(Entity entity) => HasPrice(GetPrice(entity));

    /// <summary>Whether there is a price and the balance is below it.</summary>
    public bool LacksMoney(double price) => HasPrice(price) && money < price;
}
