using QuillonTools.ECSGame.Player.Money;

namespace Tobrin;

/// <summary>The player's purse, which starts with a little in it.</summary>
public class TobrinMoneyController : PlayerMoneyController
{
    const double StartMoney = 25;

    /// <summary>The balance as a whole number, as far as one reaches. Purchases go by the real balance.</summary>
    public new int amount => int.CreateSaturating(Math.Round(base.amount));

    public override void InitDefault()
    {
        base.InitDefault();
        SetStartMoney(StartMoney);
    }

    public void AddWinMoney(double amount) => AddMoneySoaked(amount, 1, CurrencyType.Soft);
}

public class TobrinMoneyView : PlayerMoneyView;
