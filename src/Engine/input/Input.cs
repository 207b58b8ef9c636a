using System.Runtime.InteropServices;

namespace Engine;

public readonly record struct Finger(int id, Vector2 position);

/// <summary>
/// This frame's input. A frame takes one press or release of each pointer and key from the host's queue and leaves the
/// rest for the next, so even an instant click is held for a frame and code that polls misses none of a burst.
/// </summary>
public static class Input
{
    static readonly Queue<InputEvent> queue = [];
    static readonly List<InputEvent> taken = [];
    static readonly List<Finger> fingersDown = [];
    static readonly HashSet<Key> heldKeys = [];
    static readonly HashSet<Key> changedKeys = [];
    static readonly HashSet<int> changedPointers = [];
    static int? primaryId;

    /// <summary>The events of this frame, in order.</summary>
    public static ReadOnlySpan<InputEvent> events => CollectionsMarshal.AsSpan(taken);

    /// <summary>The fingers on the screen, oldest first.</summary>
    public static ReadOnlySpan<Finger> fingers => CollectionsMarshal.AsSpan(fingersDown);

    /// <summary>Where the primary pointer is: the mouse, or the finger that came down first.</summary>
    public static Vector2 pointerPosition { get; private set; }
    public static bool pointerHeld => primaryId is not null;
    public static bool pointerPressed { get; private set; }
    public static bool pointerReleased { get; private set; }

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool isTyping { get; internal set; }

    /// <summary>Whether events are left over for a later frame.</summary>
    public static bool hasBacklog => queue.Count > 0;

    public static bool IsHeld(Key key) => heldKeys.Contains(key);

    public static bool WasReleased(Key key) => changedKeys.Contains(key) && !IsHeld(key);

    public static void Enqueue(InputEvent happened) => queue.Enqueue(happened);

    internal static void BeginFrame()
    {
        taken.Clear();
        changedKeys.Clear();
        changedPointers.Clear();
        pointerPressed = pointerReleased = false;

        while (queue.TryPeek(out var next) && FitsThisFrame(next))
        {
            taken.Add(queue.Dequeue());
            if (next is PointerInput pointer)
                Apply(pointer);
            else if (next is PressesCancelled)
                DropPointers();
            else if (next is KeyInput key && (key.isDown ? heldKeys.Add(key.key) : heldKeys.Remove(key.key)))
                changedKeys.Add(key.key);
        }
    }

    static bool FitsThisFrame(InputEvent next) =>
        next switch
        {
            PointerInput pointer => !pointerReleased && !changedPointers.Contains(pointer.id),
            PressesCancelled => changedPointers.Count == 0,
            KeyInput key => !changedKeys.Contains(key.key),
            _ => true,
        };

    static void Apply(PointerInput pointer)
    {
        if (pointer.phase != PointerPhase.Move)
            changedPointers.Add(pointer.id);
        if (pointer.id != PointerInput.Mouse)
            TrackFinger(pointer);

        if (pointer.phase == PointerPhase.Down && primaryId is null)
            (primaryId, pointerPressed) = (pointer.id, true);
        if (pointer.id != (primaryId ?? PointerInput.Mouse))
            return;
        pointerPosition = pointer.position;
        if (pointer.phase == PointerPhase.Up && pointerHeld)
            (primaryId, pointerReleased) = (null, true);
    }

    static void DropPointers()
    {
        if (primaryId is { } primary)
            changedPointers.Add(primary);
        foreach (var finger in fingersDown)
            changedPointers.Add(finger.id);
        fingersDown.Clear();
        primaryId = null;
    }

    static void TrackFinger(PointerInput pointer)
    {
        int index = fingersDown.FindIndex(finger => finger.id == pointer.id);
        var finger = new Finger(pointer.id, pointer.position);
        if (index < 0 && pointer.phase == PointerPhase.Down)
            fingersDown.Add(finger);
        else if (index >= 0 && pointer.phase == PointerPhase.Up)
            fingersDown.RemoveAt(index);
        else if (index >= 0)
            fingersDown[index] = finger;
    }
}
