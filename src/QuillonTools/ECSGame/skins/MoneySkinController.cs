using QuillonTools.ECSGame.Player.Money;

namespace QuillonTools.ECSGame;

/// <summary>Skins that are unlocked at random, for a price that depends on how many are unlocked already.</summary>
public abstract class MoneySkinController : SkinsController<MoneySkin>
{
    public override IReadOnlyList<SkinViewConfig> viewConfigs => MoneySkinsViewConfig.instance.items;

    public PlayerMoneyController moneyController => Require<PlayerMoneyController>();
    public int nextSkinPrice => GetSkinPrice(unlockedSkinsCount);
    public bool enoughMoney => moneyController.amount >= nextSkinPrice;
    public bool buySkinAvailable => anySkinLocked && enoughMoney;

    public abstract int GetSkinPrice(int unlockedSkinsCount);

    /// <summary>Does nothing when there is no skin left or too little money.</summary>
    public void BuyRandomSkin()
    {
        if (!buySkinAvailable)
            return;
        moneyController.PayMoney(nextSkinPrice);
        UnlockSkin(skins.GetIndsList().Filter(IsLocked).RandomElement());
    }
}
