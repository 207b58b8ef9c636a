using QuillonTools.ECSGame.Player.Money;

namespace QuillonTools.ECSGame;

/// <summary>When the game last ran, and the seconds it has spent running and not running.</summary>
public struct GameTimeData : IComponentData
{
    /// <summary>The UTC ticks of the last update, or -1 in a new game.</summary>
    public long lastOnlineTimestamp;
    public float totalOnlineTime;
    public float totalOfflineTime;
}

public enum OfflineType
{
    AppOutOfFocus = 0,
    AppClosed = 1,
    FirstLaunch = 2,
}

/// <summary>A controller that is told of the time during which the game did not run.</summary>
public interface IOfflineTimeReceiver
{
    void ApplyOfflineTime(float seconds, OfflineType type);
}

/// <summary>Compares game time with the wall clock and hands out the gaps as offline time.</summary>
[UpdateAfter(typeof(PlayerMoneyController))]
public abstract class GameTimeController : Controller, IOfflineTimeReceiver
{
    const long NeverUpdated = -1;

    public float totalTime { get; private set; }
    public Entity e => ECSUtils.GetSingleEntity<GameTimeData>();
    public GameTimeData data => e.GetComponentData<GameTimeData>();
    public float totalOnlineTime => data.totalOnlineTime;
    public float totalOfflineTime => data.totalOfflineTime;

    /// <summary>During play, a gap no longer than this is just a slow frame.</summary>
    protected virtual float minOfflineSeconds => 1;

    public abstract void ApplyOfflineTime(float seconds, OfflineType type);

    /// <summary>Hands the time to every receiver among the controllers, this one included, in update order.</summary>
    public void ApplyOfflineTimePrivate(float seconds, OfflineType type)
    {
        foreach (var receiver in root.controllers.OfType<IOfflineTimeReceiver>())
            receiver.ApplyOfflineTime(seconds, type);
    }

    public override void InitDefault() =>
        ECSUtils.CreateEntity(new GameTimeData { lastOnlineTimestamp = NeverUpdated });

    public override void CheckLoadedWorld()
    {
        var saved = SaveCheck.Single<GameTimeData>();
        SaveCheck.That(saved.lastOnlineTimestamp >= NeverUpdated);
        SaveCheck.Finite(saved.totalOnlineTime);
        SaveCheck.Finite(saved.totalOfflineTime);
    }

    public override void OnInited() => UpdateTime(initing: true);

    protected override void OnUpdate() => UpdateTime(initing: false);

    void UpdateTime(bool initing)
    {
        var times = data;
        times.totalOnlineTime += GameTime.deltaTime;
        totalTime = times.totalOnlineTime + times.totalOfflineTime;

        long now = Clock.utcNow.Ticks;
        if (times.lastOnlineTimestamp == NeverUpdated)
        {
            ApplyOfflineTimePrivate(0, OfflineType.FirstLaunch);
        }
        else
        {
            float sinceUpdate = (float)(now - times.lastOnlineTimestamp) / TimeSpan.TicksPerSecond;
            // A clock that was set back takes no time away.
            float gap = MathF.Max(0, sinceUpdate - GameTime.deltaTime);
            if (initing || gap > minOfflineSeconds)
            {
                times.totalOfflineTime += gap;
                ApplyOfflineTimePrivate(gap, initing ? OfflineType.AppClosed : OfflineType.AppOutOfFocus);
            }
        }
        times.lastOnlineTimestamp = now;
        e.SetComponentData(times);
    }
}
