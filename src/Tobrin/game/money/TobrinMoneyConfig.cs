using QuillonTools.DebugTools;

namespace Tobrin;

/// <summary>What tricks and won levels pay.</summary>
public class TobrinMoneyConfig : BalanceSettings<TobrinMoneyConfig>
{
    public int levelWinMoneyBase = 50;
    public int levelWinMoneyCoef = 0;
    public float Rider_IncomeForTrickTap = 100;
    public float Rider_IncomeForSmallObstaclePassing = 3;

    public float levelWinX3Chance => 0.25f;
    public float GetRider_IncomeForSmallObstaclePassing => Rider_IncomeForSmallObstaclePassing;

    /// <summary>Stops at the largest integer, since a reward that wrapped round would take money away.</summary>
    public int GetWinLevelMoney(int locationInd) =>
        int.CreateSaturating(levelWinMoneyBase + (long)locationInd * levelWinMoneyCoef);

    public float GetMoneyForTrickBase() => Rider_IncomeForTrickTap;
}
