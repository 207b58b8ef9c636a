using System.Collections;

namespace QuillonTools.IAP;

/// <summary>The catalogue of products and the store accounts. There is no purchase flow.</summary>
public class IAPSettings : SettingsScriptable<IAPSettings>
{
    public enum Mode
    {
        Real,
        Mocked,
    }

    public List<ConsumableProductSettings> consumables = [];
    public List<NonConsumableProductSettings> nonConsumables = [];
    public SubscriptionSettings subscription = new();
    public string iosStoreAccount = "";
    public string androidStoreAccount = "";
    public Mode defaultModeInEditor = Mode.Mocked;
    public Mode defaultModeInBuild;
}

[Serializable]
public class SubscriptionSettings
{
    public bool exists;
    public List<SubscriptionProductSettings> products = [];
    public string title = "";
    public string description = "";
    public bool freeTrialExists;
}

/// <summary>Every product: the consumables, then the non-consumables, then the subscriptions.</summary>
public class ProductsEnumerator : IEnumerable<AbstractProductSettings>
{
    public IEnumerator<AbstractProductSettings> GetEnumerator()
    {
        var settings = IAPSettings.instance;
        List<AbstractProductSettings> all =
        [
            .. settings.consumables,
            .. settings.nonConsumables,
            .. settings.subscription.products,
        ];
        return all.GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
