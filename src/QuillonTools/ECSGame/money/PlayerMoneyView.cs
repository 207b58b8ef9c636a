namespace QuillonTools.ECSGame.Player.Money;

/// <summary>The counter of the player's balance, with an optional line for the income a minute.</summary>
public class PlayerMoneyView : PlayerCurrencyView
{
    public Label? income;
    public bool dollarSign = true;

    CachedText<(double amount, bool dollarSign)> incomeText;

    /// <summary>The money view that was created last.</summary>
    public static new PlayerMoneyView instance { get; private set; } = null!;

    public double shownIncome { get; private set; }
    public override double realValue => PlayerMoneyController.GetData().amount;
    public double realIncome => PlayerMoneyController.GetData().income;

    /// <summary>Jumps to both numbers without running there.</summary>
    public void Show(double value, double income)
    {
        Show(value);
        ShowIncome(income);
    }

    protected override void ShowValue(double shownValue) => WriteMoney(shownValue, dollarSign);

    protected virtual void ShowIncome(double shownIncome)
    {
        this.shownIncome = shownIncome;
        income?.text = incomeText.For(
            (WithoutDust(shownIncome), dollarSign),
            static shown => $"+{ToShownMoney(shown.amount, shown.dollarSign)} /min"
        );
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ShowIncome(Eased(shownIncome, realIncome));
    }
}
