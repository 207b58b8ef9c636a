namespace Tobrin.Content;

static partial class Kit
{
    const float DialogWidth = 452;

    /// <summary>A card in the middle of the screen, with a coloured ribbon across its top edge.</summary>
    public static SceneObject Dialog(
        string name,
        SceneObject title,
        Color color,
        float height,
        params IEnumerable<SceneObject> children
    ) =>
        Group(
            name,
            Slab(
                    "Card",
                    Palette.cream,
                    34,
                    [
                        Slab("Ribbon", color, 26, title.Inset(new Insets(14, 0))).At(Anchor.top, 0, -6, 300, 72),
                        .. children,
                    ]
                )
                .At(Anchor.middle, 0, -16, DialogWidth, height)
                .Playing(Clips.popIn)
        );

    public static SceneObject Dialog(
        string name,
        string title,
        Color color,
        float height,
        params IEnumerable<SceneObject> children
    ) => Dialog(name, Text(title, TextStyle.title), color, height, children);

    public static SceneObject CloseButton(out Button button) =>
        RoundButton("Close", Icons.cross, Palette.red, out button).At(Anchor.topRight, -18, -14, 54);

    /// <summary>The text of a dialog, between its ribbon and its buttons.</summary>
    public static SceneObject Message(out Label label) =>
        Text("Message", out label, TextStyle.body).Inset(new Insets(34, 56, 34, 122));

    public static SceneObject InFooter(this SceneObject button) => button.At(Anchor.bottom, 0, 68, 280, 72);

    /// <summary>Two buttons along the foot of a dialog.</summary>
    public static SceneObject Choice(SceneObject left, SceneObject right) =>
        Group("Choice", left.At(Anchor.bottom, -102, 68, 188, 72), right.At(Anchor.bottom, 102, 68, 188, 72));

    /// <summary>Darkens what lies behind a window, and keeps the pointer from it.</summary>
    public static SceneObject Shade() =>
        Group("Shade")
            .With(new Image { color = Palette.ink.WithAlpha(0.62f) }, new TouchBlocker())
            .Playing(Clips.fadeIn);
}
