/*
 * Checks the warnings about too many template instances and too much script time per frame.
 * Watching starts a host with tracking on and a budget of two crates; Show then fills the scene
 * and the host's clock is run forward. Reports are read with TakeErrors, which hands over what has
 * been logged so far.
 */
using QuillonTools.DebugTools;

namespace QuillonTools.Tests;

public class PerformanceBudgetTests
{
    static DebugPerformanceSettings settings => DebugPerformanceSettings.instance;

    [Fact]
    public void OneCheckReportsEveryTemplateOverItsBudgetAndIsTheLast()
    {
        using var host = Watching(BuildModeType.Develop);
        Show("Crate", 2);
        // Destroyed at once, so it must not count; crates may reach their budget of 2 without a
        // report.
        Show("Barrel", 1)[0].DestroyNow();
        host.Run(3.5f);
        Assert.Empty(host.TakeErrors());

        Show("Crate", 1);
        Show("Barrel", 1);
        host.Run(2);
        // Both templates are over budget by now, but nothing is reported until the check is due.
        Assert.Empty(host.TakeErrors());
        host.Run(8);
        Assert.Equal(
            [
                "Crate count is 3 excedes budget 2. Performance problems inbound",
                "Barrel count is 1 excedes budget 0. Performance problems inbound",
            ],
            host.TakeErrors()
        );
    }

    /// <summary>
    /// A speed of -1 means that it is not known. In that case, and in Test mode, the same slow
    /// script goes unreported.
    /// </summary>
    [Theory]
    [InlineData(BuildModeType.Develop, 1000, 1)]
    [InlineData(BuildModeType.Develop, -1, 0)]
    [InlineData(BuildModeType.Test, 1000, 0)]
    public void ScriptTimeOverTheBudgetIsReportedOnceInDevelopWhenTheSpeedIsKnown(
        BuildModeType mode,
        double cpuSpeed,
        int errors
    )
    {
        using var host = Watching(mode);
        DebugPerformanceLocalSettings.instance.cpuSpeed = cpuSpeed;
        settings.CPUPerformanceBudget = 1;
        Scenes.Add(new SceneObject("Slow").With(new SlowScript()));
        host.Frames(4);

        // Both of the script's sleeps must be counted, and the time is measured even where no
        // error follows.
        Assert.True(PerformanceBudgetManager.scriptsMSPerFrame >= 2 * SlowScript.Milliseconds);
        Assert.Equal(errors, host.TakeErrors().Count(error => error.StartsWith("CPU budget exceeded (")));
    }

    [Fact]
    public void WatchingAllocatesNothing()
    {
        using var host = Watching(BuildModeType.Develop);
        Show("Crate", 2);
        // These frames let first-time allocations happen before the count begins. The crates stay
        // within budget, since an error message would itself allocate.
        host.Frames(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(4);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static HeadlessHost Watching(BuildModeType mode)
    {
        var host = new HeadlessHost();
        BuildModeSettings.instance._mode = mode;
        settings.performanceBudgetTracking = true;
        settings.templatesBudget = [new() { templateName = "Crate", budgetCount = 2 }];
        // Called last, so whatever it reads from the settings already holds the test's values.
        new TargetFrameRateDebugView().OnDebugPanelAwake();
        return host;
    }

    static List<SceneObject> Show(string name, int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => Scenes.Add(new SceneObject(name).With(new PerformanceTemplate { templateName = name }))),
        ];

    /// <summary>Takes its time at both ends of the frame.</summary>
    sealed class SlowScript : SceneComponent
    {
        public const int Milliseconds = 2;

        public override int runOrder => RunOrder.Early;

        /// <summary>
        /// One millisecond more than the test demands, as a margin for a sleep that ends early.
        /// </summary>
        protected override void OnFrame() => Thread.Sleep(Milliseconds + 1);

        protected override void OnLateFrame() => Thread.Sleep(Milliseconds + 1);
    }
}
