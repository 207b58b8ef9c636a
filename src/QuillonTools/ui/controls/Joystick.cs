namespace QuillonTools.UI;

/// <summary>An on-screen stick, worked by a drag anywhere on its rect or, failing that, by the arrow keys or WASD.</summary>
public sealed class Joystick : BehaviourHasInstance<Joystick>, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const int keyboardTouchId = -3;
    public const int noTouchId = -10;

    /// <summary>The base stays where it was placed instead of jumping under the finger.</summary>
    public bool isFixed;

    /// <summary>The knob's travel in the rect's units; it must be above 0.</summary>
    public float maxDistance;

    /// <summary>The base. Like the knob, it is a child that is anchored at the rect's pivot.</summary>
    public required UIRect originView;

    /// <summary>The knob.</summary>
    public required UIRect pointerView;
    public bool shown = true;
    public bool keyboard = true;

    int _touchId = noTouchId;
    Vector2 lastDragPosition;

    /// <summary>Raised on every step of a drag, with the pointer's move in pixels.</summary>
    public event Action<Vector2>? Dragged;
    public event Action? DragEnded;

    public Vector2 dragDelta { get; private set; }

    /// <summary>Degrees anticlockwise from straight up; it keeps its last value while the stick is centred.</summary>
    public float angle { get; private set; }

    /// <summary>Where the knob is, within the unit disc.</summary>
    public Vector2 dragDir { get; private set; }

    /// <summary>What drives the stick: a pointer's id, <see cref="keyboardTouchId"/> or <see cref="noTouchId"/>.</summary>
    public int touchId
    {
        get => _touchId;
        private set
        {
            _touchId = value;
            pointerView.sceneObject.active = shown && isMoving;
            originView.sceneObject.active = shown && (isMoving || isFixed);
            if (!isMoving)
                dragDir = Vector2.Zero;
        }
    }

    /// <summary>Setting it, to either value, lets go of the stick without raising <see cref="DragEnded"/>.</summary>
    public bool isMoving
    {
        get => touchId != noTouchId;
        set => touchId = noTouchId;
    }

    public bool isDragging => touchId is not (keyboardTouchId or noTouchId);

    public void Show() => originView.sceneObject.active = pointerView.sceneObject.active = shown = true;

    public void Hide() => originView.sceneObject.active = pointerView.sceneObject.active = shown = false;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (isMoving)
            return;
        touchId = pointer.pointerId;
        if (!isFixed)
            originView.anchoredPosition = pointer.PositionIn(uiRect);
        lastDragPosition = pointer.position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.pointerId != touchId)
            return;
        Apply(pointer.PositionIn(uiRect) - originView.anchoredPosition);
        dragDelta = pointer.position - lastDragPosition;
        Dragged?.Invoke(dragDelta);
        lastDragPosition = pointer.position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.pointerId == touchId)
            EndDrag();
    }

    protected override void OnStarted() => touchId = noTouchId;

    protected override void OnFrame()
    {
        if (!keyboard || isDragging)
            return;
        int up = Held(Key.Up, Key.W);
        int down = Held(Key.Down, Key.S);
        int left = Held(Key.Left, Key.A);
        int right = Held(Key.Right, Key.D);
        Apply(maxDistance * new Vector2(right - left, up - down));
        touchId = up + down + left + right > 0 ? keyboardTouchId : noTouchId;
    }

    protected override void OnDisabled()
    {
        if (isMoving)
            EndDrag();
    }

    static int Held(Key arrow, Key letter) => Input.IsHeld(arrow) || Input.IsHeld(letter) ? 1 : 0;

    void Apply(Vector2 drag)
    {
        dragDir = drag / Math.Max(maxDistance, drag.Length());
        if (drag != Vector2.Zero)
            angle = MathF.Atan2(dragDir.Y, dragDir.X) * Maths.RadiansToDegrees - 90;
        pointerView.anchoredPosition = originView.anchoredPosition + maxDistance * dragDir;
        originView.localEulerAngles = new Vector3(0, 0, angle);
    }

    void EndDrag()
    {
        (touchId, dragDelta) = (noTouchId, Vector2.Zero);
        DragEnded?.Invoke();
    }
}
