namespace QuillonTools.DebugTools;

/// <summary>A page of the debug panel. Controls that it binds are refreshed from their getters at every showing.</summary>
public abstract class DebugPanelItemView : SceneComponent
{
    readonly List<ToggleSetup> toggles = [];
    readonly List<TextFieldSetup> inputs = [];

    public static DebugPanelSettings settings => DebugPanelSettings.instance;

    public abstract (string tab, string? module) whereToShow { get; }

    /// <summary>Whether the page fills its tab alone, without a header.</summary>
    public virtual bool wholeTab => string.IsNullOrEmpty(whereToShow.module);

    /// <summary>Lower stands higher up in its tab, and moves the tab towards the end of the strip.</summary>
    public virtual float sortPriority => 0;

    /// <summary>For tools that fill the list of pages; the panel shows whatever is listed.</summary>
    public virtual bool showInDebugPanel => true;

    /// <summary>Called on the template when the panel builds its tabs, before any page exists.</summary>
    public virtual void OnDebugPanelAwake() { }

    public void AddToggle(Toggle toggle, Func<bool> get, Action<bool> set) => toggles.Add(new(toggle, get, set));

    public void AddInput(TextInput input, Func<string> get, Action<string> set) => inputs.Add(new(input, get, set));

    /// <summary>A text that is no number fails in the input's change event and sets nothing.</summary>
    public void AddNumberInput(TextInput input, Func<int> get, Action<int> set) =>
        AddInput(input, () => get().ToString(), text => set(int.Parse(text)));

    /// <inheritdoc cref="AddNumberInput(TextInput, Func{int}, Action{int})"/>
    public void AddNumberInput(TextInput input, Func<float> get, Action<float> set) =>
        AddInput(input, () => get().ToString(), text => set(float.Parse(text)));

    /// <param name="toggles">One for each member, in the order of declaration.</param>
    public void AddEnumToggles<T>(Func<T> get, Action<T> set, params Toggle[] toggles)
        where T : struct, Enum
    {
        // Enum.GetValues would order the members by value.
        var members = typeof(T).GetFields().Where(field => field.IsLiteral).Select(field => (T)field.GetValue(null)!);
        var choices = members.Zip(toggles).ToList();
        foreach (var (member, toggle) in choices)
            AddToggle(toggle, () => get().Equals(member), isOn => Choose(member, isOn));

        void Choose(T chosen, bool isOn)
        {
            if (isOn)
                set(chosen);
            foreach (var (member, toggle) in choices)
                toggle.isOn = get().Equals(member);
        }
    }

    protected override void OnCreated()
    {
        if (App.device.facts.isPlaying)
            AwakePlaying();
    }

    protected override void OnEnabled()
    {
        if (App.device.facts.isPlaying)
            OnEnablePlaying();
    }

    protected override void OnFrame()
    {
        if (App.device.facts.isPlaying)
            UpdatePlaying();
    }

    protected virtual void AwakePlaying() { }

    protected virtual void OnEnablePlaying()
    {
        foreach (var toggle in toggles)
            toggle.UpdateView();
        foreach (var input in inputs)
            input.UpdateView();
    }

    protected virtual void UpdatePlaying() { }

    sealed class ToggleSetup
    {
        readonly Toggle toggle;
        readonly Func<bool> get;

        public ToggleSetup(Toggle toggle, Func<bool> get, Action<bool> set)
        {
            (this.toggle, this.get) = (toggle, get);
            toggle.onValueChanged.AddListener(set);
        }

        public void UpdateView() => toggle.isOn = get();
    }

    sealed class TextFieldSetup
    {
        readonly TextInput input;
        readonly Func<string> get;

        public TextFieldSetup(TextInput input, Func<string> get, Action<string> set)
        {
            (this.input, this.get) = (input, get);
            input.onValueChanged.AddListener(set);
        }

        public void UpdateView() => input.text = get();
    }
}
