namespace QuillonTools.ECSGame.Player.Money;

/// <summary>One regular earning, multipliers applied, and the game time it came at.</summary>
public readonly record struct RegularIncomeHistoryItem(float time, double amount);

// The income a minute: an average of the recent regular earnings in which the newer ones weigh more.
public abstract partial class PlayerMoneyController
{
    const int SecondsInMinute = 60;

    /// <summary>Oldest first; not saved.</summary>
    static readonly List<RegularIncomeHistoryItem> currSessionHistory = [];

    /// <summary>The game seconds for which an earning counts.</summary>
    public virtual float HistoryLength => 30;

    public virtual float IncomeUpdateInterval => 10;

    /// <summary>Makes up a history that gives the saved income, so that the figure carries on after a restart.</summary>
    void SeedHistory()
    {
        int count = Math.Max(1, Maths.RoundToInt(HistoryLength / IncomeUpdateInterval));
        FillHistory(count, amountEach: 1);
        double incomeOfOnes = IncomeFromHistory();
        FillHistory(count, incomeOfOnes > 0 ? income / incomeOfOnes : 0);
    }

    void FillHistory(int count, double amountEach)
    {
        currSessionHistory.Clear();
        for (int i = count - 1; i >= 0; i--)
            currSessionHistory.Add(new RegularIncomeHistoryItem(GameTime.time - HistoryLength * i / count, amountEach));
    }

    void UpdateIncome()
    {
        int expired = 0;
        while (expired < currSessionHistory.Count && currSessionHistory[expired].time + HistoryLength < GameTime.time)
            expired++;
        currSessionHistory.RemoveRange(0, expired);

        PlayerController.entity.ModifyComponent(
            this,
            static (ref PlayerMoney purse, PlayerMoneyController self) =>
            {
                purse.remainingToUpdate -= self.deltaTime;
                if (purse.remainingToUpdate > 0)
                    return;
                purse.remainingToUpdate = self.IncomeUpdateInterval;
                purse.income = Saturated(self.IncomeFromHistory());
            }
        );
    }

    double IncomeFromHistory()
    {
        var (length, now) = (HistoryLength, GameTime.time);
        double sum = 0;
        foreach (var earning in currSessionHistory)
            sum += earning.amount * (length - (int)(now - earning.time));

        float meanWeight = length * 0.5f;
        return meanWeight == 0 ? 0 : sum * SecondsInMinute / meanWeight / length;
    }
}
