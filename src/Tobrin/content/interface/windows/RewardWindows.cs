/*
 * Builds the progress and unlock windows for background skins, and the list of skins they are
 * about. Both windows show a skin through Picture, which stacks two images, and Background
 * supplies a matching pair of drawings for them: one in greys and one in colour. The drawings are
 * SVG text put together by Landscape with colours written by Css.
 */
using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The two windows of the progress skins, which are backgrounds earned by passing levels.</summary>
static class RewardWindows
{
    /// <summary>
    /// Just the first background starts unlocked; the others fall back on the default of false in
    /// Background.
    /// </summary>
    public static ProgressSkinsViewConfig Catalogue() =>
        new()
        {
            items =
            [
                Background(Palette.sky, Palette.yellow, Palette.green, startUnlocked: true),
                Background(Palette.coral, Palette.gold, Palette.violet),
                Background(Palette.navy, Palette.cream, Palette.teal),
            ],
        };

    public static SceneObject Progress() =>
        Dialog(
                "RewardProgressWindow",
                "Progress",
                Palette.teal,
                520,
                LevelWindows.Headline(out var headline),
                Picture(out var empty, out var filled).At(Anchor.middle, 0, 14, 190),
                Text("Percent", out var percent, TextStyle.value with { size = 34 }).At(Anchor.bottom, 0, 146, 200, 48),
                TextButton("Next", Icons.play, Palette.green, out var next).InButtons(out var buttons)
            )
            .With(
                new RewardProgressWindow
                {
                    shownTextLabel = headline,
                    skinIco = empty,
                    skinIcoFilled = filled,
                    progressText = percent,
                    buttonsParent = buttons,
                    nextLevelButton = next,
                }
            )
            .Inactive();

    public static SceneObject Unlock()
    {
        var dialog = Dialog(
            "UnlockProgressSkinWindow",
            "Unlocked!",
            Palette.teal,
            420,
            Picture(out var empty, out var filled).At(Anchor.middle, 0, 30, 210).Playing(Clips.breathe),
            TextButton("Take it", Icons.tick, Palette.green, out var take).InFooter(),
            CloseButton(out var close)
        );
        // Add returns the window it attaches, which is needed as a variable here because the close
        // button is bound to one of its methods. Progress has no such button and attaches its
        // window inline.
        var window = dialog.Add(
            new UnlockProgressSkinWindow
            {
                ico = empty,
                icoFilled = filled,
                unlockFreeButton = take,
            }
        );
        close.onClick.Bind(window.OnClosePressed);
        return dialog.Inactive();
    }

    /// <summary>
    /// Both icons start without a sprite and lie in the same group, the filled one second. Vertical
    /// filling lets part of the coloured image show against the whole grey one, so the two must
    /// keep the same size and place.
    /// </summary>
    static SceneObject Picture(out Image empty, out Image filled)
    {
        var picture = Group("Picture", Icon(out empty, null), Icon(out filled, null));
        (filled.mode, filled.fillMethod) = (ImageMode.Filled, FillMethod.Vertical);
        return picture;
    }

    /// <summary>
    /// The grey drawing uses the same three tones for every skin. Since both come from Landscape,
    /// their outlines coincide and a part-filled picture lines up.
    /// </summary>
    static ProgressSkinViewConfig Background(Color sky, Color sun, Color hills, bool startUnlocked = false) =>
        new()
        {
            ico = Landscape(Palette.mist, Palette.white, Palette.steel),
            icoFilled = Landscape(sky, sun, hills),
            startUnlocked = startUnlocked,
        };

    /// <summary>
    /// Later shapes paint over earlier ones: sky, sun, a far ridge 30% lighter, then the near
    /// hills. The near hills repeat the radius of 10 in their bottom corners, so they don't stick
    /// out of the rounded square.
    /// </summary>
    static Sprite Landscape(Color sky, Color sun, Color hills) =>
        new(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
              <rect width="64" height="64" rx="10" fill="{Css(sky)}"/>
              <circle cx="45" cy="18" r="8" fill="{Css(sun)}"/>
              <path d="M0 46 17 24l15 19 10-10 22 19v2H0z" fill="{Css(hills.Lighter(0.3f))}"/>
              <path d="M0 50q16-9 32-2t32-2v8a10 10 0 0 1-10 10H10A10 10 0 0 1 0 54z" fill="{Css(hills)}"/>
            </svg>
            """,
            new Vector2(64)
        );

    /// <summary>
    /// Channels from 0 to 1 become whole numbers, cut off rather than rounded: 0.5 gives 127 and 1
    /// gives 255. Alpha is dropped, so a see-through colour comes out solid.
    /// </summary>
    static string Css(Color color) => $"rgb({(int)(color.r * 255)},{(int)(color.g * 255)},{(int)(color.b * 255)})";
}
