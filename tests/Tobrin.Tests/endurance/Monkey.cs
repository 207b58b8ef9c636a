using QuillonTools.DebugTools;

namespace Tobrin.Tests;

/// <summary>Does at random whatever can be done to the game from outside: by pointer, keyboard, window and clock.</summary>
sealed class Monkey
{
    const string WorldTab = "ECSTabButton";

    /// <summary>
    /// The errors that answer a pause while a lesson slows the game, a mail from here, a log pasted as a balance, a busy
    /// machine, and a simulation started without its number.
    /// </summary>
    static readonly string[] answersToDevelopers =
    [
        "pause was changing soft",
        "Mail is not set up",
        "OnApplyFromClipboardPressed",
        "CPU budget exceeded",
        "OnApplySimulated",
    ];
    static readonly int[] frameRates = [3, 5, 10, 15, 24, 30, 30, 60, 60, 60, 144, 240];
    static readonly (int width, int height)[] screens =
    [
        (540, 960),
        (360, 640),
        (1080, 1920),
        (1280, 720),
        (700, 700),
        (2560, 1080),
    ];

    readonly HeadlessGame game;
    readonly Watchdog watchdog;
    readonly Random random;
    readonly Action[] habits;
    readonly Queue<string> lastDeeds = [];

    /// <param name="isDeveloper">Whether it knows the debug panel's gesture and code, and the pause key.</param>
    public Monkey(HeadlessGame game, Watchdog watchdog, Random random, bool isDeveloper, bool restarts)
    {
        (this.game, this.watchdog, this.random) = (game, watchdog, random);
        (int weight, Action habit)[] weighted =
        [
            (50, PressControl),
            (25, TapRider),
            (10, TapAnywhere),
            (25, Idle),
            (6, Hold),
            (6, Drag),
            (6, PressTwoControlsAtOnce),
            (4, HammerControl),
            (3, TurnWheel),
            (3, UseKeyboard),
            (4, ChangeFrameRate),
            (3, Resize),
            (2, Minimise),
            (restarts ? 1 : 0, Restart),
            (isDeveloper ? 4 : 0, VisitDebugPanel),
            (isDeveloper && restarts ? 1 : 0, WreckAndRestart),
            (isDeveloper ? 1 : 0, StrikePauseKey),
        ];
        habits = [.. weighted.SelectMany(each => Enumerable.Repeat(each.habit, each.weight))];

        if (isDeveloper)
            watchdog.expectedErrors.AddRange(answersToDevelopers);
    }

    /// <summary>How often each control was pressed, by its path.</summary>
    public Dictionary<string, int> presses { get; } = [];

    public override string ToString() => string.Join('\n', lastDeeds);

    public void Act(int times)
    {
        for (int i = 0; i < times; i++)
        {
            var habit = Any(habits);
            Note(habit.Method.Name);
            habit();
            LeaveSwitchboards();
            watchdog.Check();
        }
    }

    void PressControl()
    {
        if (AnyControl() is { } control)
            game.Press(control);
    }

    void HammerControl()
    {
        if (AnyControl() is not { } control)
            return;
        var at = game.CentreOf(control);
        for (int left = random.Next(2, 8); left > 0; left--)
            game.Tap(at);
    }

    void PressTwoControlsAtOnce()
    {
        if ((AnyControl(), AnyControl()) is not ({ } one, { } other))
            return;
        var (first, second) = (game.CentreOf(one), game.CentreOf(other));
        game.Send(new PointerInput(0, PointerPhase.Down, first), new PointerInput(1, PointerPhase.Down, second));
        watchdog.Run(Any([0, 0, 0.3f, 1]));
        game.Send(new PointerInput(1, PointerPhase.Up, second), new PointerInput(0, PointerPhase.Up, first));
    }

    void TapRider()
    {
        if (game.riders is [_, ..] riders)
            game.Tap(Any([.. riders]));
    }

    void TapAnywhere() => game.Tap(Anywhere(), AnyPointer());

    void Idle() => watchdog.Run(Any([0.1f, 0.3f, 0.6f, 1, 2, 6]));

    void Hold()
    {
        var (at, pointer) = (Anywhere(), AnyPointer());
        game.Press(at, pointer);
        Any<Action>([Idle, Idle, Resize, Minimise])();
        game.Release(at, pointer);
    }

    /// <summary>Some drags end outside the window.</summary>
    void Drag() => game.Drag(Anywhere(), Anywhere() * 2 - Screen.size / 2, random.Next(1, 12), AnyPointer());

    void TurnWheel() => game.Scroll(Anywhere(), random.Next(-5, 6));

    void UseKeyboard()
    {
        // A balance that was typed over may rightly stop the riders; absurd ones have a trial of their own.
        if (game.IsShown("Config page"))
            return;
        game.Type(Any(["7", "0", "-", ".", "1e30", "<b>", "ü\n"]));
        game.Strike(Any([.. Enum.GetValues<Key>().Except([Key.Space])]), Any(Enum.GetValues<KeyModifiers>()));
    }

    void StrikePauseKey() => game.Strike(Key.Space);

    void ChangeFrameRate() => game.frameTime = 1f / Any(frameRates);

    void Resize()
    {
        var (width, height) = Any(screens);
        game.device.display.Resize(width, height);
        game.Frame();
    }

    void Minimise() => game.Minimise(AnyAbsence());

    void Restart()
    {
        void StayAway() => game.device.utcNow += AnyAbsence();
        if (random.Next(2) == 0)
        {
            var left = Progress.Of(game);
            game.Restart(StayAway);
            game.Frame(0);
            var found = Progress.Of(game);
            // A reward that was being paid out goes on at once.
            Assert.InRange(found.money, left.money, double.MaxValue);
            Assert.Equal(left with { money = found.money }, found);
        }
        else
        {
            game.KillAndRestart(StayAway);
            game.Frame();
        }
        Assert.False(GameRoot.instance.firstLaunch);
    }

    void OpenDebugPanel()
    {
        for (int i = 0; i < DebugPanelSettings.instance.openPanelPresses && !DebugPanel.instance.shown; i++)
            game.Tap(new Vector2(5, Screen.height - 5));
        foreach (char digit in DebugPanelSettings.instance.password.ToString())
            if (game.IsShown("Digit pad"))
                game.Press(game.Find($"Digit pad/{digit}"));
    }

    void VisitDebugPanel()
    {
        OpenDebugPanel();

        // The tab with the speeds, the purse and the reset does the most to the game.
        if (random.Next(2) == 0 && game.IsShown(WorldTab))
            game.Press(game.Find(WorldTab));
        for (int left = random.Next(1, 8); left > 0; left--)
            PressControl();
        if (DebugPanel.instance.shown && random.Next(4) > 0)
            game.Press(DebugPanel.instance.closeButton!.sceneObject);
    }

    /// <summary>Whatever it switches off there, a restart must bring back the game and its save.</summary>
    void WreckAndRestart()
    {
        OpenDebugPanel();
        if (!DebugPanel.instance.shown)
            return;
        game.Press(game.Find(Any(["PerformanceTabButton", "ChromaKeyTabButton"])));
        for (int left = random.Next(1, 12); left > 0; left--)
            if (AnyOf(game.Controls().FindAll(each => !each.path.Contains("/Sheet/Bar/"))) is { } control)
                game.Press(control);
        Assert.DoesNotContain(
            game.device.log,
            message => message.type == LogType.Exception && !answersToDevelopers.Any(message.ToString().Contains)
        );
        game.TakeErrors();

        game.KillAndRestart();
        game.Frame();
        Assert.False(GameRoot.instance.firstLaunch);
    }

    /// <summary>These two pages exist to switch off scripts, cameras and objects, after which nothing need hold.</summary>
    void LeaveSwitchboards()
    {
        if (DebugPanel.instance.shown && (game.IsShown("Performance page") || game.IsShown("ChromaKey page")))
            game.Press(game.Find(WorldTab));
    }

    SceneObject? AnyControl()
    {
        LeaveSwitchboards();
        return AnyOf(game.Controls());
    }

    SceneObject? AnyOf(List<SceneObject> controls)
    {
        if (controls is [])
            return null;
        var control = Any([.. controls]);
        presses[control.path] = presses.GetValueOrDefault(control.path) + 1;
        Note($"  {control.path}");
        return control;
    }

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.size;

    int AnyPointer() => Any([PointerInput.Mouse, 0]);

    /// <summary>The last is a clock that was set back.</summary>
    TimeSpan AnyAbsence() => TimeSpan.FromSeconds(Any([0, 2, 600, 90_000, -3600]));

    T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

    void Note(string deed)
    {
        const int DeedsKept = 30;
        lastDeeds.Enqueue(FormattableString.Invariant($"{Clock.realTime, 9:F2} {deed}"));
        if (lastDeeds.Count > DeedsKept)
            lastDeeds.Dequeue();
    }
}
