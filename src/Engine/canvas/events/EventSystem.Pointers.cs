/*
 * Turns pointer input into calls on the handlers of scene objects. Each press is one PointerEvent,
 * listed from down to up, which carries its click target, its drag target and the objects still
 * owed a pointer-up. The mouse has a second PointerEvent that serves hovering alone. Handlers may
 * end presses or switch input off in the middle of a call, so state is changed before they run and
 * looked at again afterwards.
 */
namespace Engine;

public sealed partial class EventSystem
{
    readonly List<PointerEvent> presses = [];
    PointerEvent? mouse;
    SceneObject? hovered;

    /// <summary>How many pixels a press may wander before it is a drag.</summary>
    public static float dragThreshold => Math.Min(Screen.width, Screen.height) * 0.02f;

    /// <summary>Presses an object with a pointer that is down; it gets its pointer-up when that press ends.</summary>
    public static void SendPointerDown(SceneObject target, PointerEvent pointer)
    {
        // Queued before the call, so that a handler which ends the press still gets its
        // pointer-up.
        pointer.pressed.Enqueue(target);
        Dispatch.Send(target, pointer, static (IPointerDownHandler each, PointerEvent e) => each.OnPointerDown(e));
    }

    void HandlePointer(PointerInput input)
    {
        if (input.id == PointerInput.Mouse)
            (mouse ??= new PointerEvent { pointerId = input.id }).position = input.position;

        var press = PressOf(input.id);
        if (input.phase == PointerPhase.Down)
        {
            // A second down with the same id ends the earlier press, without a click.
            if (press is not null)
                EndPress(press);
            Press(input);
        }
        else if (press is not null)
        {
            // Moves before releasing, so the last stretch can still start a drag and so rule out
            // the click.
            Move(press, input.position);
            if (input.phase == PointerPhase.Up)
                Release(press);
        }
    }

    PointerEvent? PressOf(int id)
    {
        foreach (var press in presses)
            if (press.pointerId == id)
                return press;
        return null;
    }

    void Press(PointerInput input)
    {
        // This also refills the hits, so hits[0] below belongs to the object found.
        var under = ObjectAt(input.position);
        var press = new PointerEvent
        {
            pointerId = input.id,
            position = input.position,
            pressPosition = input.position,
            camera = under is null ? null : hits[0].camera,
            clickTarget = Dispatch.Nearest<IPointerClickHandler>(under),
            dragTarget = Dispatch.Nearest<IDragHandler>(under),
        };
        // Listed before any handler runs, so that switching input off from one ends this press
        // too.
        presses.Add(press);

        if (focused is SceneComponent typedInto && Dispatch.Nearest<IKeyboardHandler>(under) != typedInto.sceneObject)
            Focus(null);
        // The end of that edit may have switched input off, and so ended this press.
        if (!presses.Contains(press))
            return;
        // An object that handles only pointer-up is pressed as well, since only queued objects are
        // told of the release.
        if ((Dispatch.Nearest<IPointerDownHandler>(under) ?? Dispatch.Nearest<IPointerUpHandler>(under)) is { } target)
            SendPointerDown(target, press);
    }

    static void Move(PointerEvent press, Vector2 position)
    {
        if (position == press.position)
            return;
        (press.delta, press.position) = (position - press.position, position);
        if (press.dragTarget is not { activeInHierarchy: true } target)
            return;

        if (!press.isDragging)
        {
            if (!HasWandered(press) && target.FindComponent<IDragHandler>() is not { dragsAtOnce: true })
                return;
            (press.isDragging, press.clickTarget) = (true, null);
            // If the drag target was itself pressed, pointer-ups wait for the end of the press.
            // Otherwise, as when a button inside a draggable list is pressed, the button is let go
            // now.
            if (!press.pressed.Contains(target))
                SendPointerUps(press);
            Dispatch.Send(target, press, static (IBeginDragHandler each, PointerEvent e) => each.OnBeginDrag(e));
        }
        // The target is read anew because OnBeginDrag may have ended the press and cleared it;
        // Send ignores null.
        Dispatch.Send(press.dragTarget, press, static (IDragHandler each, PointerEvent e) => each.OnDrag(e));
    }

    void Release(PointerEvent press)
    {
        // Settled first, because EndPress clears the click target.
        var clicked = press.clickTarget is { } target && IsStillOn(target, press) ? target : null;
        EndPress(press);
        Dispatch.Send(clicked, press, static (IPointerClickHandler each, PointerEvent e) => each.OnPointerClick(e));
    }

    bool IsStillOn(SceneObject target, PointerEvent press)
    {
        if (Dispatch.Nearest<IPointerClickHandler>(ObjectAt(press.position)) == target)
            return true;
        // A button that shrank or drifted from under a steady pointer is still clicked; one that got covered is not.
        return !HasWandered(press) && !hits.Exists(hit => hit.graphic.transform.IsWithin(target.transform));
    }

    void EndPress(PointerEvent press)
    {
        // The press is cleared and unlisted before the calls, so a handler that ends all presses
        // can't end this one again.
        var dragged = press.isDragging ? press.dragTarget : null;
        (press.isDragging, press.dragTarget, press.clickTarget) = (false, null, null);
        presses.Remove(press);
        SendPointerUps(press);
        Dispatch.SendEvenIfHidden(dragged, press, static (IEndDragHandler each, PointerEvent e) => each.OnEndDrag(e));
    }

    void EndAllPresses()
    {
        while (presses.Count > 0)
            EndPress(presses[^1]);
    }

    static void SendPointerUps(PointerEvent press)
    {
        // Taking a target out before calling it keeps nested calls from sending the same
        // pointer-up twice.
        while (press.pressed.TryDequeue(out var target))
            Dispatch.SendEvenIfHidden(
                target,
                press,
                static (IPointerUpHandler each, PointerEvent e) => each.OnPointerUp(e)
            );
    }

    /// <summary>
    /// Measures the straight line from where the press began, not the path; on a 1920 by 1080
    /// screen the limit is 21.6 pixels.
    /// </summary>
    static bool HasWandered(PointerEvent press) =>
        Vector2.Distance(press.position, press.pressPosition) > dragThreshold;

    void Hover(SceneObject? target)
    {
        if (target == hovered || mouse is null)
            return;
        (var left, hovered) = (hovered, target);
        Dispatch.SendEvenIfHidden(left, mouse, static (IHoverHandler each, PointerEvent e) => each.OnPointerExit(e));
        // Reads the field, not the parameter, since the exit handler may have changed what is
        // hovered.
        Dispatch.Send(hovered, mouse, static (IHoverHandler each, PointerEvent e) => each.OnPointerEnter(e));
    }
}
