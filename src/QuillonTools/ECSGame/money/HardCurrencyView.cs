using QuillonTools.UI;

namespace QuillonTools.ECSGame.Player.Money;

/// <summary>The counter of the hard currency. The framework keeps no such balance, so it stays at 0.</summary>
public class HardCurrencyView : PlayerCurrencyView
{
    public TweenInTime? notEnoughTween;

    public override double realValue => -1;

    // The -1 above stands for no balance, which shows as 0 rather than as a debt.
    protected override void OnFrame() => Show(0);
}
