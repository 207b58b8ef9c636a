using QuillonTools.ECSGame.Upgradable;

namespace Tobrin;

/// <summary>Marks the entity that holds the level of the combo limit.</summary>
public struct ComboLimit : IComponentData
{
    public bool _;
}

/// <summary>The combo multiplier, and the upgrade that says how far it pays.</summary>
public class ComboLimitController : LevelUpgradeController<ComboLimit>
{
    /// <summary>The multiplier of the next trick; 1 at rest. It isn't saved.</summary>
    public float current = 1;

    public UpgradesConfig Config => UpgradesConfig.instance;
    public float currentMaxValue => Config.comboValue_base + Level;
    public bool isMax => current > currentMaxValue;

    public override double GetPrice(Entity entity) => Config.GetUpgradeComboLimitPrice(GetLevel(entity));
}
