namespace Tobrin.Content;

/// <summary>The pieces that the interface is built from. Each covers its parent until it is placed.</summary>
static partial class Kit
{
    /// <summary>A corner radius that makes a pill or a disc of anything.</summary>
    public const float Round = 999;

    const float Lip = 5;

    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        PlainWidgets.Stretched(name).Containing(children);

    /// <summary>A flat rounded shape that lets the pointer through.</summary>
    public static SceneObject Plate(string name, Color color, float radius, params IEnumerable<SceneObject> children) =>
        Group(name, children)
            .With(
                new Image
                {
                    color = color,
                    cornerRadius = radius,
                    catchesPointer = false,
                }
            );

    /// <summary>A rounded shape with a shine and a lip, which looks as if it could be picked up.</summary>
    public static SceneObject Slab(string name, Color color, float radius, params IEnumerable<SceneObject> children) =>
        Group(name, children)
            .With(
                new Image
                {
                    color = color,
                    cornerRadius = radius,
                    gradient = 0.16f,
                    shadow = new Shadow(LipOf(color), Lip),
                }
            );

    /// <summary>Gives a white slab an edge, without which it would be lost on snow.</summary>
    public static SceneObject Rimmed(this SceneObject slab)
    {
        slab.RequireComponent<Image>().border = new Stroke(LipOf(Palette.white), 2);
        return slab;
    }

    /// <summary>A square on its corner. Half hidden by a shape of its colour, it points away from that shape.</summary>
    public static SceneObject Tail(Color color)
    {
        var tail = Plate("Tail", color, 3);
        tail.transform.localRotation = Rotations.Euler(0, 0, 45);
        return tail;
    }

    public static SceneObject Icon(Sprite? sprite) => Icon(out _, sprite);

    public static SceneObject Icon(out Image image, Sprite? sprite) =>
        Group("Icon")
            .With(
                image = new Image
                {
                    sprite = sprite,
                    preserveAspect = true,
                    catchesPointer = false,
                }
            );

    public static SceneObject Text(string text, TextStyle style) => Group("Text").With(style.NewLabel(text));

    public static SceneObject Text(string name, out Label label, TextStyle style) =>
        Group(name).With(label = style.NewLabel(""));

    /// <summary>An icon and a text side by side, centred together however long the text is.</summary>
    public static SceneObject IconAndText(SceneObject icon, float iconSize, SceneObject text) =>
        Group("Line", icon.With(new LayoutElement { preferredWidth = iconSize, preferredHeight = iconSize }), text)
            .With(
                new RowLayout
                {
                    spacing = iconSize / 5,
                    alignment = TextAlignment.Center,
                    padding = new Insets(8, 0),
                }
            );

    /// <summary>Plays a clip on real time whenever the object appears.</summary>
    public static SceneObject Playing(this SceneObject moved, AnimationClip clip) =>
        moved.With(new ClipPlayer { playOnEnable = clip, realTime = true });

    static Color LipOf(Color color) => Color.Lerp(color, Palette.navy, 0.38f).Darker(0.08f);
}
