/*
 * Couples a text field to a numeric value. When an edit ends, the subclass parses the text, and a
 * finite result goes to Apply, which stores it and shows what was stored.
 */
namespace QuillonTools.DebugTools;

/// <summary>The row of a number. An edit that is no finite number changes nothing, and stays until the next refresh.</summary>
public abstract class DebugPanelNumberEditor<T> : DebugPanelParamEditor<T>
    where T : INumberBase<T>
{
    public required TextInput input;

    public override void Show() => input.text = get().ToString();

    public override IDebugPanelParamEditor Init(string name, int indent, Func<T> get, Action<T> set)
    {
        base.Init(name, indent, get, set);
        // Added after the base has set the getter and setter, since the handler needs both.
        input.onEndEdit.AddListener(OnEndEdit);
        return this;
    }

    public abstract (bool parsed, T value) TryParse(string text);

    void OnEndEdit(string text)
    {
        // The finite check keeps NaN and infinities out of the config; for int it always passes,
        // so there only parsing can refuse.
        if (TryParse(text) is (true, var value) && T.IsFinite(value))
            Apply(value);
    }
}

public class DebugPanelFloatEditor : DebugPanelNumberEditor<float>
{
    public override (bool parsed, float value) TryParse(string text) => (text.TryParse(out float value), value);
}

public class DebugPanelDoubleEditor : DebugPanelNumberEditor<double>
{
    public override (bool parsed, double value) TryParse(string text) => (text.TryParse(out double value), value);
}

public class DebugPanelIntEditor : DebugPanelNumberEditor<int>
{
    /// <summary>
    /// Fails on "2.5" and on 3000000000, which is beyond the int range.
    /// </summary>
    public override (bool parsed, int value) TryParse(string text) => (int.TryParse(text, out int value), value);
}
