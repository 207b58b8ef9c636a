namespace Engine;

/// <summary>A control that follows the pointer and tints a graphic by its state.</summary>
public abstract class Widget : SceneComponent, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    public bool interactable = true;

    /// <summary>When not set, the graphic on the widget's own object.</summary>
    public Graphic? targetGraphic;
    public WidgetColors colors = new();

    int pointersDown;
    bool isUnderMouse;
    Color fadeFrom;
    Color? fadeTo;
    float faded;

    /// <summary>Whether it takes input: it is <see cref="interactable"/>, and so is every canvas group around it.</summary>
    public bool isInteractable
    {
        get
        {
            if (!interactable)
                return false;
            for (var each = transform; each is not null; each = each.parent)
                if (each.sceneObject.FindComponent<CanvasGroup>() is { isEnabled: true, interactable: false })
                    return false;
            return true;
        }
    }

    public bool isHovered => isUnderMouse && isInteractable;
    public bool isPressed => pointersDown > 0 && isInteractable;

    /// <summary>Whether the widget is in use beyond a press: being typed into, or open.</summary>
    public virtual bool isSelected => false;

    Color stateColor =>
        !isInteractable ? colors.disabled
        : isPressed ? colors.pressed
        : isSelected ? colors.selected
        : isHovered ? colors.hovered
        : colors.normal;

    public virtual void OnPointerDown(PointerEvent pointer) => pointersDown++;

    public virtual void OnPointerUp(PointerEvent pointer) => pointersDown = Math.Max(0, pointersDown - 1);

    public void OnPointerEnter(PointerEvent pointer) => isUnderMouse = true;

    public void OnPointerExit(PointerEvent pointer) => isUnderMouse = false;

    protected override void OnCreated() => targetGraphic ??= sceneObject.FindComponent<Graphic>();

    protected override void OnEnabled()
    {
        // The first frame's state is shown without a fade, whatever scripts make of it until then.
        fadeTo = null;
        if (targetGraphic is not null)
            targetGraphic.tint = stateColor;
    }

    protected override void OnDisabled() => pointersDown = 0;

    internal override void OnAnimate()
    {
        if (targetGraphic is null)
            return;
        var wanted = stateColor;
        if (wanted != fadeTo)
            (fadeFrom, fadeTo, faded) = (fadeTo is null ? wanted : targetGraphic.tint, wanted, 0);
        if (faded >= 1)
            return;
        faded = colors.fadeTime > 0 ? faded + Clock.realDeltaTime / colors.fadeTime : 1;
        targetGraphic.tint = Color.Lerp(fadeFrom, wanted, faded);
    }
}
