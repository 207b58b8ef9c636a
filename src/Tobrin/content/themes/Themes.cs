/*
 * Holds the colour sets that dress the park and turns them into lists for the theme setters.
 * Atmosphere takes the number of themes from the list and calls Each for its skies and fog
 * colours, so entry i of each such list belongs to theme i. Adding a theme here therefore
 * lengthens those lists without further edits.
 */
namespace Tobrin.Content;

/// <summary>The five themes, in the order of their indices.</summary>
public static class Themes
{
    /// <summary>
    /// The compiler insists on every colour of a theme, but not on the length of ramps: give each
    /// theme three, like the others. The arrays are shared by all readers, so writing into one
    /// changes the theme for everybody.
    /// </summary>
    public static readonly IReadOnlyList<Theme> all =
    [
        new()
        {
            // Atmosphere starts the scene with the fog of whichever theme stands first. The fog
            // also shapes the sky: red goes from 63 to 196 here, so the bottom of the gradient
            // becomes 63 + 3 × 133 = 462, and a third of the way down it is exactly 196.
            name = "Noon",
            sky = Color.Hex(0x3FA4F5),
            fog = Color.Hex(0xC4E6FC),
            track = Color.Hex(0x7683B3),
            lawn = Color.Hex(0x8AD65C),
            sand = Color.Hex(0xFBE3A6),
            snow = Color.Hex(0xF2F8FF),
            water = Color.Hex(0x3FCBEE),
            foliage = Color.Hex(0x4FC45E),
            ramps = [Color.Hex(0xFFAE2B), Color.Hex(0xA77BF7), Color.Hex(0x3EC4F5)],
            particles = Color.Hex(0xFFE45C),
        },
        new()
        {
            name = "Blossom",
            sky = Color.Hex(0x8FB4FA),
            fog = Color.Hex(0xF3DCF2),
            track = Color.Hex(0x8E82C2),
            lawn = Color.Hex(0x9FE07C),
            sand = Color.Hex(0xFFE0C2),
            snow = Color.Hex(0xFFF3FA),
            water = Color.Hex(0x5CCDF2),
            foliage = Color.Hex(0xFFA3C8),
            ramps = [Color.Hex(0xFF6FA8), Color.Hex(0x4FB4F8), Color.Hex(0x3FD6B8)],
            particles = Color.Hex(0xFFF3A8),
        },
        new()
        {
            name = "Golden hour",
            sky = Color.Hex(0xFF8F7A),
            fog = Color.Hex(0xFFD6A8),
            track = Color.Hex(0x86729E),
            lawn = Color.Hex(0xBCD458),
            sand = Color.Hex(0xFFD596),
            snow = Color.Hex(0xFFF5F2),
            water = Color.Hex(0x3FC3D0),
            foliage = Color.Hex(0xFF9A3C),
            ramps = [Color.Hex(0x22BDB5), Color.Hex(0xF777B4), Color.Hex(0x5B9DF7)],
            particles = Color.Hex(0xFFF0C8),
        },
        new()
        {
            name = "Lagoon",
            sky = Color.Hex(0x2CC4DC),
            fog = Color.Hex(0xC6F4EA),
            track = Color.Hex(0x4F8CAE),
            lawn = Color.Hex(0x6FDB8F),
            sand = Color.Hex(0xF9EDBE),
            snow = Color.Hex(0xEDFCFF),
            water = Color.Hex(0x32DCD2),
            foliage = Color.Hex(0xA9DE45),
            ramps = [Color.Hex(0xFF9433), Color.Hex(0xA179F5), Color.Hex(0xFF85B0)],
            particles = Color.Hex(0xFFB8D2),
        },
        new()
        {
            name = "Lavender",
            sky = Color.Hex(0x7468E8),
            fog = Color.Hex(0xD3C4F7),
            track = Color.Hex(0x6264B0),
            lawn = Color.Hex(0x72D1A6),
            sand = Color.Hex(0xF7DCC6),
            snow = Color.Hex(0xF1EFFF),
            water = Color.Hex(0x5CAEF7),
            foliage = Color.Hex(0xB98CF5),
            ramps = [Color.Hex(0xFFBE2E), Color.Hex(0xFF6FA8), Color.Hex(0x38CFE0)],
            particles = Color.Hex(0xFFC95C),
        },
    ];

    /// <summary>One value for each theme, as a theme setter wants them.</summary>
    public static List<T> Each<T>(Func<Theme, T> pick) => [.. all.Select(pick)];
}
