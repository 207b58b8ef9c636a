/*
 * Drives presses, drags and releases through the headless host and checks what TouchesManager
 * lists, along with the components that draw touches or watch them move. Fingers carry the ids
 * given to the host, while the mouse appears as -1. Several tests rely on a frame passing between
 * a change of input and the list catching up with it.
 */
using QuillonTools.UI;

namespace QuillonTools.Tests;

public sealed class TouchTests : IDisposable
{
    static readonly Vector2 here = new(100, 200);
    static readonly Vector2 there = new(130, 240);

    readonly HeadlessHost host = new();

    static TouchesManager manager => TouchesManager.instance;
    static IEnumerable<int> ids => manager.touches.Select(touch => touch.id);

    public void Dispose() => host.Dispose();

    [Fact]
    public void LiftingOneFingerEmptiesTheListAndTheOtherComesBackAsNew()
    {
        List<int> countsAtDown = [];
        // The callback runs before the new touch joins the list, so it counts the touches already
        // there: 0 for the first finger, 1 for the second, and 0 when the second comes back alone.
        manager.onInputDown.AddListener(() => countsAtDown.Add(manager.touches.Count));

        host.Press(here, 0);
        host.Press(here, 1);
        host.MoveTo(there, 1);
        Assert.Equal([0, 1], ids);
        Assert.Equal(there - here, manager.GetTouch(1)!.deltaScreenCoo);

        // Lifting any finger clears the whole list. The finger still down returns a frame later
        // with its start at its present place, so its delta is zero again.
        host.Release(here, 0);
        Assert.Empty(ids);
        host.Frame();
        var again = Assert.Single(manager.touches);
        Assert.Equal((1, there, Vector2.Zero), (again.id, again.startScreenCoo, again.deltaScreenCoo));
        Assert.Equal([0, 1, 0], countsAtDown);
    }

    [Fact]
    public void AFingerDisplacesTheMouseAndSwitchingInputOffHidesBoth()
    {
        TouchesManager.EnsureExists();
        host.Press(here);
        Assert.Equal([-1], ids);
        // The mouse is still held, yet its touch goes at once and the finger takes over only on
        // the next frame.
        host.Press(there, 0);
        Assert.Empty(ids);
        host.Frame();
        Assert.Equal([0], ids);

        // The finger stays down throughout, so it must reappear without a new press.
        manager.inputEnabled = false;
        host.Frames(2);
        Assert.Empty(ids);
        manager.inputEnabled = true;
        host.Frame();
        Assert.Equal([0], ids);
    }

    [Fact]
    public void WorldStartsComeFromTheCameraOfTheSceneThatIsLoaded()
    {
        TouchesManager.EnsureExists();
        foreach (var position in (Vector3[])[new(1, 2, 3), new(4, 5, 6)])
        {
            // Loading the scene anew drops the camera of the previous pass, so a manager that held
            // on to the first camera would fail on the second position.
            Scenes.Load(0);
            host.Frame();
            Scenes.Add(new SceneObject("Camera") { tag = Camera.MainTag }.With(new Camera())).transform.position =
                position;

            host.Press(here);
            Assert.Equal(position, manager.touches[0].startWorldCoo);
            host.Release(here);
        }
    }

    [Fact]
    public void MarkersFollowTouchesAndAreReusedAfterTheyHaveFadedInRealTime()
    {
        var clip = new AnimationClip("Fade", 0.5f);
        var player = new ClipPlayer();
        var template = new TouchView
        {
            anim = player,
            appear = clip,
            disappear = clip,
            idle = clip,
        };
        UIStage.Holding(template, player);
        var view = new TouchesView { template = template, StartCount = 1 };
        UIStage.With(UIStage.Holding(view));
        view.showTouches = true;
        // With game time stopped, the fade can end only if it runs in real time.
        Clock.timeScale = 0;
        host.Frame();

        host.Press(here);
        host.MoveTo(there);
        var marker = host.Find("TouchView");
        Assert.Equal(there, host.CentreOf(marker));

        // Set by hand so that the last assertion can show that reuse resets it.
        marker.RequireComponent<TouchView>().isTapping = true;
        host.Release(there);
        // The clip lasts 0.5 s: at 0.4 s the marker is still fading, at 0.6 s it is gone and free
        // for reuse.
        host.Run(0.4f);
        Assert.True(marker.active);
        host.Run(0.2f);
        Assert.False(marker.active);
        var reused = view.CreateTouch();
        Assert.Equal((marker, false), (reused.sceneObject, reused.isTapping));
    }

    [Fact]
    public void APressCountsAsMovedBeyondTheThresholdAndBrieflyAfter()
    {
        var watcher = new TouchMovedRecently();
        UIStage.With(UIStage.Holding(watcher));

        // 16 pixels are not yet a move and 17 are. The flag then holds 0.15 s after the drag but
        // not 0.25 s after.
        host.Drag(here, here + new Vector2(16, 0), frames: 2);
        Assert.False(watcher.movedRecently);
        host.Drag(here, here + new Vector2(17, 0), frames: 2);
        host.Run(0.15f);
        Assert.True(watcher.movedRecently);
        host.Run(0.1f);
        Assert.False(watcher.movedRecently);
    }
}
