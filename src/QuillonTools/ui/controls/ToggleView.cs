namespace QuillonTools.UI;

/// <summary>An on/off switch for a value that its subclass keeps.</summary>
public abstract class ToggleView : SceneComponent
{
    public Button? button;

    /// <summary>Shown while the value is on.</summary>
    public SceneObject? onParent;

    /// <summary>Shown while the value is off.</summary>
    public SceneObject? offParent;

    /// <summary>Raised after a press, with the new value.</summary>
    public event Action<bool>? onValueChanged;

    public abstract bool value { get; set; }

    public void UpdateView()
    {
        onParent?.active = value;
        offParent?.active = !value;
    }

    public virtual void OnTogglePressed()
    {
        value = !value;
        UpdateView();
        onValueChanged?.Invoke(value);
    }

    protected override void OnCreated() => button?.onClick.AddListener(OnTogglePressed);

    protected override void OnEnabled() => UpdateView();
}
