namespace QuillonTools.ECSGame.Player.Money;

/// <summary>The player's balance: every earning and every payment goes through here.</summary>
[UpdateAfter(typeof(PlayerController))]
public abstract partial class PlayerMoneyController : Controller
{
    /// <param name="currAmount">The balance before the payment.</param>
    public delegate void OnMoneySpent(double pay, double currAmount, string? reason);

    /// <summary>Unset until the first world is ready.</summary>
    public static PlayerMoneyController instance { get; private set; } = null!;

    /// <summary>Raised in the middle of a payment, which overwrites whatever a handler does to the balance.</summary>
    public event OnMoneySpent? onMoneySpent;

    public double amount => GetData().amount;
    public double income => GetData().income;

    public static PlayerMoney GetData() => PlayerController.entity.GetComponentData<PlayerMoney>();

    public override void InitDefault() => PlayerController.entity.AddComponent(new PlayerMoney());

    public override void CheckLoadedWorld()
    {
        var purse = SaveCheck.Single<IsPlayer, PlayerMoney>();
        SaveCheck.Finite(purse.amount);
        SaveCheck.Finite(purse.income);
        foreach (var timed in manager.With<IncomeMultiplier>())
            SaveCheck.Finite(timed.GetComponentData<IncomeMultiplier>().multiplier);
        foreach (var payOut in manager.With<MoneySoaking>())
            CheckLoadedPayOut(payOut);
    }

    public override void OnInited()
    {
        instance = this;
        SeedHistory();
    }

    /// <summary>Adds an earning, with the multipliers applied.</summary>
    /// <param name="regular">Whether it counts towards the income a minute.</param>
    public virtual void AddMoney(double income, bool regular)
    {
        double earned = Saturated(incomeMultiplier * income);
        PlayerController.entity.ModifyComponent(
            earned,
            static (ref PlayerMoney purse, double earned) => purse.amount = Saturated(purse.amount + earned)
        );
        if (regular)
            currSessionHistory.Add(new RegularIncomeHistoryItem(GameTime.time, earned));
    }

    /// <summary>
    /// The caller tests the balance first: paying more than there is leaves it negative. A payment that is no number
    /// takes nothing, as an earning that is no number gives nothing.
    /// </summary>
    public virtual void PayMoney(double pay, string? reason = null) =>
        ModifyPurse(
            (ref purse) =>
            {
                onMoneySpent?.Invoke(pay, purse.amount, reason);
                if (!double.IsNaN(pay))
                    purse.amount = Saturated(purse.amount - pay);
            }
        );

    public void SetStartMoney(double amount) => ModifyPurse((ref purse) => purse.amount = amount);

    /// <summary>An empty purse gets 1, so that there is something to multiply next time.</summary>
    public void DebugMultiply(double multiplier) =>
        ModifyPurse((ref purse) => purse.amount = purse.amount > 0 ? Saturated(purse.amount * multiplier) : 1);

    /// <summary>The framework has no experience points to give.</summary>
    public void AddExpForMoney(double money) { }

    protected override void OnUpdate()
    {
        UpdateIncome();
        UpdatePayOuts();
    }

    /// <summary>A purse that overflowed could never be saved again.</summary>
    static double Saturated(double money) =>
        double.IsNaN(money) ? 0 : Math.Clamp(money, double.MinValue, double.MaxValue);

    static void ModifyPurse(RefAction<PlayerMoney> change) => PlayerController.entity.ModifyComponent(change);
}
