/*
 * Turns gestures into input events, all passed through Send, which queues them and runs frames
 * until none is left. How many frames a gesture takes depends on how many of its events Input
 * accepts in one frame.
 */
namespace Engine.Headless;

// Each gesture goes through the real input queue and runs the frames it takes to arrive.
public partial class HeadlessHost
{
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var each in events)
            Input.Enqueue(each);
        // One frame runs even without events. A key's down and up sent together take two, as the
        // up waits in the backlog.
        do Frame();
        while (Input.hasBacklog);
    }

    public void Press(Vector2 at, int pointer = PointerInput.Mouse) =>
        Send(new PointerInput(pointer, PointerPhase.Down, at));

    public void MoveTo(Vector2 to, int pointer = PointerInput.Mouse) =>
        Send(new PointerInput(pointer, PointerPhase.Move, to));

    public void Release(Vector2 at, int pointer = PointerInput.Mouse) =>
        Send(new PointerInput(pointer, PointerPhase.Up, at));

    public void Tap(Vector2 at, int pointer = PointerInput.Mouse)
    {
        Press(at, pointer);
        Release(at, pointer);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, int pointer = PointerInput.Mouse)
    {
        Press(from, pointer);
        // With 10 frames the moves go from a tenth of the way to exactly the end; with 0 the
        // pointer jumps there on release.
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)frames), pointer);
        Release(to, pointer);
    }

    /// <summary>
    /// The move comes first so that the pointer is in place when the wheel turns.
    /// </summary>
    public void Scroll(Vector2 at, float notches) =>
        Send(new PointerInput(PointerInput.Mouse, PointerPhase.Move, at), new WheelInput(new Vector2(0, notches)));

    public void Strike(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Send(new KeyInput(key, true, modifiers), new KeyInput(key, false, modifiers));

    public void Type(string text) => Send(new TypedText(text));
}
