namespace Tobrin.Content;

static partial class Kit
{
    static readonly WidgetColors buttonColors = new()
    {
        hovered = new Color(0.92f, 0.94f, 0.98f),
        pressed = new Color(0.84f, 0.86f, 0.92f),
    };

    /// <summary>Makes a button of a shape: it darkens under the mouse, squashes when pressed and taps the phone.</summary>
    public static SceneObject Pressable(this SceneObject shape, out Button button) =>
        shape.With(
            button = new Button { colors = buttonColors },
            new ButtonScale
            {
                scale = 0.93f,
                speed = 1.6f,
                realTime = true,
            },
            new QLTButton { haptic = true }
        );

    public static SceneObject TextButton(string text, Color color, out Button button) =>
        Slab(text, color, 22, Text(text, TextStyle.button).Inset(new Insets(10, 0))).Pressable(out button);

    public static SceneObject TextButton(string text, Sprite icon, Color color, out Button button) =>
        Slab(text, color, 22, IconAndText(Icon(icon), 36, Text(text, TextStyle.button))).Pressable(out button);

    public static SceneObject RoundButton(string name, Sprite icon, Color color, out Button button) =>
        Slab(name, color, Round, Icon(icon).Inset(new Insets(11))).Pressable(out button);

    /// <summary>For a button that shows in its own way that it can't be pressed.</summary>
    public static void KeepColourWhenDisabled(Button button) => button.colors.disabled = Palette.white;
}
