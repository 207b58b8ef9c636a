namespace Engine;

/// <summary>
/// Plain, ready-wired trees for tools and tests: dark text on a light ground, sized for a 540-wide canvas. They lay
/// themselves out in rows and columns, and have a usable size on their own.
/// </summary>
public static partial class PlainWidgets
{
    public const float RowHeight = 40;
    public const float FontSize = 18;
    public const float Spacing = 6;

    const float Radius = 8;
    const float TextInset = 10;

    public static readonly Color ink = Color.Hex(0x263043);
    public static readonly Color ground = Color.Hex(0xEDF0F5);
    public static readonly Color paper = Color.white;
    public static readonly Color accent = Color.Hex(0x3B7DDD);
    public static readonly Stroke rim = new(Color.Hex(0xB9C2D1), 1.5f);

    /// <summary>A wrapping text, as tall as it needs to be.</summary>
    public static SceneObject Label(string name, out Label label, string text = "")
    {
        label = Text(text, TextAlignment.Left);
        label.wrap = true;
        return Sized(name).With(label);
    }

    /// <summary>A fixed text, named after it.</summary>
    public static SceneObject Label(string text) => Label(text, out _, text);

    /// <summary>Shares its width equally between controls, which a label pushes aside as far as it needs.</summary>
    public static SceneObject Row(string name, params IEnumerable<SceneObject> children) =>
        Sized(name)
            .With(
                new RowLayout { spacing = Spacing, alignment = TextAlignment.Left },
                new LayoutElement { flexibleWidth = 1 }
            )
            .Containing(children);

    /// <summary>Stretched over its parent, unless that lays it out.</summary>
    public static SceneObject Column(string name, params IEnumerable<SceneObject> children) =>
        Stretched(name).With(new ColumnLayout { spacing = Spacing, expandWidth = true }).Containing(children);

    /// <summary>A column that scrolls, stretched over its parent or given the spare room of a layout.</summary>
    public static SceneObject ScrollList(string name, out ScrollView scroll, params IEnumerable<SceneObject> children)
    {
        var content = Column("Content", children).With(new FitToContent());
        content.RequireComponent<ColumnLayout>().padding = new Insets(Spacing);
        content.uiRect.anchorMin = content.uiRect.pivot = Vector2.UnitY;

        return Stretched(name)
            .With(
                new Image { color = ground, cornerRadius = Radius },
                new WidgetMask { cornerRadius = Radius },
                new LayoutElement { flexibleWidth = 1, flexibleHeight = 1 },
                scroll = new ScrollView { content = content.uiRect }
            )
            .Containing(content);
    }

    /// <summary>An empty object that covers its parent, but for the insets.</summary>
    public static SceneObject Stretched(string name, Insets insets = default)
    {
        var rect = new UIRect { anchorMin = Vector2.Zero, anchorMax = Vector2.One };
        rect.SetOffsets(new Vector2(insets.left, insets.bottom), -new Vector2(insets.right, insets.top));
        return new SceneObject(name, rect);
    }

    static SceneObject Sized(string name) => new(name, new UIRect { sizeDelta = new Vector2(200, RowHeight) });

    /// <summary>An object at a fraction of the way across its parent, and halfway up.</summary>
    static SceneObject Pinned(string name, float across, Vector2 size, float shift = 0)
    {
        var anchor = new Vector2(across, 0.5f);
        return new SceneObject(
            name,
            new UIRect
            {
                anchorMin = anchor,
                anchorMax = anchor,
                pivot = anchor,
                sizeDelta = size,
                anchoredPosition = new Vector2(shift, 0),
            }
        );
    }

    static Label Text(string text, TextAlignment alignment) =>
        new()
        {
            text = text,
            font = Font.regular,
            fontSize = FontSize,
            color = ink,
            alignment = alignment,
        };
}
