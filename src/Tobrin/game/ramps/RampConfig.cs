/*
 * Keeps the balance numbers of each ramp in separate fields and serves them by ramp index, with
 * Pick choosing among the three. Upgrade prices are built on the unlock price, so changing that
 * one number also moves the cost of every upgrade of the same ramp. Callers pass the level a ramp
 * has now, counted from 0, and get what it earns at that level or what the next one costs.
 */
using QuillonTools.DebugTools;

namespace Tobrin;

/// <summary>What the three ramps cost and pay. Any index but 1 and 2 stands for ramp 0.</summary>
public class RampConfig : BalanceSettings<RampConfig>
{
    public float ramps_Ramp0_UnlockPrice = 100;
    public float ramps_Ramp1_UnlockPrice = 1000;
    public float ramps_Ramp2_UnlockPrice = 50000;
    public float ramps_Ramp0_MoneyPerTrickOnRamp_Upgrade_PriceCoef = 5;
    public float ramps_Ramp1_MoneyPerTrickOnRamp_Upgrade_PriceCoef = 5;
    public float ramps_Ramp2_MoneyPerTrickOnRamp_Upgrade_PriceCoef = 5;
    public float ramps_Ramp0_MoneyPerTrickOnRamp = 25;
    public float ramps_Ramp1_MoneyPerTrickOnRamp = 25;
    public float ramps_Ramp2_MoneyPerTrickOnRamp = 25;
    public float ramps_Ramp0_MoneyPerTrickOnRamp_Upgrade_AddValue = 25;
    public float ramps_Ramp1_MoneyPerTrickOnRamp_Upgrade_AddValue = 25;
    public float ramps_Ramp2_MoneyPerTrickOnRamp_Upgrade_AddValue = 25;

    /// <summary>
    /// Computed on each read, so it follows a changed unlock price and cannot be set by itself.
    /// </summary>
    public float ramps_Ramp0_MoneyPerTrickOnRamp_Upgrade_BasePrice => GetUpgradeBasePrice(0);
    public float ramps_Ramp1_MoneyPerTrickOnRamp_Upgrade_BasePrice => GetUpgradeBasePrice(1);
    public float ramps_Ramp2_MoneyPerTrickOnRamp_Upgrade_BasePrice => GetUpgradeBasePrice(2);

    public float GetUnlockPrice(int i) =>
        Pick(i, ramps_Ramp0_UnlockPrice, ramps_Ramp1_UnlockPrice, ramps_Ramp2_UnlockPrice);

    /// <summary>
    /// Grows by a fixed step per level: with the defaults, level 2 pays 25 + 25 * 2 = 75.
    /// </summary>
    public float Get_MoneyPerTrickOnRamp(int i, int level) =>
        Get_MoneyPerTrickOnRamp(i) + Get_Upgrade_AddValue(i) * level;

    public float Get_MoneyPerTrickOnRamp(int i) =>
        Pick(i, ramps_Ramp0_MoneyPerTrickOnRamp, ramps_Ramp1_MoneyPerTrickOnRamp, ramps_Ramp2_MoneyPerTrickOnRamp);

    public float Get_Upgrade_AddValue(int i) =>
        Pick(
            i,
            ramps_Ramp0_MoneyPerTrickOnRamp_Upgrade_AddValue,
            ramps_Ramp1_MoneyPerTrickOnRamp_Upgrade_AddValue,
            ramps_Ramp2_MoneyPerTrickOnRamp_Upgrade_AddValue
        );

    public float GetUpgradeBasePrice(int i) => 2 * GetUnlockPrice(i);

    public float GetUpgradePriceCoef(int i) =>
        Pick(
            i,
            ramps_Ramp0_MoneyPerTrickOnRamp_Upgrade_PriceCoef,
            ramps_Ramp1_MoneyPerTrickOnRamp_Upgrade_PriceCoef,
            ramps_Ramp2_MoneyPerTrickOnRamp_Upgrade_PriceCoef
        );

    /// <summary>
    /// Multiplies by the coefficient once per level already bought, then passes the result through
    /// Price.Capped. With the defaults, ramp 0 starts from 2 * 100 = 200, so before capping level 0
    /// asks 200 and level 1 asks 200 * 5 = 1000.
    /// </summary>
    public float GetUpgradePrice(int i, int level) =>
        Price.Capped(GetUpgradeBasePrice(i) * MathF.Pow(GetUpgradePriceCoef(i), level));

    static float Pick(int i, float ramp0, float ramp1, float ramp2) =>
        i switch
        {
            1 => ramp1,
            2 => ramp2,
            _ => ramp0,
        };
}
