namespace QuillonTools.ECSGame.Player.Money;

public abstract partial class PlayerMoneyController
{
    /// <summary>The time left that is reported while no timed multiplier is active.</summary>
    public const float NoMultiplierTime = float.MaxValue;

    readonly List<Entity> multipliers = [];

    /// <summary>A lasting multiplier of the game's own.</summary>
    public virtual double incomeAdditionalMultiplier => 1;

    public double incomeMultiplier => incomeAdditionalMultiplier * GetDurableIncomeMultiplier();

    /// <summary>Starts a multiplier whose time also runs while the app is closed.</summary>
    public virtual Entity AddMultiplier(double multiplier, float duration) =>
        ECSUtils.CreateEntity(
            new IncomeMultiplier { multiplier = multiplier },
            DurableProcess.Create(duration, ticksOffline: true)
        );

    public double GetDurableIncomeMultiplier() => GetIncomeMultiplierDuration().multiplier;

    /// <summary>The product of the timed multipliers and the time until the first one ends. Removes expired ones.</summary>
    public (double multiplier, float remaining) GetIncomeMultiplierDuration()
    {
        (double product, float shortest) = (1, NoMultiplierTime);
        foreach (var timed in ECSUtils.GetAllEntitiesWith<IncomeMultiplier>(multipliers))
        {
            if (!timed.TryGet(out DurableProcess process))
                continue;
            if (process.finished)
            {
                timed.RemoveEntity();
                continue;
            }
            product *= timed.GetComponentData<IncomeMultiplier>().multiplier;
            shortest = MathF.Min(shortest, process.remaining);
        }
        return (product, shortest);
    }
}
