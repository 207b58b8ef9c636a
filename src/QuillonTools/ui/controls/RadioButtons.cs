namespace QuillonTools.UI;

/// <summary>A group of toggles of which at most one is on.</summary>
public sealed class RadioButtons : SceneComponent
{
    public List<Toggle> toggles = [];
    public int startInd = -1;

    int _onToggleInd = -1;
    bool programChange;
    bool inited;
    bool initing;

    /// <summary>Raised when a toggle changes the index, not when <see cref="onToggleInd"/> is set.</summary>
    public event Action<int>? onToggleIndChanged;

    /// <summary>The toggle that is on, or -1.</summary>
    public int onToggleInd
    {
        get => _onToggleInd;
        set
        {
            InitIfNeeded();
            if (value == _onToggleInd && !initing)
                return;
            _onToggleInd = value;
            programChange = true;
            for (int i = 0; i < toggles.Count; i++)
                toggles[i].isOn = i == value;
            programChange = false;
        }
    }

    protected override void OnCreated() => InitIfNeeded();

    void InitIfNeeded()
    {
        if (inited)
            return;
        inited = initing = true;
        onToggleInd = startInd;
        foreach (var (index, toggle) in toggles.Index())
            toggle.onValueChanged.AddListener(isOn => OnToggleChanged(index, isOn));
        initing = false;
    }

    void OnToggleChanged(int index, bool isOn)
    {
        if (programChange || isOn == (index == onToggleInd))
            return;
        onToggleInd = isOn ? index : -1;
        onToggleIndChanged?.Invoke(onToggleInd);
    }
}
