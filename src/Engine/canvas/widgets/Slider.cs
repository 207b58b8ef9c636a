namespace Engine;

/// <summary>A value from 0 to 1 along a horizontal track. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Widget, IDragHandler
{
    /// <summary>Stretched from the left edge of its parent as far as the value.</summary>
    public UIRect? fill;

    /// <summary>Anchored at the value, across its parent.</summary>
    public UIRect? handle;

    /// <summary>Raised on every change, by the pointer or by code.</summary>
    public Signal<float> onValueChanged { get; } = new();

    public float value
    {
        get;
        set
        {
            float clamped = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (field == clamped)
                return;
            field = clamped;
            ShowValue();
            onValueChanged.Raise(clamped);
        }
    }

    bool IDragHandler.dragsAtOnce => isInteractable;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (handle ?? fill)?.parent as UIRect ?? uiRect;
        if (isInteractable)
            value = Maths.InverseLerp(track.rect.xMin, track.rect.xMax, pointer.PositionIn(track).X);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowValue();
    }

    void ShowValue()
    {
        fill?.anchorMin = Vector2.Zero;
        fill?.anchorMax = new Vector2(value, 1);
        handle?.anchorMin = handle.anchorMin with { X = value };
        handle?.anchorMax = handle.anchorMax with { X = value };
    }
}
