/*
 * Tests an on-screen joystick driven by touch or by keys. The constructor stages a stick with a
 * base and a knob and counts the ends of drags, and Grab starts a drag with pointer 0 whose centre
 * is origin. The tests then move, release, press keys or hide the stick, and read its direction,
 * angle and flags.
 */
using QuillonTools.UI;

namespace QuillonTools.Tests;

public sealed class JoystickTests : IDisposable
{
    static readonly Vector2 origin = new(100, 200);

    readonly HeadlessHost host = new();
    readonly Joystick stick;
    int dragsEnded;

    public JoystickTests()
    {
        var (stand, knob) = (new SceneObject("Base", new UIRect()), new SceneObject("Knob", new UIRect()));
        stick = new Joystick
        {
            maxDistance = 50,
            originView = stand.uiRect,
            pointerView = knob.uiRect,
        };
        stick.DragEnded += () => dragsEnded++;
        UIStage.With(PlainWidgets.Stretched("Stick").With(new Image(), stick).Containing(stand, knob));
        host.Frame();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheBaseJumpsUnderTheFirstFingerAndTheKnobFollowsOnlyThatOne()
    {
        // The base is hidden until a finger takes hold.
        Assert.False(host.IsShown("Base"));
        Grab();
        host.MoveTo(origin + new Vector2(0, 25), 0);
        // The direction is the distance over maxDistance: 25 / 50 = 0.5.
        Assert.Equal((new Vector2(0, 0.5f), new Vector2(0, 25)), (stick.dragDir, stick.dragDelta));

        host.MoveTo(origin + new Vector2(300, 0), 0);
        host.Drag(origin, Vector2.Zero, pointer: 1);
        host.Strike(Key.Left);
        // A pull of 300 is limited to 50, giving length 1. The second pointer and the key change
        // nothing while the first finger holds. Angles count from straight up, with right at -90.
        Assert.Equal((Vector2.UnitX, -90, 0), (stick.dragDir, stick.angle, dragsEnded));
        Assert.Equal(origin + new Vector2(50, 0), host.CentreOf(host.Find("Knob")));

        host.Release(origin, 0);
        Assert.Equal((Vector2.Zero, false, 1), (stick.dragDir, stick.isMoving, dragsEnded));
    }

    [Fact]
    public void KeysGiveAUnitDirectionAndLeaveTheirAngleBehind()
    {
        host.Send(new KeyInput(Key.Right, true), new KeyInput(Key.W, true));
        // Two keys together are scaled to length 1 instead of 1.41, and they count as moving but
        // not as dragging.
        Assert.Equal(1, stick.dragDir.Length(), 0.001f);
        Assert.Equal((true, false), (stick.isMoving, stick.isDragging));

        host.Send(new KeyInput(Key.Right, false), new KeyInput(Key.W, false));
        Assert.Equal(Vector2.Zero, stick.dragDir);
        Assert.Equal(-45, stick.angle, 0.001f);
    }

    [Fact]
    public void HidingItMidDragEndsTheDragOnce()
    {
        Grab();
        // Hiding ends the drag at once, so the release that follows must not report it a second
        // time.
        stick.sceneObject.active = false;
        Assert.Equal(1, dragsEnded);
        host.Release(origin, 0);
        Assert.Equal(1, dragsEnded);
    }

    void Grab()
    {
        // The press lands 20 to the left, yet later distances are measured from origin: the base
        // settles where the finger first moves to.
        host.Press(origin - new Vector2(20, 0), 0);
        host.MoveTo(origin, 0);
    }
}
