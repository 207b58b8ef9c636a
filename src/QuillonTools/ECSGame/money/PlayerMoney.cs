namespace QuillonTools.ECSGame.Player.Money;

/// <summary>The purse, on the player entity.</summary>
public struct PlayerMoney : IComponentData
{
    public double amount;

    /// <summary>Regular earnings a minute, smoothed; for display only.</summary>
    public double income;

    /// <summary>Game seconds until the income is worked out again.</summary>
    public float remainingToUpdate;
}

/// <summary>Scales all earnings until the <see cref="DurableProcess"/> on its entity has finished.</summary>
public struct IncomeMultiplier : IComponentData
{
    public double multiplier;
}
