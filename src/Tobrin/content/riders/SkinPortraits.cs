/*
 * Draws one square picture for each skin as SVG text and wraps it in a Sprite. Each portrait is a
 * list of layers that Portrait joins in order, so a later layer covers an earlier one: board, then
 * what lies behind the head, then the face, then the gear in front. Face, Board and Features
 * supply the shared pieces, and their fixed coordinates make the pieces fit together. The drawings
 * are centred on x = 64, the middle of the 128-unit view box.
 */
namespace Tobrin.Content;

/// <summary>The skins as the skins window shows them: a head in its gear above its board.</summary>
static class SkinPortraits
{
    /// <summary>
    /// Eyes, cheeks and mouth without a skin-coloured ground, so a portrait that draws its own face
    /// opening can lay them over it. The group turns off the outline that Portrait sets for all
    /// layers.
    /// </summary>
    const string Features = """
        <g stroke="none">
          <ellipse cx="53" cy="68" rx="4" ry="5.5" fill="#2E3150"/><ellipse cx="75" cy="68" rx="4" ry="5.5" fill="#2E3150"/>
          <circle cx="54.2" cy="66" r="1.5" fill="#fff"/><circle cx="76.2" cy="66" r="1.5" fill="#fff"/>
          <g fill="#F04B4B" opacity=".3"><circle cx="46" cy="75.5" r="4"/><circle cx="82" cy="75.5" r="4"/></g>
          <path d="M57 76h14a7 7 0 0 1-14 0z" fill="#8E2F3C"/>
        </g>
        """;

    /// <summary>
    /// The hair spans x 25 to 103 and the face 35 to 93, so only tufts show at the sides. The
    /// bobble comes before the crown, which hides its lower half, and the brim comes last to cover
    /// the crown's lower edge. The red is fixed here, although this skin is dyed per rider in the
    /// game.
    /// </summary>
    public static readonly Sprite rookie = Portrait(
        "Rookie",
        Board("#66708F", ends: "#F04B4B", wheels: "#FFF3DC"),
        """<path d="M36 52l-11 11 8 1-5 11 11-1h50l11 1-5-11 8-1-11-11z" fill="#E8702A"/>""",
        Face("#FFD2AE"),
        """
        <circle cx="64" cy="18" r="4.5" fill="#fff"/>
        <path d="M32 54c0-22 13-35 32-35s32 13 32 35z" fill="#F04B4B"/>
        <path d="M64 26l2.9 6 6.6.9-4.8 4.6 1.2 6.5-5.9-3.1-5.9 3.1 1.2-6.5-4.8-4.6 6.6-.9z" fill="#fff" stroke="none"/>
        <path d="M27 56c10-12 64-12 74 0 1 4-3 5-7 4-18-5-42-5-60 0-4 1-8 0-7-4z" fill="#fff"/>
        """
    );

    /// <summary>
    /// The crest's tip is at y = 4, which leaves room for half the 3-unit outline inside the view
    /// box. The white band is drawn last to hide the feet of the shell and the crest.
    /// </summary>
    public static readonly Sprite racer = Portrait(
        "Racer",
        Board("#3F7FEF", ends: "#FFDB4D", wheels: "#FFDB4D"),
        """<rect x="26" y="54" width="76" height="22" rx="9" fill="#34479A"/>""",
        Face("#DE9E6B"),
        """
        <path d="M30 54c0-21 14-33 34-33s34 12 34 33z" fill="#3F7FEF"/>
        <path d="M39 41c2-5 5-8 9-11" fill="none" stroke="#A9D4FF"/>
        <path d="M58 49l-8-18 6 1-6-17 8 4 6-15 6 15 8-4-6 17 6-1-8 18z" fill="#FFDB4D"/>
        <rect x="27" y="49" width="74" height="9" rx="4.5" fill="#fff"/>
        """
    );

    /// <summary>
    /// Horns and spike are drawn before the dome so that it covers their roots. The rivets sit at y
    /// = 52.5, the middle of the band from 47 to 58, and have to move with it.
    /// </summary>
    public static readonly Sprite viking = Portrait(
        "Viking",
        Board("#E0A869", ends: "#96613F", wheels: "#AEB8CC"),
        """
        <path d="M42 48C16 48 8 30 16 10c4 15 13 22 30 22zM86 48c26 0 34-18 26-38-4 15-13 22-30 22z" fill="#FFF3DC"/>
        <path d="M36 54c-10 10-13 24-8 37 9-4 13-10 14-18h44c1 8 5 14 14 18 5-13 2-27-8-37z" fill="#FFD45C"/>
        """,
        Face("#FFC79E"),
        """
        <path d="M58 24l6-15 6 15z" fill="#FFBE2E"/>
        <path d="M33 52c1-16 13-27 31-32 18 5 30 16 31 32z" fill="#AEB8CC"/>
        <path d="M43 41c3-5 7-8 12-11" fill="none" stroke="#EEF2F8"/>
        <rect x="29" y="47" width="70" height="11" rx="4" fill="#96613F"/>
        <g fill="#FFBE2E" stroke="none"><circle cx="44" cy="52.5" r="2.2"/><circle cx="64" cy="52.5" r="2.2"/><circle cx="84" cy="52.5" r="2.2"/></g>
        """
    );

    /// <summary>
    /// Uses Features instead of Face because the helmet encloses a smaller face, 22.5 units in
    /// half-height against 27. The aerial comes before the orange block, which hides its foot.
    /// </summary>
    public static readonly Sprite astro = Portrait(
        "Astro",
        Board("#fff", ends: "#FF9433", wheels: "#52BDF7"),
        """
        <path d="M103 52l3-32" fill="none"/><circle cx="106" cy="17" r="5.5" fill="#F04B4B"/>
        <rect x="19" y="48" width="90" height="26" rx="8" fill="#FF9433"/>
        <circle cx="64" cy="58" r="39" fill="#fff"/>
        <path d="M64 22l2.1 4.3 4.7.7-3.4 3.3.8 4.7-4.2-2.2-4.2 2.2.8-4.7-3.4-3.3 4.7-.7z" fill="#3F7FEF" stroke="none"/>
        <ellipse cx="64" cy="65" rx="34" ry="28" fill="#FF9433"/>
        <ellipse cx="64" cy="66" rx="28.5" ry="22.5" fill="#B97B52"/>
        <path d="M40 55c10-14 38-14 48 0-9 3-17 1-24-2-7 3-15 5-24 2z" fill="#3A2A33" stroke="none"/>
        """,
        Features
    );

    /// <summary>
    /// The three balls sit one unit above the crown's points at (30, 19), (64, 11) and (98, 19), so
    /// changing the points means moving the balls. The purple lining goes first and shows between
    /// them.
    /// </summary>
    public static readonly Sprite royal = Portrait(
        "Royal",
        Board("#9668EE", ends: "#FFBE2E", wheels: "#FFBE2E"),
        """<g fill="#4A3540"><circle cx="30" cy="66" r="14"/><circle cx="98" cy="66" r="14"/></g>""",
        Face("#B97B52"),
        """
        <path d="M42 42c0-30 44-30 44 0z" fill="#9668EE"/>
        <path d="M37 50l-7-31 19 15 15-23 15 23 19-15-7 31z" fill="#FFBE2E"/>
        <g fill="#FFDB4D"><circle cx="30" cy="18" r="4.5"/><circle cx="64" cy="10" r="4.5"/><circle cx="98" cy="18" r="4.5"/></g>
        <path d="M64 29l5 7-5 7-5-7z" fill="#F04B4B" stroke="none"/>
        <g fill="#52BDF7" stroke="none"><circle cx="44" cy="40" r="3"/><circle cx="84" cy="40" r="3"/></g>
        <rect x="33" y="46" width="62" height="10" rx="5" fill="#fff"/>
        """
    );

    /// <summary>
    /// The hood's teeth reach down to y = 59, while the rider's eyes begin at 62.5, so the two do
    /// not touch. Features comes last, as the face opening would otherwise paint over it.
    /// </summary>
    public static readonly Sprite dino = Portrait(
        "Dino",
        Board("#4CC463", ends: "#A5DE4F", wheels: "#FF9433"),
        """
        <path d="M53 24L64 4l11 20z" fill="#FF9433"/>
        <circle cx="64" cy="59" r="38" fill="#4CC463"/>
        <g fill="#fff"><circle cx="44" cy="28" r="10"/><circle cx="84" cy="28" r="10"/></g>
        <g fill="#2E3150" stroke="none"><circle cx="45" cy="29" r="4.5"/><circle cx="83" cy="29" r="4.5"/><circle cx="60" cy="37" r="1.6"/><circle cx="68" cy="37" r="1.6"/></g>
        <ellipse cx="64" cy="67" rx="28" ry="22" fill="#FFD2AE"/>
        <path d="M42 53l7 6 2-11 7 8 6-10 6 10 7-8 2 11 7-6c-10-11-34-11-44 0z" fill="#fff" stroke-width="2"/>
        """,
        Features
    );

    /// <summary>
    /// The ellipse has to precede the features or it would hide them. It ends at y = 92, above the
    /// deck's top at 101.
    /// </summary>
    static string Face(string complexion) =>
        $"""<ellipse cx="64" cy="65" rx="29" ry="27" fill="{complexion}"/>{Features}""";

    /// <summary>
    /// The wheels come first so that the deck hides their tops. The ends are one shape running the
    /// full length, and the deck covers its middle from x = 32 to 96, leaving the end colour
    /// visible on both sides.
    /// </summary>
    static string Board(string deck, string ends, string wheels) =>
        $"""
            <g fill="{wheels}"><circle cx="38" cy="117" r="7"/><circle cx="90" cy="117" r="7"/></g>
            <path d="M13 95c5 0 7 6 15 6h72c8 0 10-6 15-6 7 1 2 17-15 17H28C11 112 6 96 13 95z" fill="{ends}"/>
            <path d="M32 101h64v11H32z" fill="{deck}"/>
            """;

    /// <summary>
    /// The outer group gives every layer the same dark outline, which an element escapes only by
    /// setting its own stroke. The layers go in as raw markup, so each must be well-formed by
    /// itself.
    /// </summary>
    static Sprite Portrait(string name, params string[] layers) =>
        new(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" width="128" height="128">
            <g stroke="#2E3150" stroke-width="3" stroke-linejoin="round" stroke-linecap="round">{string.Concat(
                layers
            )}</g>
            </svg>
            """,
            new Vector2(128)
        )
        {
            name = $"{name} portrait",
        };
}
