namespace Engine.Headless;

/// <summary>Writes down the controls that are laid out, and plays one scripted action on the first that fits it.</summary>
public sealed class HeadlessGui : IImmediateGui
{
    public List<string> controls { get; } = [];

    /// <summary>The caption of a button or a toolbar entry to press.</summary>
    public string? pendingPress { get; set; }

    /// <summary>What to leave in the next text field.</summary>
    public string? pendingEdit { get; set; }

    public void BeginRow() => controls.Add("[");

    public void EndRow() => controls.Add("]");

    public void Label(string text) => controls.Add($"label {text}");

    public bool Button(string caption)
    {
        controls.Add($"button {caption}");
        return TakePress(caption);
    }

    public int Toolbar(int selected, IReadOnlyList<string> options, float? width)
    {
        controls.Add($"toolbar {string.Join('|', options)} {width}".TrimEnd());
        for (int i = 0; i < options.Count; i++)
            if (TakePress(options[i]))
                return i;
        return selected;
    }

    public string TextField(string text, float? width)
    {
        controls.Add($"field {text} {width}".TrimEnd());
        (text, pendingEdit) = (pendingEdit ?? text, null);
        return text;
    }

    bool TakePress(string caption)
    {
        if (caption != pendingPress)
            return false;
        pendingPress = null;
        return true;
    }
}
