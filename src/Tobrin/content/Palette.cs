/*
 * Holds the game's shared colours as static fields, each built once from a hex number when the
 * class is first used. The digits run red, green, blue, two to a channel: 0xF04B4B is 240, 75, 75,
 * which is why it reads as red.
 */
namespace Tobrin.Content;

/// <summary>The colours that the whole game is painted in.</summary>
public static partial class Palette
{
    /// <summary>
    /// The neutrals run from light to dark, so a neighbour is the next step in contrast.
    /// </summary>
    public static readonly Color white = Color.Hex(0xFFFFFF);
    public static readonly Color cream = Color.Hex(0xFFF3DC);
    public static readonly Color mist = Color.Hex(0xDDE3EE);
    public static readonly Color steel = Color.Hex(0xAEB8CC);
    /// <summary>
    /// DebugKit has a slate of its own, 0x46536B, and the debug files that import it statically
    /// mean that one.
    /// </summary>
    public static readonly Color slate = Color.Hex(0x66708F);
    public static readonly Color ink = Color.Hex(0x2E3150);

    public static readonly Color red = Color.Hex(0xF04B4B);
    public static readonly Color coral = Color.Hex(0xFF7A66);
    public static readonly Color orange = Color.Hex(0xFF9433);
    public static readonly Color gold = Color.Hex(0xFFBE2E);
    public static readonly Color yellow = Color.Hex(0xFFDB4D);
    public static readonly Color lime = Color.Hex(0xA5DE4F);
    public static readonly Color green = Color.Hex(0x4CC463);
    public static readonly Color pine = Color.Hex(0x2B9468);
    public static readonly Color mint = Color.Hex(0x7FE3BE);
    public static readonly Color teal = Color.Hex(0x22BDB5);
    public static readonly Color sky = Color.Hex(0x52BDF7);
    public static readonly Color blue = Color.Hex(0x3F7FEF);
    public static readonly Color navy = Color.Hex(0x34479A);
    public static readonly Color violet = Color.Hex(0x9668EE);
    public static readonly Color pink = Color.Hex(0xFF7DB5);

    public static readonly Color sand = Color.Hex(0xF8DFA4);
    public static readonly Color wood = Color.Hex(0xE0A869);
    public static readonly Color brown = Color.Hex(0x96613F);
}
