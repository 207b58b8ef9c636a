/*
 * Describes how a text looks and turns that into labels. Styles are immutable records, so one can
 * be shared by many labels, and a caller who needs a variant copies it using a with expression.
 * NewLabel makes a fresh label at each call, so changing one label afterwards leaves the style as
 * it was.
 */
namespace Tobrin.Content;

/// <summary>The few ways in which the interface writes.</summary>
/// <param name="outlined">White letters with a dark rim, which read on any ground.</param>
sealed record TextStyle(float size, Color color, bool outlined = false, bool wraps = false)
{
    public static readonly TextStyle banner = Outlined(50);
    public static readonly TextStyle title = Outlined(36);
    public static readonly TextStyle button = Outlined(28);
    public static readonly TextStyle caption = Outlined(20);
    public static readonly TextStyle value = new(28, Palette.ink);
    public static readonly TextStyle body = new(25, Palette.ink, wraps: true);
    public static readonly TextStyle note = new(18, Palette.slate);

    public static TextStyle Outlined(float size) => new(size, Palette.white, outlined: true);

    /// <summary>
    /// Rim and shadow grow with the letters: at size 36 the rim is 1.2 + 2 = 3.2 wide and the
    /// shadow 2.25.
    /// </summary>
    public Label NewLabel(string text) =>
        new()
        {
            text = text,
            font = Font.heavy,
            fontSize = size,
            color = color,
            alignment = TextAlignment.Center,
            wrap = wraps,
            shrinkToFit = true,
            outline = outlined ? new Stroke(Palette.ink, 1.2f + size / 18) : default,
            shadow = outlined ? new Shadow(Palette.ink, size / 16) : default,
        };
}
