using QuillonTools;
using QuillonTools.Services;
using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The template of the settings window.</summary>
static class SettingsDialog
{
    public static SceneObject Build()
    {
        var dialog = Dialog(
            "SettingsWindow",
            Text("Header", out var header, TextStyle.title),
            Palette.blue,
            570,
            Switch(0, "High frame rate", Icons.gauge, new HighFPSSettingsView(), works: true),
            Switch(1, "Vibration", Icons.vibration, new HapticSettingsView(), works: Haptic.available),
            Switch(2, "Sound", Icons.sound, new SoundSettingsView(), works: false),
            Switch(3, "Music", Icons.music, new MusicSettingsView(), works: false),
            TextButton("Share", Icons.share, Palette.teal, out _)
                .At(Anchor.bottom, 0, 134, 250, 64)
                .With(
                    new ShareButton
                    {
                        title = "Tobrin",
                        text = "I'm building a skate park in Tobrin. Come and ride!",
                        addGameLink = false,
                    }
                ),
            Text("Version", out var version, TextStyle.note).At(Anchor.bottom, 0, 70, 400, 24),
            // Small print under the version, for the developers: the line that names this very build. It is too long
            // for one line in print that a small screen still shows at 10 pixels, so it breaks after a hyphen.
            Text("Build", out var build, BuildLine)
                .At(Anchor.bottom, 0, 34, 330, 40)
                .With(new BuildInfoView { buildInfo = build }),
            CloseButton(out var close)
        );
        header.text = "Settings";
        version.text = $"{App.definition.productName} {App.definition.version}";
        close.onClick.Bind(dialog.Add(new SettingsWindow()).OnClosePressed);
        return dialog.With(new SettingsCustomization { header = header, info = version }).Inactive();
    }

    /// <summary>Two lines of 15.5, which the smallest canvas (two thirds of full size) draws at over 10 pixels.</summary>
    static readonly TextStyle BuildLine = TextStyle.note with
    {
        size = 15.5f,
        color = Palette.slate.WithAlpha(0.7f),
        wraps = true,
    };

    /// <param name="works">A switch with nothing behind it on this device is dimmed and takes no presses.</param>
    static SceneObject Switch(int row, string caption, Sprite icon, ToggleView view, bool works)
    {
        var line = Group(
                caption,
                Plate("Badge", works ? Palette.blue : Palette.slate, 16, Icon(icon).Inset(new Insets(8)))
                    .At(Anchor.left, 36, 0, 48),
                Text("Caption", out var label, TextStyle.value with { size = 23 }).Inset(new Insets(74, 0, 104, 0)),
                Track("On", Palette.green, Anchor.right, -20).As(out var on),
                Track("Off", Palette.steel, Anchor.left, 20).As(out var off)
            )
            .At(Anchor.top, 0, -96 - 76 * row, 404, 66)
            .With(new Image { cornerRadius = 22 }, new CanvasGroup { alpha = works ? 1 : 0.42f, interactable = works })
            .Pressable(out var button);
        KeepColourWhenDisabled(button);
        (label.text, label.alignment) = (caption, TextAlignment.Left);
        (view.button, view.onParent, view.offParent) = (button, on, off);
        return line.With(view);
    }

    static SceneObject Track(string name, Color color, Vector2 knobSide, float knobX) =>
        Plate(name, color, Round, Plate("Knob", Palette.white, Round).At(knobSide, knobX, 0, 32))
            .At(Anchor.right, -54, 0, 76, 40);
}
