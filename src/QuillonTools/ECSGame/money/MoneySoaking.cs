namespace QuillonTools.ECSGame.Player.Money;

public enum CurrencyType
{
    Soft,
    Hard,
}

/// <summary>A reward that is being paid out a coin at a time. The <see cref="DurableProcess"/> beside it times its state.</summary>
public struct MoneySoaking : IComponentData
{
    public enum State
    {
        Explosion,
        FirstAddingDelay,
        AddingMoney,
    }

    public State state;
    public CurrencyType currency;
    public double totalIncome;
    public int moneyChunksCompleted;

    /// <summary>Whether some multiplier made the reward larger than usual.</summary>
    public bool bonus;
}
