/*
 * Turns a count or level into a price or value by formulas over the tunable fields. Prices go
 * through Price.Capped, so growth past the float range stops at the largest float.
 */
using QuillonTools.DebugTools;

namespace Tobrin;

/// <summary>The prices and values of riders, rider speed and the combo limit.</summary>
public class UpgradesConfig : BalanceSettings<UpgradesConfig>
{
    public float Rider_BasePrice = 30;
    public float Rider_PriceCoef = 2;
    public float Rider_Speed_BasePercent = 100;
    public float Rider_Speed_Upgrade_AddPercent = 1;
    public float Rider_Speed_Upgrade_BasePrice = 20;
    public float Rider_Speed_Upgrade_PriceCoef = 1.5f;
    public float comboCost_base = 0;
    public float comboValue_base = 3;
    public float comboValue_coef = 100;

    public float GetRider_Speed_Upgrade_AddPercent => Rider_Speed_Upgrade_AddPercent;

    /// <summary>
    /// Multiplies by the coefficient per rider: with the defaults, counts 0, 1 and 3 give 30, 60
    /// and 240.
    /// </summary>
    public float GetUpgradeRiderCountPrice(int count) =>
        Price.Capped(Rider_BasePrice * MathF.Pow(Rider_PriceCoef, count));

    /// <summary>
    /// In percent; RiderSpeedController divides it by 100 to get its factor.
    /// </summary>
    public float GetUpgradeRiderSpeedValueNew(int level) =>
        Rider_Speed_BasePercent + Rider_Speed_Upgrade_AddPercent * level;

    /// <summary>A sum on purpose: the first dozen levels stay cheap.</summary>
    public float GetUpgradeRiderSpeedPriceNew(int level) =>
        Price.Capped(Rider_Speed_Upgrade_BasePrice + MathF.Pow(Rider_Speed_Upgrade_PriceCoef, level));

    /// <summary>
    /// Grows with the square of the level: a base of 10 would give 10 at level 0 and 100 at level
    /// 3.
    /// </summary>
    public float GetUpgradeComboLimitPrice(int level) => Price.Capped(comboCost_base + comboCost_base * level * level);
}
