/*
 * Lays out the menu as one nested expression and wires its buttons into TobrinMainMenuWindow. C#
 * evaluates the inner pieces first, so the out variables for the caption and the two buttons are
 * already filled when the window and the LevelBasedView are created around them. The window is
 * made inactive, while the Menu group around it is not, and it is that outer group which carries
 * the LevelBasedView.
 */
using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The menu between levels; the park rolls on behind it.</summary>
static class MainMenu
{
    /// <summary>The caption's view lies outside the window, since it is written to before the window first shows.</summary>
    public static SceneObject Build() =>
        Group(
                "Menu",
                Group(
                        "MainMenuWindow",
                        Group("Haze").With(new Image { sprite = Icons.haze, catchesPointer = false }),
                        Group("Title", Group("Entrance", Logo()).Playing(Clips.popIn))
                            .At(Anchor.top, 0, -180, 400, 150)
                            .InLandscape(Anchor.top, 0, -130, scale: 1.25f),
                        Hud.SettingsButton(),
                        Plate("Level", Palette.ink, Round, Text("Caption", out var caption, TextStyle.button))
                            .At(Anchor.bottom, 0, 244, 200, 48),
                        Group("Call", PlayButton(out var play))
                            .At(Anchor.bottom, 0, 164, 300, 88)
                            .Playing(Clips.breathe),
                        TextButton("Skins", Icons.shirt, Palette.violet, out var skins)
                            .At(Anchor.bottom, 0, 64, 210, 64)
                    )
                    .With(
                        new SafeRect(),
                        new TobrinMainMenuWindow { _buttonPlay = play, _buttonCustomization = skins },
                        new RateUsOpener()
                    )
                    .Inactive()
            )
            .With(new LevelBasedView { levelText = caption });

    /// <summary>
    /// The button leaves through the out parameter, for Build to hand to the window. No place is
    /// set here: the Call group round it holds the position, the size and the breathing clip.
    /// </summary>
    static SceneObject PlayButton(out Button button) =>
        Slab("Play", Palette.green, 28, IconAndText(Icon(Icons.play), 46, Text("PLAY", TextStyle.Outlined(44))))
            .Pressable(out button);

    /// <summary>The name, standing on a skateboard.</summary>
    static SceneObject Logo() =>
        Group(
                "Logo",
                Wheel(-116),
                Wheel(116),
                Slab("Deck", Palette.coral, Round, Text("SKATE PARK", TextStyle.caption))
                    .At(Anchor.middle, 0, -44, 380, 36),
                Text("TOBRIN", TextStyle.Outlined(88) with { color = Palette.yellow })
                    .At(Anchor.middle, 0, 14, 420, 124)
            )
            .Playing(Clips.sway);

    /// <summary>
    /// Nested insets shrink the plates: 38 across outside, 38 - 2 × 3 = 32 for the tyre, 32 - 2 ×
    /// 10 = 12 for the axle. Logo passes -116 and 116, which sets the pair evenly about the middle.
    /// </summary>
    static SceneObject Wheel(float x) =>
        Plate(
                "Wheel",
                Palette.ink,
                Round,
                Plate("Tyre", Palette.cream, Round, Plate("Axle", Palette.slate, Round).Inset(new Insets(10)))
                    .Inset(new Insets(3))
            )
            .At(Anchor.middle, x, -80, 38);
}
