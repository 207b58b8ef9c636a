namespace Engine;

/// <summary>
/// Hands the frame's input to the interface; a scene needs one. While it is disabled the interface ignores input, and
/// whatever was going on is ended without a click.
/// </summary>
public sealed partial class EventSystem : SceneComponent
{
    readonly List<CanvasHit> hits = [];
    IKeyboardHandler? focused;

    /// <summary>The one created or enabled last, for as long as it exists.</summary>
    public static EventSystem? current { get; private set; }

    public override int runOrder => RunOrder.InterfaceEvents;

    /// <summary>Fills the list with what catches the pointer at a screen position, topmost first.</summary>
    public void Raycast(Vector2 screen, List<CanvasHit> found) => Canvases.Raycast(screen, found);

    /// <summary>Gives the keyboard to a handler, or to nobody. A press anywhere else takes it away again.</summary>
    public void Focus(IKeyboardHandler? handler)
    {
        var previous = focused;
        if (previous == handler)
            return;
        focused = handler;
        Input.isTyping = handler is not null;
        if (previous is not null)
            Log.Guard(previous.OnFocusLost);
    }

    protected override void OnCreated() => current = this;

    protected override void OnEnabled() => current = this;

    protected internal override void OnFrame()
    {
        foreach (var happened in Input.events)
            if (isRunning)
                Handle(happened);
        // Also without a move: the interface may have changed under the mouse.
        if (isRunning && mouse is not null)
            Hover(Dispatch.Nearest<IHoverHandler>(ObjectAt(mouse.position)));
    }

    protected override void OnDisabled()
    {
        EndAllPresses();
        Hover(null);
        Focus(null);
    }

    protected override void OnDestroyed()
    {
        if (current == this)
            current = null;
    }

    void Handle(InputEvent happened)
    {
        switch (happened)
        {
            case PointerInput pointer:
                HandlePointer(pointer);
                break;
            case PressesCancelled:
                EndAllPresses();
                break;
            case WheelInput wheel:
                var target = Dispatch.Nearest<IWheelHandler>(ObjectAt(Input.pointerPosition));
                Dispatch.Send(target, wheel.notches, static (IWheelHandler each, Vector2 by) => each.OnWheel(by));
                break;
            case KeyInput { isDown: true } key when focused is not null:
                Dispatch.Call(focused, key, static (handler, key) => handler.OnKey(key.key, key.modifiers));
                break;
            case TypedText typed when focused is not null:
                Dispatch.Call(focused, typed.text, static (handler, text) => handler.OnText(text));
                break;
        }
    }

    /// <summary>The topmost object there; everything under it is left in <see cref="hits"/>.</summary>
    SceneObject? ObjectAt(Vector2 screen)
    {
        Raycast(screen, hits);
        return hits.Count > 0 ? hits[0].graphic.sceneObject : null;
    }
}
