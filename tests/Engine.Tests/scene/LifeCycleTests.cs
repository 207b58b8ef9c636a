/*
 * Checks the order in which components are created, enabled, started, run, disabled and destroyed,
 * and that the order holds when steps fail or rearrange the tree. Probes write each step they get
 * into one shared list, which AssertSteps compares with the expected text. A HeadlessHost runs the
 * frames. Failing and WhenDisabled cause trouble at chosen moments.
 */
namespace Engine.Tests;

public class LifeCycleTests
{
    /// <summary>
    /// Shared by the probes of one test; xUnit makes a new instance, and so a new list, for each
    /// test.
    /// </summary>
    readonly List<string> steps = [];

    sealed class Probe(string name, List<string> steps, int order = 0) : SceneComponent
    {
        public override int runOrder => order;

        protected override void OnCreated() => steps.Add($"{name} created");

        protected override void OnEnabled() => steps.Add($"{name} enabled");

        protected override void OnStarted() => steps.Add($"{name} started");

        protected internal override void OnFrame() => steps.Add($"{name} frame");

        protected internal override void OnLateFrame() => steps.Add($"{name} late");

        protected override void OnDisabled() => steps.Add($"{name} disabled");

        protected override void OnDestroyed() => steps.Add($"{name} destroyed");
    }

    sealed class Failing : SceneComponent
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// Runs any action in the middle of switching off, when the tree is already being worked on.
    /// </summary>
    sealed class WhenDisabled(Action act) : SceneComponent
    {
        protected override void OnDisabled() => act();
    }

    SceneObject Probed(string name, int order = 0) => new SceneObject(name).With(new Probe(name, steps, order));

    /// <summary>
    /// Clears the list, so each call covers only the steps since the last one.
    /// </summary>
    void AssertSteps(string expected)
    {
        Assert.Equal(expected, string.Join(", ", steps));
        steps.Clear();
    }

    [Fact]
    public void StepsRunOnlyInTheSceneAndWhileActive()
    {
        using var host = new HeadlessHost();
        // Building a tree outside the scene runs no steps.
        var parent = Probed("a").Containing(Probed("b").Inactive().As(out var child));
        AssertSteps("");

        Scenes.Add(parent);
        host.Frame();
        // The inactive b gets nothing, not even its creation step.
        AssertSteps("a created, a enabled, a started, a frame, a late");

        child.active = true;
        parent.active = false;
        host.Frame();
        // Being created and enabled happens at once, but starting waits for a frame. Since b is
        // off again before the frame comes, it isn't started here.
        AssertSteps("b created, b enabled, a disabled, b disabled");

        parent.active = true;
        parent.Destroy();
        // Destroy only marks the object: it lives through the next frame's steps and goes at the
        // end.
        Assert.True(child.IsAlive());
        host.Frame();
        // Enabling a again doesn't start it again. The whole tree is disabled before any of it is
        // destroyed.
        AssertSteps(
            "a enabled, b enabled, b started, a frame, b frame, a late, b late, "
                + "a disabled, b disabled, a destroyed, b destroyed"
        );
        Assert.False(child.IsAlive() || child.transform.IsAlive());
        Assert.Empty(Scenes.roots);
    }

    [Fact]
    public void RunOrderHoldsAndAFailingStepStopsNobodyElse()
    {
        using var host = new HeadlessHost();
        // Added before "first", so the order below can come only from runOrder.
        Scenes.Add(Probed("last", RunOrder.Last));
        Scenes.Add(new SceneObject("failing").With(new Failing()));
        Scenes.Add(Probed("first", RunOrder.First));
        host.Frame();

        Assert.Equal(["first started", "last started"], steps.Where(step => step.EndsWith("started")));
        Assert.Equal(["first frame", "last frame"], steps.Where(step => step.EndsWith("frame")));
        Assert.Equal(["InvalidOperationException: boom"], host.TakeErrors());
    }

    [Fact]
    public void AnObjectDestroyedWhileItIsBeingSwitchedOffStopsForGood()
    {
        using var host = new HeadlessHost();
        var popup = new SceneObject("popup");
        // The popup destroys itself from within its own switching off. The child must still be
        // disabled just once and then destroyed.
        Scenes.Add(popup.With(new WhenDisabled(popup.DestroyNow)).Containing(Probed("child")));
        host.Frame();
        steps.Clear();

        popup.active = false;
        host.Frame();

        AssertSteps("child disabled, child destroyed");
    }

    [Fact]
    public void StepsThatRearrangeADyingTreeLeaveNothingHalfAlive()
    {
        using var host = new HeadlessHost();
        var (dying, leaver) = (new SceneObject("dying"), new SceneObject("leaver"));
        var joiner = Scenes.Add(new SceneObject("joiner"));
        Scenes.Add(dying.Containing(leaver));
        dying.Add(
            new WhenDisabled(() =>
            {
                // One child leaves for the root and another object joins, both while the tree is
                // dying. Neither move saves an object: both end up destroyed and no root remains.
                leaver.transform.SetParent(null);
                joiner.transform.SetParent(dying.transform);
            })
        );

        dying.DestroyNow();

        Assert.False(leaver.IsAlive() || joiner.IsAlive());
        Assert.Empty(Scenes.roots);
    }

    [Fact]
    public void LoadingASceneDestroysAllButKeptObjects()
    {
        SceneObject kept = new("kept");
        // Scenes are functions that build their roots, and the first one has loaded by the end of
        // the first frame.
        using var host = new HeadlessHost(
            new AppDefinition { scenes = [() => [Probed("old").Containing(kept)], () => [Probed("new")]] }
        );
        host.Frame();
        steps.Clear();

        // The kept object sits below one that will be destroyed, and afterwards it is a root of
        // its own.
        Scenes.Keep(kept);
        // The handler that throws comes first, so the step from the second shows that one failure
        // doesn't cut off the rest.
        Scenes.onLoaded += _ => throw new InvalidOperationException("boom");
        Scenes.onLoaded += index => steps.Add($"loaded {index}");
        Scenes.Load(1);
        host.Frame();

        // The old scene is gone before the new one is created. Handlers run after the new objects
        // are enabled but before they start.
        AssertSteps(
            "old disabled, old destroyed, new created, new enabled, loaded 1, new started, new frame, new late"
        );
        Assert.Equal(["kept", "new"], Scenes.roots.Select(root => root.name));
        Assert.Equal(["InvalidOperationException: boom"], host.TakeErrors());
    }

    [Fact]
    public void ARestartLeavesNothingInMemory()
    {
        using var host = new HeadlessHost();
        Scenes.Add(Probed("a"));
        Clock.timeScale = 3;
        host.Frame();
        steps.Clear();

        host.Restart();
        host.Frame();

        // The old probe gets no further steps, not even to be disabled. The time scale is back at
        // 1, and the count holds just the one frame since the restart.
        AssertSteps("");
        Assert.Equal((1, 1), (Clock.timeScale, Clock.frameCount));
    }
}
