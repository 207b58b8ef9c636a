namespace Engine;

/// <summary>
/// Moves its content about inside the content's parent, the viewport, by dragging and by the wheel. The content glides
/// on after a drag and never leaves its ends. It takes a mask to cut it off, and a graphic to catch the pointer.
/// </summary>
public sealed class ScrollView : SceneComponent, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    /// <summary>The share of a glide's speed that is left after a second.</summary>
    const float GlideLeftAfterASecond = 0.05f;
    const float RestingSpeed = 5;
    const float SpeedSmoothing = 20;
    const float ViewportsPerNotch = 0.15f;

    public required UIRect content;
    public bool horizontal;
    public bool vertical = true;

    int? draggingPointer;
    Vector2 lastPointerPosition;
    Vector2 lastOffset;
    Vector2 velocity;
    Vector2 reportedPosition;

    /// <summary>Raised with both positions, at most once a frame, when either has changed.</summary>
    public Signal<Vector2> onValueChanged { get; } = new();

    /// <summary>0 at the left end, and when the content fits; 1 at the right end.</summary>
    public float horizontalPosition
    {
        get => Maths.InverseLerp(0, range.X, offset.X);
        set => JumpTo(offset with { X = value * range.X });
    }

    /// <summary>0 at the top, and when the content fits; 1 at the bottom.</summary>
    public float verticalPosition
    {
        get => Maths.InverseLerp(0, range.Y, offset.Y);
        set => JumpTo(offset with { Y = value * range.Y });
    }

    UIRect viewport => content.parent as UIRect ?? uiRect;
    Vector2 contentSize => content.size * content.localScale.xy;
    Vector2 range => Vector2.Max(Vector2.Zero, contentSize - viewport.size);

    /// <summary>How much of the content lies beyond the viewport's left and top edges.</summary>
    Vector2 offset
    {
        get
        {
            var min = content.localPosition.xy - contentSize * content.pivot;
            return new Vector2(viewport.rect.xMin - min.X, min.Y + contentSize.Y - viewport.rect.yMax);
        }
        set
        {
            var step = Mirrored(Vector2.Clamp(value, Vector2.Zero, range) - offset);
            step *= new Vector2(horizontal ? 1 : 0, vertical ? 1 : 0);
            if (step.LengthSquared() > 1e-6f)
                content.anchoredPosition += step;
        }
    }

    /// <summary>Brings a rect of the content as near to the middle of the viewport as it can come.</summary>
    public void ScrollTo(UIRect item)
    {
        var itemCentre = viewport.PointToLocal(item.WorldPointAt(new Vector2(0.5f))).xy;
        JumpTo(offset + Mirrored(viewport.rect.center - itemCentre));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (draggingPointer is not null)
            return;
        (draggingPointer, velocity) = (pointer.pointerId, Vector2.Zero);
        lastPointerPosition = viewport.ScreenToLocal(pointer.position - pointer.delta, pointer.camera);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.pointerId != draggingPointer)
            return;
        var position = pointer.PositionIn(viewport);
        offset += Mirrored(position - lastPointerPosition);
        lastPointerPosition = position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.pointerId == draggingPointer)
            draggingPointer = null;
    }

    public void OnWheel(Vector2 notches)
    {
        // Most wheels only turn one way, which then serves for the one way that the content moves.
        var turn = vertical ? new Vector2(notches.X, -notches.Y) : new Vector2(notches.X - notches.Y, 0);
        JumpTo(offset + turn * viewport.size * ViewportsPerNotch);
    }

    protected override void OnDisabled() => (draggingPointer, velocity) = (null, Vector2.Zero);

    internal override void OnAnimate()
    {
        float seconds = Clock.realDeltaTime;
        if (draggingPointer is null)
            Glide(seconds);
        else if (seconds > 0)
            velocity = Vector2.Lerp(velocity, (offset - lastOffset) / seconds, Maths.Clamp01(SpeedSmoothing * seconds));
        lastOffset = offset;

        var position = new Vector2(horizontalPosition, verticalPosition);
        if (position != reportedPosition)
            onValueChanged.Raise(reportedPosition = position);
    }

    /// <summary>Also at rest, since content that has shrunk must come back into view.</summary>
    void Glide(float seconds)
    {
        offset += velocity * seconds;
        velocity *= MathF.Pow(GlideLeftAfterASecond, seconds);
        if (velocity.Length() < RestingSpeed)
            velocity = Vector2.Zero;
    }

    void JumpTo(Vector2 newOffset) => (offset, velocity) = (newOffset, Vector2.Zero);

    /// <summary>Turns a move of the content into the change of offset that it makes, and back.</summary>
    static Vector2 Mirrored(Vector2 step) => step with { X = -step.X };
}
