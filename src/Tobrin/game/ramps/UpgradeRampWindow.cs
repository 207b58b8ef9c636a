using System.Globalization;

namespace Tobrin;

/// <summary>Offers the next level of one ramp.</summary>
public class UpgradeRampWindow : Window
{
    public required Label price;
    public required Button upgradeButton;
    public float showingDelay;

    int rampIndex;
    Action? onSuccess;

    public static UpgradeRampWindow? instance { get; private set; }

    static RampQualityController controller => GameRoot.instance.Require<RampQualityController>();

    public void Show(int ind, Action? onSuccess)
    {
        (rampIndex, this.onSuccess) = (ind, onSuccess);
        // The last showing may have been for another ramp, or have left the button off.
        UpdateUIPrice();
        upgradeButton.interactable = true;
        ShowWithDelay<UpgradeRampWindow>(showingDelay);
    }

    public void UpdateUIPrice() =>
        price.text = ((float)controller.GetPrice(rampIndex)).ToString(CultureInfo.InvariantCulture);

    public void Upgrade(int ind)
    {
        if (!controller.IsUpgradeAvailable(ind))
            return;
        // The balance alone lets the button try; a locked or finished ramp still refuses, which is no success.
        if (controller.Upgrade(ind))
            onSuccess?.Invoke();
        UpdateUIPrice();
        upgradeButton.interactable = controller.IsUpgradeAvailable(ind);
    }

    protected override void OnCreated()
    {
        instance = this;
        upgradeButton.onClick.AddListener(() => Upgrade(rampIndex));
    }

    protected override void OnStarted() => UpdateUIPrice();
}
