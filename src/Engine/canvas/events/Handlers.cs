namespace Engine;

// A pointer's event goes to the nearest object, from the graphic under it upwards, that has a running handler for it.
// Whoever was told of a beginning (down, begin drag, enter) is told of its end, even if its object was hidden since.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press on its object ends in any way, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told of a press and a release on its object with no drag between them.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told when the mouse comes and goes; fingers don't hover.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Needs an <see cref="IDragHandler"/> on the same object.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>Whether the slightest move is a drag, without waiting for <see cref="EventSystem.dragThreshold"/>.</summary>
    bool dragsAtOnce => false;

    void OnDrag(PointerEvent pointer);
}

/// <summary>Needs an <see cref="IDragHandler"/> on the same object.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive is up and right.</param>
    void OnWheel(Vector2 notches);
}

/// <summary>A component that can take the keyboard with <see cref="EventSystem.Focus"/>.</summary>
public interface IKeyboardHandler
{
    /// <summary>A key went down, or repeats.</summary>
    void OnKey(Key key, KeyModifiers modifiers);

    void OnText(string typed);

    void OnFocusLost();
}
