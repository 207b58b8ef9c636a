using QuillonTools.Services;
using QuillonTools.UI;

namespace QuillonTools.ECSGame.Player.Money;

/// <summary>A counter that runs up or down to a balance.</summary>
public abstract class PlayerCurrencyView : SceneComponent
{
    public required Label money;

    /// <summary>How many times a second the counter could cover the whole of its value.</summary>
    public float addSpeed = 10;
    public required TweenInTime moneyIcoTween;

    CachedText<(double amount, bool dollarSign)> moneyText;

    /// <summary>The view that was created last.</summary>
    public static PlayerCurrencyView instance { get; private set; } = null!;

    public double shownValue { get; private set; }
    public abstract double realValue { get; }

    public static string ToShownMoney(double amount, bool dollarSign) => amount.ToShownMoney(dollarSign);

    /// <summary>Jumps to the value without running there.</summary>
    public void Show(double value)
    {
        shownValue = value;
        ShowValue(value);
    }

    /// <summary>A coin has landed in the counter.</summary>
    public virtual void Bump()
    {
        Haptic.Vibrate();
        moneyIcoTween.PlayOnce();
    }

    protected virtual void ShowValue(double shownValue) => WriteMoney(shownValue, dollarSign: false);

    protected override void OnCreated() => instance = this;

    protected override void OnFrame() => Show(Eased(shownValue, realValue));

    /// <summary>
    /// The step grows with the larger size, so that a debt is reached too. The rate times the frame's time comes first:
    /// the largest amounts times the rate alone are infinite, and that times a paused frame's 0 is not-a-number.
    /// </summary>
    protected double Eased(double shown, double real) =>
        Utils.MoveTowards(
            shown,
            real,
            Math.Max(Math.Abs(shown), Math.Abs(real)) * ((double)addSpeed * GameTime.deltaTime)
        );

    protected void WriteMoney(double amount, bool dollarSign) =>
        money.text = moneyText.For(
            (WithoutDust(amount), dollarSign),
            static shown => ToShownMoney(shown.amount, shown.dollarSign)
        );

    /// <summary>A counter on its way down to 0 never quite arrives, and would be formatted again in every frame.</summary>
    protected static double WithoutDust(double amount) => Math.Abs(amount) < 0.5 ? 0 : amount;
}
