/*
 * Prices a skin from the number already unlocked, and has the base class activate a skin before
 * subscribers hear its index.
 */
using HcUtils;

namespace Tobrin;

/// <summary>The riders' skins, bought at random for a price that grows with each.</summary>
public class TobrinMoneySkinController : MoneySkinController, ISkinController
{
    public event Action<int>? SkinActivated;

    public override int GetSkinPrice(int unlockedSkinsCount)
    {
        var config = TobrinMoneySkinConfig.instance;
        // With the default 200 and 2, one unlocked skin gives 200 and three give 800; a long
        // product beyond the int range is clamped, not wrapped.
        return int.CreateSaturating((long)config.priceBase * Utils.Pow(config.priceMul, unlockedSkinsCount - 1));
    }

    public override void ActivateSkin(int ind)
    {
        base.ActivateSkin(ind);
        InvokeSkinActivated(ind);
    }

    public void InvokeSkinActivated(int ind) => SkinActivated?.Invoke(ind);

    public int GetSkinInd() => activeSkinInd;

    public void Subscribe(Action<int> action) => SkinActivated += action;

    public void Unsubscribe(Action<int> action) => SkinActivated -= action;
}
