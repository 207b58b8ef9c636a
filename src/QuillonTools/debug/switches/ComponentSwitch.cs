namespace QuillonTools.DebugTools;

/// <summary>A list of the scene's components of one kind, and a toggle that switches the chosen one with its object.</summary>
public abstract class ComponentSwitch<T> : SceneComponent
    where T : SceneComponent
{
    public required Label status;
    public required Toggle selectedOn;

    /// <summary>Set while this writes to its own controls, whose change events then mean nothing.</summary>
    bool programChange;

    protected List<T> listed { get; private set; } = [];
    protected abstract Dropdown dropdown { get; }
    protected abstract string pluralName { get; }

    T? selected => listed.ElementAtOrDefault(dropdown.value) is var chosen && chosen.IsAlive() ? chosen : null;

    protected abstract List<T> FindAll();

    protected virtual bool CanSwitch(T component) => true;

    protected override void OnCreated()
    {
        dropdown.onValueChanged.AddListener(OnIndChanged);
        selectedOn.onValueChanged.AddListener(OnEnabledChanged);
    }

    protected override void OnEnabled() => UpdateView();

    void OnIndChanged(int index)
    {
        if (!programChange && selected is not null)
            UpdateView();
    }

    void OnEnabledChanged(bool isOn)
    {
        if (programChange || selected is not { } component)
            return;
        component.isEnabled = isOn;
        component.sceneObject.active = isOn;
        UpdateView();
    }

    void UpdateView()
    {
        programChange = true;
        listed = FindAll();
        dropdown.options = listed.ConvertAll(each => $"{each.sceneObject.name} {(each.isRunning ? "on" : "off")}");
        if (selected is null)
            dropdown.value = 0;
        selectedOn.isOn = selected is { isRunning: true };
        selectedOn.interactable = selected is { } component && CanSwitch(component);
        status.text = $"{listed.Count} {pluralName}, {listed.Count(each => each.isRunning)} enabled";
        programChange = false;
    }
}
