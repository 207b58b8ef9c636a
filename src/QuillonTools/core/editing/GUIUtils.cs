using System.Globalization;

namespace QuillonTools;

/// <summary>Fields for immediate-mode tool panels. A negative width leaves it to the layout.</summary>
public static class GUIUtils
{
    static IImmediateGui gui =>
        App.device.gui ?? throw new NotSupportedException("this host has no immediate-mode GUI");

    public static void URL(string name, string url)
    {
        if (gui.Button(name))
            App.device.OpenUrl(url);
    }

    /// <returns>The selected option; empty when there is none.</returns>
    public static string Toolbar(string? val, string[] options, float width = -1)
    {
        int selected = gui.Toolbar(Array.IndexOf(options, val), options, Fixed(width));
        return selected < 0 ? "" : options[selected];
    }

    public static TEnum Toolbar<TEnum>(TEnum val, float width = -1)
        where TEnum : struct, Enum
    {
        var (values, texts, index) = GetOptionsData(val);
        int selected = gui.Toolbar(index, texts, Fixed(width));
        return selected < 0 ? val : values[selected];
    }

    public static (TEnum[] values, string[] texts, int index) GetOptionsData<TEnum>(TEnum currValue)
        where TEnum : struct, Enum
    {
        var values = Enum.GetValues<TEnum>();
        return (values, Array.ConvertAll(values, value => value.ToString()), Array.IndexOf(values, currValue));
    }

    /// <returns>Whether the user typed another number; <paramref name="changed"/> is only ever set, never cleared.</returns>
    public static bool IntField(string title, ref int value, ref bool changed, float width = -1)
    {
        string shown = value.ToString(CultureInfo.InvariantCulture);
        string edited = LabelledField(title, shown, width);
        if (edited == shown || !int.TryParse(edited, CultureInfo.InvariantCulture, out int number))
            return false;
        value = number;
        return changed = true;
    }

    /// <returns>Whether the user edited the text; <paramref name="changed"/> is only ever set, never cleared.</returns>
    public static bool TextField(string title, ref string value, ref bool changed, float width = -1)
    {
        string edited = LabelledField(title, value, width);
        if (edited == value)
            return false;
        value = edited;
        return changed = true;
    }

    static string LabelledField(string title, string text, float width)
    {
        gui.BeginRow();
        gui.Label(title);
        string edited = gui.TextField(text, Fixed(width));
        gui.EndRow();
        return edited;
    }

    static float? Fixed(float width) => width >= 0 ? width : null;
}
