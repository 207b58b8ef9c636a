/*
 * Checks that pointer events queued faster than frames are still seen one by one, and that the
 * first finger drives the primary pointer. The tests feed events in, step a HeadlessHost and read
 * the state from Input.
 */
namespace Engine.Tests;

public class InputTests
{
    [Fact]
    public void EveryClickOfABurstIsHeldForAFrameAtItsOwnPlace()
    {
        using var host = new HeadlessHost();
        for (int x = 0; x < 20; x++)
        {
            // All forty events are queued before the first frame. Each press and each release then
            // takes a frame of its own, so the burst lasts forty frames.
            Input.Enqueue(new PointerInput(PointerInput.Mouse, PointerPhase.Down, new(x, 0)));
            Input.Enqueue(new PointerInput(PointerInput.Mouse, PointerPhase.Up, new(x, 0)));
        }

        for (int x = 0; x < 20; x++)
        {
            host.Frame();
            Assert.Equal((true, true, x), (Input.pointerPressed, Input.pointerHeld, Input.pointerPosition.X));
            host.Frame();
            Assert.Equal((true, false), (Input.pointerReleased, Input.pointerHeld));
        }
    }

    [Fact]
    public void TheFirstFingerIsThePrimaryPointer()
    {
        using var host = new HeadlessHost();
        host.Press(new(1, 1), pointer: 0);
        host.Press(new(2, 2), pointer: 1);
        host.MoveTo(new(3, 3), pointer: 1);
        Assert.Equal(new Vector2(1, 1), Input.pointerPosition);

        host.Release(new(1, 1), pointer: 0);
        Assert.True(Input.pointerReleased);
        Assert.Equal([new Finger(1, new(3, 3))], Input.fingers.ToArray());
    }
}
