/*
 * Reads the entity's quality, level and price in each frame and draws them as a slider, labels and
 * state objects. Quality counts the steps inside the current level, so progress appears both per
 * level and as a total over the levels. A press goes to the controller, which tests again before
 * it changes the entity, and a later redraw shows the outcome.
 */
namespace QuillonTools.ECSGame.Upgradable;

/// <summary>Shows a quality upgrade and buys its steps. Whatever the scene leaves out is skipped.</summary>
public abstract class QualityUpgradableView : SceneComponent
{
    public Slider? levelProgressSlider;
    public Label? level;
    public bool levelShownWithMax;
    public Label? quality;
    public Label? totalQuality;
    public SceneObject? maxLevelParent;
    public SceneObject? notMaxLevelParent;
    public SceneObject? noMoneyParent;
    public SceneObject? enoughMoneyParent;
    public SceneObject? availableParent;
    public Button? upgradeButton;
    public Label? price;
    public bool dollarSign = true;

    CachedText<(int, int)> levelText;
    CachedText<(int, int)> qualityText;
    CachedText<(int, int)> totalQualityText;
    CachedText<(double, bool)> priceText;

    public abstract Entity entity { get; }
    public abstract QualityUpgradableController controller { get; }
    public bool available => controller.GetAvailable(entity);

    public virtual void UpdateView()
    {
        var (shown, rules) = (entity, controller);
        var upgradable = rules.GetData(shown);
        int maxLevel = rules.GetMaxLevel(shown);
        int qualityPerLevel = rules.GetQualityPerLevel(shown);
        double cost = rules.GetPrice(shown);
        bool canBuy = rules.GetAvailable(shown, upgradable, maxLevel, qualityPerLevel, cost);
        bool lacksMoney = rules.LacksMoney(cost);
        bool atMax = UpgradableController.IsAtMax(upgradable.level, maxLevel);

        ShowProgress(upgradable, maxLevel, qualityPerLevel);
        maxLevelParent.SetActiveSafe(atMax);
        notMaxLevelParent.SetActiveSafe(!atMax);
        noMoneyParent.SetActiveSafe(lacksMoney);
        // Also on when there is no price, because then no money can be lacking.
        enoughMoneyParent.SetActiveSafe(!lacksMoney);
        availableParent.SetActiveSafe(canBuy);
        upgradeButton?.interactable = canBuy;
        if (rules.HasPrice(cost))
            price?.text = priceText.For((cost, dollarSign), UpgradeTexts.Price);
    }

    /// <summary>
    /// The button comes through here, so an override can put something before the purchase; Upgrade
    /// buys directly.
    /// </summary>
    public virtual void OnUpgradePressed() => Upgrade();

    public void Upgrade() => controller.Upgrade(entity);

    protected override void OnCreated() => upgradeButton?.onClick.AddListener(OnUpgradePressed);

    protected override void OnFrame() => UpdateView();

    void ShowProgress(QualityUpgradable upgradable, int maxLevel, int qualityPerLevel)
    {
        const int Unlimited = UpgradableController.Unlimited;
        // With 4 steps per level, level 2 and quality 3 give 3 + 4 * 2 = 11.
        int total = upgradable.quality + qualityPerLevel * upgradable.level;
        // Unlimited must pass through unmultiplied: -1 * 4 would be -4, which OutOf takes for a
        // real maximum and prints as "11/-4".
        int maxTotal = maxLevel == Unlimited ? Unlimited : maxLevel * qualityPerLevel;

        // The cast keeps the fraction: 3 of 4 steps give 0.75, where integer division would give
        // 0.
        levelProgressSlider?.value = upgradable.quality / (float)qualityPerLevel;
        level?.text = levelText.For((upgradable.level, levelShownWithMax ? maxLevel : Unlimited), UpgradeTexts.OutOf);
        quality?.text = qualityText.For((upgradable.quality, qualityPerLevel), UpgradeTexts.OutOf);
        totalQuality?.text = totalQualityText.For((total, maxTotal), UpgradeTexts.OutOf);
    }
}
