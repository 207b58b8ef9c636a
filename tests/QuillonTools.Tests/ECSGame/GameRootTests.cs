/*
 * Checks how the game root creates, orders, finds, steps and saves its controllers. Each test
 * starts a bare world with the controller classes it needs, drives it by frames or by hand, and
 * reads the outcome from the root or from calls. The small controllers at the end write a note
 * there in each phase, so one comparison covers both which methods ran and in what order.
 */
using QuillonTools.ECSGame;

namespace QuillonTools.Tests.ECSGame;

public class GameRootTests
{
    /// <summary>
    /// Static because the world makes the controllers from their types, so they hold no reference
    /// to a test. Tests clear it midway to drop the notes of the start.
    /// </summary>
    static readonly List<string> calls = [];

    static GameRoot root => GameRoot.instance;

    [Fact]
    public void OneOrderServesEveryPhaseAndViewsFollowControllers()
    {
        using var host = BareWorld.Start(typeof(Late), typeof(Noting), typeof(Plain), typeof(Early), typeof(View));
        host.Frame();

        // Late is registered first but runs after Plain, and Early runs before it, in every phase.
        // Noting is abstract, so no controller is made of it.
        Assert.Equal(
            "Early new, Plain new, Late new, View new, Early ready, Plain ready, Late ready, View ready, Early scene, "
                + "Early step, Plain step, Late step, View step",
            string.Join(", ", calls)
        );
        Assert.Equal("Root/ViewControllers/View", root.GetViewController<View>().sceneObject.path);
        Assert.Same(root, QLTGameRoot.instance);
    }

    [Fact]
    public void ControllersAreFoundByClassAndBaseClassAndInjectedByExactClass()
    {
        var injected = new InjectedRoot();
        using var host = BareWorld.Start(() => injected, typeof(Late), typeof(Plain), typeof(Early));

        // All three controllers derive from Noting, and Late is the one returned. Neither an
        // interface nor Controller itself works as a key, although Early implements the one and
        // all derive from the other.
        Assert.IsType<Late>(root.Get<Noting>());
        Assert.Null(root.Get<IOnSceneLoaded>());
        Assert.Null(root.Get<Controller>());
        Assert.Same(root.Require<Plain>(), injected.plain);
        Assert.Null(injected.byBaseClass);
    }

    [Fact]
    public void ASlowControllerGetsTheTimeOfTheFramesItSkippedAlsoAfterAReset()
    {
        using var host = BareWorld.Start(typeof(Slow));
        host.frameTime = 0.25f;
        host.Frames(7);
        // With updateEvery at 3, it steps in frames 1, 4 and 7, at 0.25, 1 and 1.75 seconds. The
        // first step has no earlier one to measure from, so its delta is 0.
        Assert.Equal(["0.25 0", "1 0.75", "1.75 0.75"], calls);

        calls.Clear();
        root.onWorldInited += () => calls.Add("inited");
        root.ResetWorld();
        host.Frames(4);
        // The reset restarts both the clock and the count of skipped frames; a count carried on
        // from frame 7 would put the next step in the third frame, not the first.
        Assert.Equal(["inited", "0.25 0", "1 0.75"], calls);
    }

    [Fact]
    public void APausedRootStepsOnlyPhysicsAndAManualRunStepsNoViews()
    {
        using var host = BareWorld.Start(typeof(Plain), typeof(View));
        calls.Clear();
        root.paused = true;
        host.Frame(0.03f);
        Assert.Equal(["Plain physics"], calls);

        calls.Clear();
        root.paused = false;
        // The steps take 1, 1 and the remaining 0.5 seconds. The time ends at exactly 2.5, so the
        // paused frame of 0.03 added nothing to it.
        root.RunGame(duration: 2.5f, dt: 1);
        Assert.Equal(["Plain step", "Plain step", "Plain step"], calls);
        Assert.Equal((2.5f, 0.5f, GameRunningType.Auto), (root.time, root.deltaTime, root.runningType));
    }

    [Fact]
    public void TheWorldIsSavedInTheFirstFrameEveryGameMinuteAndOnLeaving()
    {
        using var host = BareWorld.Start();
        host.frameTime = 0.25f;

        Assert.True(Saves(host.Frame));
        // The first save came at 0.25 seconds and this run ends at 60, one frame short of a full
        // minute later.
        Assert.False(Saves(() => host.Run(59.75f)));
        GameTime.Pause();
        Assert.False(Saves(() => host.Run(120)));
        GameTime.Unpause();
        // Game time stood still during the pause, so this frame brings it to 60.25, a minute after
        // the first save.
        Assert.True(Saves(host.Frame));
        Assert.True(Saves(() => App.Pause(true)));
        Assert.False(Saves(() => App.Pause(false)));
        Assert.True(Saves(App.Quit));

        static bool Saves(Action action)
        {
            // With the old file gone, a file found afterwards can only come from the action.
            Serialization.DeleteSave();
            action();
            return Serialization.saveExists;
        }
    }

    [Theory]
    [InlineData(BuildModeType.Develop, false)]
    [InlineData(BuildModeType.Release, true)]
    public void OnlyADevelopmentBuildMayGoWithoutLoadingAndSaving(BuildModeType mode, bool persists)
    {
        using var host = BareWorld.Start(() =>
            new BareRoot { loadOnAwakeInDebug = false, saveOnPauseOrExitInDebug = false }
        );
        // The build mode changes between two runs, so the new one applies from the start of the
        // next.
        host.KillAndRestart(() => host.UseBuildMode(mode));
        host.Frame();
        host.Restart();
        Assert.Equal(persists, root.SaveExists);

        // In Develop neither the frame nor the restart left a file. Saving by hand lets the next
        // start show that loading is off too.
        root.Save();
        host.KillAndRestart();
        Assert.Equal(persists, !root.firstLaunch);
    }

    [Fact]
    public void TheFirstManagerStaysTheInstance()
    {
        using var host = new HeadlessHost();
        var first = Scenes.Add(new SceneObject("First")).Add(new QuillonManager());
        var second = Scenes.Add(new SceneObject("Second")).Add(new QuillonManager());
        host.Frame();

        // Of two managers the later one is removed and the first keeps its place.
        Assert.Same(first, QuillonManager.instance);
        Assert.False(second.IsAlive());
    }

    abstract class Noting : Controller
    {
        public override void InitDefault() => Note("new");

        public override void OnInited() => Note("ready");

        public override void OnFixedUpdate(float fixedDeltaTime) => Note("physics");

        protected override void OnUpdate() => Note("step");

        protected void Note(string what) => calls.Add($"{GetType().Name} {what}");
    }

    sealed class Plain : Noting;

    /// <summary>
    /// The attribute sits on a base class to show that Late inherits its place in the order.
    /// </summary>
    [UpdateAfter(typeof(Plain))]
    abstract class AfterPlain : Noting;

    sealed class Late : AfterPlain;

    [UpdateBefore(typeof(Plain))]
    sealed class Early : Noting, IOnSceneLoaded
    {
        public void OnSceneLoaded() => Note("scene");
    }

    sealed class Slow : Controller
    {
        public override int updateEvery => 3;

        /// <summary>
        /// The invariant culture keeps the decimal point that the expected strings have.
        /// </summary>
        protected override void OnUpdate() => calls.Add(FormattableString.Invariant($"{time} {deltaTime}"));
    }

    sealed class View : ViewController<View>
    {
        public override void InitDefault() => calls.Add("View new");

        public override void OnInited() => calls.Add("View ready");

        public override void OnUpdate() => calls.Add("View step");
    }

    sealed class InjectedRoot : GameRoot<InjectedRoot>
    {
        public Plain? plain = null;
        /// <summary>
        /// Stays null because no controller is exactly a Noting, though Plain derives from it.
        /// </summary>
        public Noting? byBaseClass { get; set; }
    }
}
