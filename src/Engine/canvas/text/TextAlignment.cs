namespace Engine;

/// <summary>Where a text, or the children of a layout, lie in their rectangle.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

static class TextAlignments
{
    /// <summary>The share of the spare room that goes to the left of the content (x) and above it (y).</summary>
    public static Vector2 Shares(this TextAlignment alignment) => new((int)alignment % 3 / 2f, (int)alignment / 3 / 2f);
}
