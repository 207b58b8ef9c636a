using QuillonTools.ECSGame.Upgradable;

namespace Tobrin.Tests;

/// <summary>Checks what must hold in every frame of the game, whatever is done to it.</summary>
sealed class Watchdog(HeadlessGame game)
{
    /// <summary>Game seconds; the longest step of the track takes about two at the lowest frame rate and highest speed.</summary>
    const float LongestBetweenPoints = 20;

    readonly Dictionary<RiderView, (Point? point, float since)> lastReached = [];
    RidersView? watched;
    List<Point> rampStarts = [];
    float lastTime;

    /// <summary>The game seconds that have passed under watch, over all restarts.</summary>
    public double gameSeconds { get; private set; }

    public int mostRiders { get; private set; }

    /// <summary>Words of the errors that are the right answer to what is being done.</summary>
    public List<string> expectedErrors { get; } = [];

    /// <summary>For a save or a tuning that may hold a debt, or earnings below zero.</summary>
    public bool allowsDebt { get; init; }

    /// <summary>For a tuning that may halt the riders or put them out of a tap's reach.</summary>
    public bool allowsStandstill { get; init; }

    public void Run(float realSeconds)
    {
        for (float left = realSeconds; left > 0; left -= game.frameTime)
        {
            game.Frame();
            Check();
        }
    }

    public void Check()
    {
        if (watched != RidersView.instance)
            WatchNewRun();
        gameSeconds += Clock.time - lastTime;
        lastTime = Clock.time;

        foreach (var message in game.device.log)
            if (message.isError && !expectedErrors.Exists(message.ToString().Contains))
                Assert.Fail($"logged {message}");
        game.device.log.Clear();

        if (!double.IsFinite(game.money) || (game.money < 0 && !allowsDebt))
            Assert.Fail($"the balance is {game.money}");
        CheckRiders();
        foreach (var start in rampStarts)
            if (start.isRampBusy && !RidersView.instance.views.Any(rider => IsOnRampOf(start, rider)))
                Assert.Fail($"{start.sceneObject.path} is locked without a rider");
    }

    static bool IsOnRampOf(Point start, RiderView rider) =>
        rider.nextPointTransform?.IsWithin(start.transform.parent!) == true;

    void WatchNewRun()
    {
        (watched, lastTime) = (RidersView.instance, 0);
        rampStarts = watched.points.FindAll(point => point.isRampStart);
        lastReached.Clear();
    }

    void CheckRiders()
    {
        var riders = GameRoot.instance.Require<RidersController>();
        int paidFor = riders.ridersCount.GetComponentData<CountUpgradable>().count;
        Assert.Equal(paidFor, ECSUtils.CountEntitiesWith<Rider>() + riders.queue);
        mostRiders = Math.Max(mostRiders, paidFor);

        foreach (var parked in lastReached.Keys)
            if (parked.currentPoint is null)
                lastReached.Remove(parked);
        foreach (var rider in RidersView.instance.views)
        {
            if (!rider.transform.position.isFinite)
                Assert.Fail($"a rider is at {rider.transform.position}");
            if (!lastReached.TryGetValue(rider, out var last) || last.point != rider.currentPoint)
                lastReached[rider] = (rider.currentPoint, Clock.time);
            else if (Clock.time - last.since > LongestBetweenPoints && !allowsStandstill)
                Assert.Fail($"a rider is stuck at {rider.transform.position}, after {last.point?.sceneObject.path}");
        }
    }
}
