namespace Tobrin;

/// <summary>What the save remembers of the rate prompt.</summary>
public struct RateUsData : IComponentData
{
    /// <summary>How often the prompt was closed; 3 or more once the player has rated.</summary>
    public int showTimes;

    /// <summary>Online plus offline seconds at its last closing.</summary>
    public float lastShownTime;
}

/// <summary>Knows when to ask for a rating: after a win and five minutes of play, at most three times, a day apart.</summary>
public class TobrinRateApp : Controller
{
    const int MaxShowings = 3;
    const float SecondsBeforeFirst = 300;
    const float SecondsBetween = 86400;

    public override int updateEvery => 30;

    public Entity entity => ECSUtils.GetSingleEntity<RateUsData>(canBeNull: true);
    public RateUsData data => ECSUtils.GetSingleComponentData<RateUsData>(canBeNull: true);
    public GameTimeController TimeController => Require<GameTimeController>();
    public float timeFromLastShown => TimeController.totalTime - data.lastShownTime;
    public bool LastGameIsWin => Require<SkateLevelsController>().LastGameIsWin;
    public bool ToShow => false;

    public override void InitDefault()
    {
        base.InitDefault();
        ECSUtils.CreateEntity(new RateUsData());
    }

    // A save may lack the record, but looking it up fails when there are two.
    public override void CheckLoadedWorld() => _ = entity;

    public override void OnInited()
    {
        base.OnInited();
        if (entity == Entity.Null)
            ECSUtils.CreateEntity(new RateUsData());
    }

    public bool IsRateUsToShowTavlin() =>
        LastGameIsWin
        && data.showTimes < MaxShowings
        && TimeController.data.totalOnlineTime >= SecondsBeforeFirst
        && (data.showTimes < 1 || timeFromLastShown >= SecondsBetween);

    public void IncrementShown() =>
        entity.SetComponentData(
            new RateUsData { showTimes = data.showTimes + 1, lastShownTime = TimeController.totalTime }
        );

    public void NeverShowAgain() => entity.ModifyComponent((ref RateUsData rate) => rate.showTimes = MaxShowings);

    public void SetDebugTime(float time) =>
        TimeController.e.ModifyComponent((ref GameTimeData gameTime) => gameTime.totalOnlineTime = time);
}
