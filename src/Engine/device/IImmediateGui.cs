namespace Engine;

/// <summary>
/// Controls that are laid out anew on every call, each answering with what the user has made of it. A width of none
/// leaves it to the layout.
/// </summary>
public interface IImmediateGui
{
    void BeginRow();

    void EndRow();

    void Label(string text);

    /// <returns>Whether it was pressed.</returns>
    bool Button(string caption);

    /// <returns>The selected index; -1 for none.</returns>
    int Toolbar(int selected, IReadOnlyList<string> options, float? width);

    /// <returns>The text after editing.</returns>
    string TextField(string text, float? width);
}
