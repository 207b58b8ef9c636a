/*
 * Drives game time and timed processes through a headless host that registers only the types
 * needed here. Two small subclasses stand at the ends of the flow: one records each gap the time
 * controller reports, the other each entity whose process ends. Tests create entities, then
 * advance frames or restart with a shifted clock, and compare the recordings with the component
 * data.
 */
using QuillonTools.ECSGame;

namespace QuillonTools.Tests.ECSGame;

public sealed class OfflineTimeTests : IDisposable
{
    readonly HeadlessHost host = BareWorld.Start(
        typeof(Processes),
        typeof(Timekeeper),
        typeof(DurableProcess),
        typeof(GameTimeData)
    );

    /// <summary>
    /// Looked up on each access because a restart builds a new controller, whose list of gaps
    /// starts empty.
    /// </summary>
    static Timekeeper time => GameRoot.instance.Require<Timekeeper>();
    static List<DurableProcess> processes =>
        ECSUtils.GetAllEntitiesWith<DurableProcess>().ConvertAll(ECSUtils.GetComponentData<DurableProcess>);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(3600, 3600)]
    [InlineData(0.5, 0.5)]
    [InlineData(-3600, 0)]
    public void TheTimeClosedGoesToRunningProcessesThatAskForIt(double clockMove, float gap)
    {
        Assert.Equal([(0, OfflineType.FirstLaunch)], time.gaps);
        var offline = DurableProcess.Create(10_000, ticksOffline: true);
        ECSUtils.CreateEntity(offline.SpeedUp(2));
        ECSUtils.CreateEntity(offline with { paused = true });
        ECSUtils.CreateEntity(DurableProcess.Create(10_000));

        host.Restart(() => host.device.utcNow += TimeSpan.FromSeconds(clockMove));

        Assert.Equal(OfflineType.AppClosed, Assert.Single(time.gaps).type);
        Assert.Equal(gap, time.totalOfflineTime, tolerance: 0.01);
        // Only the first process gains: 3600 seconds closed at speed 2 give 7200. The paused one
        // and the one without ticksOffline stay at 0, as does everything when the clock was set
        // back.
        Assert.Equal([2 * time.totalOfflineTime, 0, 0], processes.Select(process => process.elapsed));
    }

    [Fact]
    public void DuringPlayOnlyAStallOfOverASecondCountsAndThenAllOfIt()
    {
        host.Frame(0.9f);
        host.Frame(5);

        Assert.Equal([OfflineType.FirstLaunch, OfflineType.AppOutOfFocus], time.gaps.Select(gap => gap.type));
        // The numbers fit a cap of a third of a second online per frame: 5 - 0.33 = 4.67 goes
        // offline, and two capped frames make 0.67 online.
        Assert.Equal(4.67, time.gaps[1].seconds, 2);
        Assert.Equal(0.67, time.totalOnlineTime, 2);
    }

    [Fact]
    public void AProcessFinishesOnceAndMayTakeItsEntityAlong()
    {
        var kept = ECSUtils.CreateEntity(DurableProcess.Create(0.6f));
        var removed = ECSUtils.CreateEntity(DurableProcess.Create(0.3f), new Id());
        // A process with no duration counts as complete, progress 1, yet is not reported as
        // finished.
        ECSUtils.CreateEntity(new DurableProcess());

        host.frameTime = 0.25f;
        host.Run(3);

        Assert.Equal([removed, kept], GameRoot.instance.Require<Processes>().finished);
        Assert.Equal([(0.75f, 1f), (0, 1)], processes.Select(process => (process.elapsed, process.progress)));
    }

    [Fact]
    public void AProcessSplitsIntoLoopsAndStretches()
    {
        var process = DurableProcessUtils.Join(60, 120, 60).WithProgress(0.625f);

        // Joined, the parts last 8 seconds, so 0.625 is second 5: part one is full at 2, part two
        // is 3 into its 4, part three is untouched. Four loops of 2 seconds put second 5 one
        // second into the third.
        Assert.Equal(
            [(2f, 2f), (3, 4), (0, 2), (1, 2)],
            Enumerable
                .Range(0, 3)
                .Select(ind => process.Split(ind, 1, 2, 1))
                .Append(process.SplitLoops(4))
                .Select(part => (part.elapsed, part.duration))
        );
    }

    sealed class Timekeeper : GameTimeController
    {
        public readonly List<(float seconds, OfflineType type)> gaps = [];

        public override void ApplyOfflineTime(float seconds, OfflineType type) => gaps.Add((seconds, type));
    }

    sealed class Processes : DurableProcessSystem
    {
        public readonly List<Entity> finished = [];

        protected override void OnFinished(Entity e, DurableProcess p)
        {
            finished.Add(e);
            // The Id only marks which entity to remove from inside the callback, while the system
            // is still at work on it.
            if (e.HasComponent<Id>())
                e.RemoveEntity();
        }
    }
}
