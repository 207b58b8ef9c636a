/*
 * Checks the Performance tab, which loads the game with simulated objects, switches off parts of
 * it and reports what it costs. Simulated riders and popups hang under the main camera and stay
 * apart from the game's own riders. Simulate fills in the budget form, and ChangeAfter presses a
 * button and measures a second of play with the panel closed. The other tests cover cameras,
 * canvases, stopped scripts and controllers, frame rate, resolution and the statistics, mostly
 * through values that the headless device records or supplies.
 */
using System.Text.RegularExpressions;
using QuillonTools.DebugTools;
using static Tobrin.Tests.PanelVerbs;

namespace Tobrin.Tests;

public class PerformancePageTests
{
    /// <summary>
    /// Searches under the camera at each read, so a list kept in a variable shows the state before
    /// a later change.
    /// </summary>
    static List<RiderView> simulatedRiders => Camera.main!.sceneObject.FindAllInChildren<RiderView>();

    [Fact]
    public void SimulatedRidersAndPopupsAreCountedAndLeaveTheGameAlone()
    {
        using var game = StartOnTab("Performance");
        Simulate(game, "Popup", "4");
        Simulate(game, "Rider", "5");
        var five = simulatedRiders;
        Simulate(game, "Rider", "2");
        // Going from five to two removes the first three and keeps the last two as they were,
        // without making new ones.
        Assert.Equal(five[3..], simulatedRiders);
        // Two simulated riders and the game's own one make 3 against a budget of 100.
        Assert.Contains("Rider 3/100 (2)\n", game.TextOf("Budgets/State"));

        game.TypeInto("Simulated distance", "12");
        game.Click("Budgets/Place");
        var places = simulatedRiders.ConvertAll(rider => rider.transform.localPosition);
        // The riders are spread around a point 12 ahead of the camera, each within 18 percent of
        // that distance, which is 2.16.
        Assert.All(places, place => Assert.InRange(Vector3.Distance(place, new Vector3(0, 0, 12)), 0, 12 * 0.18f));

        game.ClosePanel();
        // A tap on a simulated rider and five seconds of play must leave it untouched and in
        // place, while the game keeps its one real rider.
        game.Tap(simulatedRiders[0]);
        game.Run(5);
        Assert.Single(game.riders);
        Assert.Equal(places, simulatedRiders.ConvertAll(rider => rider.transform.localPosition));
        Assert.All(simulatedRiders, rider => Assert.False(rider.touched));
        Assert.Equal(4, Camera.main!.sceneObject.FindAllInChildren<WorldText>().Count);
    }

    [Fact]
    public void TypedCountsAreCheckedBeforeTheyApply()
    {
        using var game = StartOnTab("Performance");
        // CPU is accepted in either case, but template names are not, so "rider" is reported as
        // unknown. The count "many" is reported and leaves the 5 standing, and -1 for a real
        // template gives no riders and no error.
        Simulate(game, "cpu", "5");
        Simulate(game, "CPU", "many");
        Simulate(game, "rider", "5");
        Simulate(game, "Rider", "-1");

        Assert.EndsWith("/2000 (5)", game.TextOf("Budgets/State"));
        Assert.Empty(simulatedRiders);
        Assert.Collection(
            game.TakeErrors(),
            error => Assert.Contains("many", error),
            error => Assert.Equal("Template rider does not exist", error)
        );
    }

    [Fact]
    public void SimulatingEveryBudgetAddsThemOnTopOfTheGame()
    {
        using var game = StartOnTab("Performance");
        game.Click("Simulate every budget in full");
        game.Frame();

        Assert.Matches(
            new Regex(@"Rider 101/100 \(100\).*/2000 \(2000\)$", RegexOptions.Singleline),
            game.TextOf("Budgets/State")
        );
        Assert.NotEqual(0, PerformanceBudgetManager.instance.dummyCount);
    }

    [Fact]
    public void LoadThatTheSettingsFileAsksForIsThereFromTheStart()
    {
        var device = new HeadlessDevice();
        device.WriteFile(
            "settings/DebugPerformanceSettings.json",
            """{ "templatesBudget": [{ "templateName": "Rider", "budgetCount": 9, "simulatedCount": 3 }] }"""
        );
        // The panel is not opened here, so the riders have to come from the settings at start-up.
        using var game = HeadlessGame.Start(device: device);
        Assert.Equal(3, simulatedRiders.Count);
    }

    [Fact]
    public void TheFirstShowingMeasuresTheProcessorWithoutBreakingTheBudget()
    {
        using var game = HeadlessGame.Start(mode: BuildModeType.Develop);
        // A speed of -1 makes the first showing measure the processor. With tracking off there is
        // no figure yet, which is reported as NaN.
        DebugPerformanceLocalSettings.instance.cpuSpeed = -1;
        DebugPerformanceSettings.instance.performanceBudgetTracking = false;
        Assert.True(float.IsNaN(PerformanceBudgetManager.GetCPUItemsSpent()));

        game.MakeGesture();
        // Started after the gesture, so it times just the click that opens the tab.
        var wholeClick = System.Diagnostics.Stopwatch.StartNew();
        game.OpenTab("Performance");

        // Measuring takes at least a second and must not count as script time. If the click takes
        // 1200 ms, at most 200 may be reported.
        Assert.InRange(PerformanceBudgetManager.lastFrameScriptsElapsedMS, 0, wholeClick.ElapsedMilliseconds - 1000);
        game.Frame();
        Assert.Matches(
            @"CPU speed = [\d.]+[KM]? items/sec\nfps = 60, dt = 17ms\nCPU \d+/",
            game.TextOf("Budgets/State")
        );
    }

    [Theory]
    [InlineData("Cameras", "Main camera", "3 cameras, 2 enabled")]
    [InlineData("Cameras", "Interface camera", "3 cameras, 2 enabled")]
    [InlineData("Canvases", "Canvas", "8 canvases, 4 enabled")]
    public void TheGameRunsOnWithoutACameraOrCanvasAndGetsItBack(string kind, string name, string status)
    {
        using var game = StartOnTab("Performance");
        var switched = game.Find(name);
        var list = game.Find<Dropdown>($"{kind} switch");
        game.Choose(list, $"{name} on");
        game.Click($"{kind} switch/On");
        Assert.False(switched.active);
        // The counts already include the switch, and the entry in the list changes from on to off.
        Assert.Equal((status, $"{name} off"), (game.TextOf($"{kind} switch/Status"), list.options[list.value]));

        game.ClosePanel();
        game.Tap(Screen.size / 2);
        game.Run(3);
        game.MakeGesture();
        // The list keeps its choice while the panel is closed, so the same button brings the
        // object back.
        game.Click($"{kind} switch/On");
        Assert.Equal($"{name} on", list.options[list.value]);
    }

    [Fact]
    public void ThePanelCannotSwitchOffItsOwnCanvas()
    {
        using var game = StartOnTab("Performance");
        game.Choose(game.Find<Dropdown>("Canvases switch"), "Debug on");
        game.Click("Canvases switch/On");
        // Without its canvas the panel could not be used to undo the switch, so the request has to
        // be ignored.
        Assert.True(DebugPanel.instance.isRunning);
    }

    [Fact]
    public void StoppedControllersHoldTheWorldsClock()
    {
        using var game = StartOnTab("Performance");
        Assert.Equal(0, ChangeAfter(game, "Stop controllers", () => GameRoot.instance.time));
        Assert.NotEqual(0, ChangeAfter(game, "Resume controllers", () => GameRoot.instance.time));
    }

    [Fact]
    public void StoppedScriptsFreezeTheRidersAndOnlyTheyAreResumed()
    {
        using var game = StartOnTab("Performance");
        // Records what was disabled beforehand. The next assertion makes sure the list is not
        // empty, or the comparison at the end would prove little.
        var offBefore = Scenes.FindAll<SceneComponent>(includeInactive: true).FindAll(each => !each.isEnabled);
        Assert.Contains(offBefore, each => each is Point);

        Assert.Equal(0, ChangeAfter(game, "Stop scripts", () => game.firstRider.transform.position.Z));
        Assert.NotEqual(0, ChangeAfter(game, "Resume scripts", () => game.firstRider.transform.position.Z));
        // Resuming must not enable components that were off before the stop.
        Assert.Equal(offBefore, Scenes.FindAll<SceneComponent>(includeInactive: true).FindAll(each => !each.isEnabled));
    }

    [Theory]
    [InlineData("Stop scripts")]
    [InlineData("Stop controllers")]
    public void QuittingWithTheGameStoppedStillSavesIt(string button)
    {
        using var game = StartOnTab("Performance");
        // This money is given after the start, so it survives only if leaving the stopped game
        // still writes the save.
        game.GiveMoney(1000);
        game.Click(button);
        double money = game.money;

        game.Reopen();
        Assert.Equal(money, game.money);
    }

    [Fact]
    public void FramesAreSlowedByTheirRateASleepAndVerticalSync()
    {
        using var game = StartOnTab("Performance");
        Set("Frame rate", "30");
        // Text that is not a number leaves the rate at 30.
        Set("Frame rate", "fast");
        Assert.Equal((30, "TgtFrameRate = 30"), (App.targetFrameRate, game.TextOf("Frame rate")));

        Set("Sleep", "7");
        // A new sleep replaces the old one, so a frame sleeps 20 ms and not 27.
        Set("Sleep", "20");
        Assert.Equal((20, "sleep = 20"), (SleepOfAFrame(), game.TextOf("Display/Sleep")));
        Set("Sleep", "0");
        Assert.Equal(0, SleepOfAFrame());

        game.Choose(game.Find<Dropdown>("Vertical sync"), "VSync 2");
        Assert.Equal(2, game.device.display.vSyncCount);

        void Set(string row, string text)
        {
            game.TypeInto($"{row}/Value", text);
            game.Click($"{row}/Set");
        }

        int SleepOfAFrame()
        {
            // The device adds up all sleeping, so the sleep of one frame is the difference across
            // it.
            int before = game.device.sleptMilliseconds;
            game.Frame();
            return game.device.sleptMilliseconds - before;
        }
    }

    [Fact]
    public void AResolutionIsSwitchedToUnlessTheDisplayRefusesIt()
    {
        using var game = StartOnTab("Performance");
        var display = game.device.display;
        var reduced = game.Find<Dropdown>("Reduced resolution");
        // The sizes fit dividing the previous one by 1.5 and dropping the fraction: 720, 480, 320,
        // 213, 142, 94 and 62 for the height. These seven follow the entry at index 0.
        Assert.Equal(
            (8, "853 x 480 @ 60Hz", "112 x 62 @ 60Hz"),
            (reduced.options.Count, reduced.options[2], reduced.options[7])
        );

        game.Choose(reduced, "853 x 480 @ 60Hz");
        // The display refuses this size, so the list falls back to entry 0 and the width stays
        // 540.
        Assert.Equal((0, 540), (reduced.value, display.width));
        game.Choose(reduced, "1280 x 720 @ 60Hz");
        Assert.Equal((1, 1280), (reduced.value, display.width));

        game.Frame();
        var fullScreen = game.Find<Dropdown>("Full screen mode");
        Assert.Equal("Choose a mode", fullScreen.caption.text);
        game.Choose(fullScreen, "1920x1080 60Hz");
        Assert.Equal(1920, display.width);
        Assert.Equal("Resolution changed to 1920x1080 60Hz", game.device.log[^1].text);
    }

    [Fact]
    public void TheFrameCounterStaysOverTheGame()
    {
        using var game = StartOnTab("Performance");
        Assert.False(game.IsShown("Frame counter/FPS"));
        game.Click("Show FPS over the game");
        game.ClosePanel();
        game.frameTime = 1f / 25;
        // Five seconds at the slower rate give the counter time to settle on the new figure.
        game.Run(5);
        Assert.Equal("FPS=25", game.TextOf("Frame counter/FPS"));
    }

    [Fact]
    public void StatisticsShowTheFiguresThatThereAre()
    {
        using var game = HeadlessGame.Start(mode: BuildModeType.Develop);
        var diagnostics = game.device.diagnostics;
        // 8 shifted by 30 is 8192 MB, and 3 shifted by 19 is 1.5 MB. Counters left unset here,
        // such as total unused, read N/A.
        diagnostics.memory = new MemoryCounters
        {
            system = 8L << 30,
            graphicsDriver = 1 << 20,
            totalUsed = 3 << 19,
        };
        diagnostics.totalProcessorTime = TimeSpan.FromDays(400);
        game.OpenTab("Performance");
        game.Frame();
        string first = game.TextOf("Figures");
        // The first reading holds all that the processes used before the game began, so it is out of all measure.
        Assert.Contains("profiler enabled\nCPU UsagePC(does it work?) = \t100%\n", first);
        Assert.Contains("RAM memory = \t8192mb\nGPU memory = \t0mb\nGPU allocated = \tN/A\n", first);
        // The expected number is formatted in the current culture, so its decimal mark matches the
        // page.
        Assert.Contains($"total used = \t{1.5:0.00}mb\ntotal unused = \tN/A\n", first);
        Assert.Equal("540x960", game.TextOf("Screen size"));

        // The load is worked out from the time added since the last reading, so it falls from the
        // capped 100 percent to 25.
        diagnostics.totalProcessorTime += TimeSpan.FromSeconds(1.03);
        game.RunUntil(() => game.TextOf("Figures") != first, within: 1.1f);
        Assert.Contains("UsagePC(does it work?) = \t25%\n", game.TextOf("Figures"));
    }

    static void Simulate(HeadlessGame game, string name, string count)
    {
        game.TypeInto("Template name", name);
        game.TypeInto("Simulated count", count);
        game.Click("Budgets/Simulate");
        // Lets a frame pass so that the status text can catch up before it is read.
        game.Frame();
    }

    /// <summary>Presses a button, and measures over a second of play with the panel closed.</summary>
    static float ChangeAfter(HeadlessGame game, string button, Func<float> measure)
    {
        game.Click(button);
        // An open panel would pause the game and hide the difference. It is reopened at the end so
        // that the next button can be pressed.
        game.ClosePanel();
        float before = measure();
        game.Run(1);
        float change = measure() - before;
        game.MakeGesture();
        return change;
    }
}
