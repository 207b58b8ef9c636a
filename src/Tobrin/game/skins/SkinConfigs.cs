using QuillonTools.DebugTools;

namespace Tobrin;

/// <summary>The first bought skin costs the base price, and each further one so many times the last.</summary>
public class TobrinMoneySkinConfig : BalanceSettings<TobrinMoneySkinConfig>
{
    public int priceBase = 200;
    public int priceMul = 2;
}

/// <summary>How far one won level brings the player towards the next progress skin.</summary>
public class TobrinProgressSkinConfig : BalanceSettings<TobrinProgressSkinConfig>
{
    public int percentsPerLevelMin = 20;
    public int percentsPerLevelMax = 40;
}
