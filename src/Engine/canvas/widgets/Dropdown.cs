namespace Engine;

/// <summary>Shows one of several texts; a click opens the list of them all to choose from.</summary>
public sealed class Dropdown : Widget, IPointerClickHandler
{
    public required Label caption;
    public List<string> options = [];

    /// <summary>What the caption says while no option is chosen.</summary>
    public string prompt = "";

    SceneObject? list;

    /// <summary>Raised on every change, by a choice or by code.</summary>
    public Signal<int> onValueChanged { get; } = new();

    /// <summary>The index of the chosen option; the caption shows <see cref="prompt"/> while there is no such option.</summary>
    public int value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            onValueChanged.Raise(value);
        }
    }

    /// <summary>Whether the list is open.</summary>
    public override bool isSelected => list.IsAlive();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (isInteractable && !isSelected && options.Count > 0)
            list = DropdownList.Open(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    internal override void OnAnimate()
    {
        base.OnAnimate();
        caption.text = value >= 0 && value < options.Count ? options[value] : prompt;
    }

    internal void Choose(int index)
    {
        Close();
        value = index;
    }

    internal void Close() => list?.DestroyNow();
}
