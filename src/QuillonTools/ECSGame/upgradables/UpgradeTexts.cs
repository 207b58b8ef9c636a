namespace QuillonTools.ECSGame.Upgradable;

/// <summary>The formats that the upgrade views share.</summary>
static class UpgradeTexts
{
    /// <summary>"3/5", or "3" when there is no maximum.</summary>
    public static string OutOf((int value, int max) shown) =>
        shown.max == UpgradableController.Unlimited
            ? shown.value.ToString(Utils.useDot)
            : string.Create(Utils.useDot, $"{shown.value}/{shown.max}");

    public static string Price((double amount, bool dollarSign) shown) => shown.amount.ToShownMoney(shown.dollarSign);
}
