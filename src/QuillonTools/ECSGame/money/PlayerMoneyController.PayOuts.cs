/*
 * Pays a reward out in steps, in time with the coin effect. AddMoneySoaked creates an entity that
 * holds the reward and a timer. Each update moves on the entities whose timer has finished, from
 * the explosion through a first delay to the chunks, one for each coin, and removes an entity
 * after its last chunk. The durations and the number of chunks come from soakView, so a pay-out
 * needs the effect in the scene.
 */
using QuillonTools.ECSGame.Locations;

namespace QuillonTools.ECSGame.Player.Money;

// Rewards that arrive in chunks, each timed to the landing of a coin of the effect.
public abstract partial class PlayerMoneyController
{
    /// <summary>
    /// The quotient of multipliers may miss 1 by a rounding error, so a bonus takes slightly more
    /// than 1.
    /// </summary>
    const float SmallestBonus = 1.001f;

    public bool shouldSoak => ECSUtils.CountEntitiesWith<MoneySoaking>() > 0;

    public MoneySoakEffect soakView =>
        MoneySoakEffect.instance ?? throw new InvalidOperationException("the scene has no coin effect");

    /// <param name="additionalMultiplier">Only decides whether the reward shows as a bonus; it never scales it.</param>
    public void AddMoneySoaked(double income, double additionalMultiplier, CurrencyType currency)
    {
        var payOut = new MoneySoaking
        {
            state = MoneySoaking.State.Explosion,
            currency = currency,
            totalIncome = income,
            bonus = incomeMultiplier * additionalMultiplier / Require<LocationsController>().multiplier > SmallestBonus,
        };
        ECSUtils.CreateEntity(payOut, DurableProcess.Create(soakView.explosionDuration));
    }

    static void CheckLoadedPayOut(Entity entity)
    {
        var payOut = entity.GetComponentData<MoneySoaking>();
        SaveCheck.Finite(payOut.totalIncome);
        // PayChunk adds one before the count is compared, so int.MaxValue would wrap to a negative
        // number.
        SaveCheck.That(payOut.moneyChunksCompleted is >= 0 and < int.MaxValue, "a pay-out comes to an end");
        SaveCheck.That(entity.HasComponent<DurableProcess>());
    }

    void UpdatePayOuts() =>
        ECSUtils.ForEachEntityWith<MoneySoaking, PlayerMoneyController>(
            this,
            static (entity, self) => self.UpdatePayOut(entity)
        );

    void UpdatePayOut(Entity entity)
    {
        if (!entity.TryGet(out DurableProcess process) || !process.finished)
            return;

        var payOut = entity.GetComponentData<MoneySoaking>();
        switch (payOut.state)
        {
            case MoneySoaking.State.Explosion:
                payOut.state = MoneySoaking.State.FirstAddingDelay;
                // The first chunk waits for this delay plus one launch interval, which together
                // make the flight time of a coin: with ten coins and the effect's default
                // durations, 0.13 + 0.17 = 0.3 seconds.
                process = DurableProcess.Create(soakView.particleFlyDuration - soakView.timeBetweenParticlesLaunch);
                break;
            case MoneySoaking.State.FirstAddingDelay:
                payOut.state = MoneySoaking.State.AddingMoney;
                process = DurableProcess.Create(soakView.timeBetweenParticlesLaunch);
                break;
            case MoneySoaking.State.AddingMoney:
                PayChunk(ref payOut);
                if (payOut.moneyChunksCompleted >= soakView.particlesCount)
                {
                    entity.RemoveEntity();
                    return;
                }
                process.elapsed = 0;
                break;
        }
        entity.SetComponentData(payOut);
        entity.SetComponentData(process);
    }

    /// <summary>Rounding the running total, not each chunk, makes the chunks add up to the rounded reward.</summary>
    void PayChunk(ref MoneySoaking payOut)
    {
        // A reward of 10 in 4 chunks has rounded totals of 2, 5, 8 and 10, so AddMoney gets 2, 3,
        // 3 and 2, before its multipliers.
        double before = PaidSoFar(payOut);
        payOut.moneyChunksCompleted++;
        if (payOut.currency == CurrencyType.Soft)
            AddMoney(PaidSoFar(payOut) - before, regular: false);
    }

    double PaidSoFar(in MoneySoaking payOut) =>
        Math.Round(payOut.moneyChunksCompleted * payOut.totalIncome / soakView.particlesCount);
}
