using QuillonTools.UI;

namespace QuillonTools.ECSGame.Player.Money;

/// <summary>The counter of the hard currency. The framework keeps no such balance, so it stays at 0.</summary>
public class HardCurrencyView : PlayerCurrencyView
{
    public TweenInTime? notEnoughTween;

    public override double realValue => -1;
}
