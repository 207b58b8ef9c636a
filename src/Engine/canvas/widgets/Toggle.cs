namespace Engine;

/// <summary>A widget that a click switches on and off.</summary>
public sealed class Toggle : Widget, IPointerClickHandler
{
    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? checkMark;

    /// <summary>Raised on every change, by a click or by code.</summary>
    public Signal<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            checkMark?.active = value;
            onValueChanged.Raise(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (isInteractable)
            isOn = !isOn;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        checkMark?.active = isOn;
    }
}
