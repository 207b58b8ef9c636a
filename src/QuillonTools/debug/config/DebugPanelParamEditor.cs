namespace QuillonTools.DebugTools;

/// <summary>A row that shows a live value.</summary>
public interface IDebugPanelParamEditor
{
    /// <summary>Reads the value again.</summary>
    void Show();
}

/// <summary>A titled row that edits one value through its getter and setter.</summary>
public abstract class DebugPanelParamEditor<T> : SceneComponent, IDebugPanelParamEditor
{
    public required Label title;

    protected Func<T> get { get; private set; } = null!;
    protected Action<T> set { get; private set; } = null!;

    public abstract void Show();

    public virtual IDebugPanelParamEditor Init(string name, int indent, Func<T> get, Action<T> set)
    {
        DebugPanelParamEditorLabel.Show(name, indent, title);
        (this.get, this.set) = (get, set);
        Show();
        return this;
    }

    /// <summary>Stores an edit, and shows the value as it was stored.</summary>
    protected void Apply(T value)
    {
        set(value);
        Show();
    }
}

/// <summary>The row of a flag.</summary>
public class DebugPanelBoolEditor : DebugPanelParamEditor<bool>
{
    public required Toggle toggle;

    public override void Show() => toggle.isOn = get();

    public override IDebugPanelParamEditor Init(string name, int indent, Func<bool> get, Action<bool> set)
    {
        base.Init(name, indent, get, set);
        toggle.onValueChanged.AddListener(Apply);
        return this;
    }
}

/// <summary>A row that only tells something.</summary>
public class DebugPanelParamEditorLabel : SceneComponent
{
    const float IndentStep = 30;
    const float LeftMargin = 5;

    public required Label title;

    public static void Show(string text, int indent, Label label)
    {
        label.text = text;
        label.margin = label.margin with { left = indent * IndentStep + LeftMargin };
    }

    public void Show(string text, int indent) => Show(text, indent, title);
}
