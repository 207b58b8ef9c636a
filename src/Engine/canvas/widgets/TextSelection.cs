using System.Globalization;

namespace Engine;

/// <summary>A caret in a text and the anchor it was dragged from; what lies between them is selected.</summary>
readonly record struct TextSelection(int anchor, int caret)
{
    public int start => Math.Min(anchor, caret);
    public int end => Math.Max(anchor, caret);
    public bool isEmpty => anchor == caret;

    public static TextSelection At(int index) => new(index, index);

    public TextSelection MovedTo(int index, bool selecting) => new(selecting ? anchor : index, index);

    public TextSelection Within(string text) => new(Math.Min(anchor, text.Length), Math.Min(caret, text.Length));

    // A step takes a whole character as the reader sees it, which may be several code units.
    public int Next(string text) => caret + StringInfo.GetNextTextElementLength(text, caret);

    public int Previous(string text) => StringInfo.ParseCombiningCharacters(text[..caret]).LastOrDefault();
}
