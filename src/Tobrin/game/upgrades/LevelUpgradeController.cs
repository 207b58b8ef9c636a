using QuillonTools.ECSGame.Upgradable;

namespace Tobrin;

/// <summary>An upgrade of which the world has one, marked by <typeparamref name="TMark"/>; each purchase is a level.</summary>
public abstract class LevelUpgradeController<TMark> : QualityUpgradableController
    where TMark : struct, IComponentData
{
    const int MaxLevel = 10000;

    public Entity Entity => ECSUtils.GetSingleEntity<TMark>(canBeNull: false);
    public int Level => GetLevel(Entity);

    public override void InitDefault() => ECSUtils.CreateEntity(new TMark(), new QualityUpgradable());

    public override void CheckLoadedWorld() => SaveCheck.Single<TMark, QualityUpgradable>();

    // A level below zero would stop the riders, or the combo from ever paying.
    public override void OnInited() =>
        Entity.ModifyComponent((ref QualityUpgradable saved) => saved.level = Math.Clamp(saved.level, 0, MaxLevel));

    public override int GetMaxLevel(Entity entity) => MaxLevel;

    public override int GetQualityPerLevel(Entity entity) => 1;
}
