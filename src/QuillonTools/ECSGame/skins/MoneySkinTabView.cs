/*
 * Shows the price of the next random skin and sells it through the money skin controller.
 * UpdateView sets the button's visibility and price, while each frame decides whether it can be
 * pressed, so a change of balance shows without a refresh.
 */
namespace QuillonTools.ECSGame;

/// <summary>The tab of the money skins, with the button that buys a random one.</summary>
public class MoneySkinTabView : SkinsTabView<MoneySkin>
{
    public required Button unlockButton;
    public required Label unlockPriceText;

    public override string TabName => "Skins";
    public override string TabHint => "Unlock random skin.";
    public bool enoughMoney => moneySkins.enoughMoney;

    static MoneySkinController moneySkins => GameRoot.instance.Require<MoneySkinController>();

    public override void UpdateView()
    {
        base.UpdateView();
        unlockButton.SetActiveSafe(isActiveTab && moneySkins.anySkinLocked);
        unlockPriceText.text = Utils.ToStringWithSuffixes(moneySkins.nextSkinPrice);
    }

    public void OnUnlockRandomSkinPressed()
    {
        moneySkins.BuyRandomSkin();
        // The price depends on the number of unlocked skins, so a purchase makes the shown one
        // stale.
        UpdateView();
    }

    protected override void OnCreated() => unlockButton.onClick.AddListener(OnUnlockRandomSkinPressed);

    protected override void OnFrame() => unlockButton.interactable = moneySkins.buySkinAvailable;
}
