/*
 * Reads the entity's count, maximum and price from the controller in each frame and draws them
 * into whatever labels, objects and button are set. The controller holds the rules and the entity
 * holds the count, so a press only asks for the purchase and a later redraw shows its result.
 * Subclasses name the entity and the controller.
 */
namespace QuillonTools.ECSGame.Upgradable;

/// <summary>Shows a count upgrade and buys it. Whatever the scene leaves out is skipped.</summary>
public abstract class CountUpgradableView : SceneComponent
{
    public Label? count;
    public SceneObject? maxCountParent;
    public SceneObject? notMaxCountParent;
    public SceneObject? noMoneyParent;
    public SceneObject? availableParent;
    public Button? upgradeButton;
    public Label? price;
    public bool dollarSign = true;

    CachedText<(int, int)> countText;
    CachedText<(double, bool)> priceText;

    public abstract Entity entity { get; }
    public abstract CountUpgradableController controller { get; }
    public bool available => controller.GetAvailable(entity);

    public virtual void UpdateView()
    {
        var (shown, rules) = (entity, controller);
        var upgradable = rules.GetData(shown);
        int maxCount = rules.GetMaxCount(shown);
        double cost = rules.GetPrice(shown);
        bool canBuy = rules.GetAvailable(shown, upgradable, maxCount, cost);
        bool atMax = UpgradableController.IsAtMax(upgradable.count, maxCount);

        count?.text = countText.For((upgradable.count, maxCount), UpgradeTexts.OutOf);
        maxCountParent.SetActiveSafe(atMax);
        notMaxCountParent.SetActiveSafe(!atMax);
        availableParent.SetActiveSafe(canBuy);
        // Looks at the price alone, so it can be on at the maximum or while the entity is locked.
        noMoneyParent.SetActiveSafe(rules.LacksMoney(cost));
        upgradeButton?.interactable = canBuy;
        // Without a price the label keeps the text it had.
        if (rules.HasPrice(cost))
            price?.text = priceText.For((cost, dollarSign), UpgradeTexts.Price);
    }

    public virtual void OnUpgradePressed() => controller.Upgrade(entity);

    protected override void OnCreated() => upgradeButton?.onClick.AddListener(OnUpgradePressed);

    protected override void OnFrame() => UpdateView();
}
