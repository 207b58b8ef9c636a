namespace QuillonTools.IAP;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>Each value is its length in days.</summary>
public enum SubscriptionDuration
{
    OneWeek = 7,
    OneMonth = 30,
    ThreeMonths = 90,
    SixMonths = 180,
    OneYear = 365,
}

/// <summary>A product as the stores list it. Its id is the app's identifier, a dot and a suffix.</summary>
[Serializable]
public abstract class AbstractProductSettings
{
    public string title = "";
    public string description = "";
    public string appleReviewScreenshotPath = "Assets/IAP/ReviewScreenshot.png";
    public float price;
    public bool active = true;
    public string productIdSuffix = "";
    public bool debugModePurchased;
    public bool showProductDetails;
    public bool removesInterstitials;

    public string productId => GetProductId(GetProductIdSuffix());

    public static string GetProductId(string? suffix) => $"{App.definition.identifier}.{suffix}";

    public static string GetProductSuffix(string productId) => productId[(App.definition.identifier.Length + 1)..];

    public virtual string? GetProductIdSuffix() => productIdSuffix;
}

[Serializable]
public class ConsumableProductSettings : AbstractProductSettings;

[Serializable]
public class NonConsumableProductSettings : AbstractProductSettings;

[Serializable]
public class SubscriptionProductSettings : AbstractProductSettings
{
    public SubscriptionDuration duration = SubscriptionDuration.OneWeek;

    public override string? GetProductIdSuffix() => null;
}
