namespace QuillonTools.DebugTools;

/// <summary>Tells an action a toggle's state: at once, and then at every change.</summary>
public sealed class ToggleBind
{
    public readonly Toggle toggle;
    public readonly Action<bool> action;

    public ToggleBind(Toggle toggle, Action<bool> action)
    {
        (this.toggle, this.action) = (toggle, action);
        action(toggle.isOn);
        toggle.onValueChanged.AddListener(action);
    }

    public bool isOn => toggle.isOn;
}
