using static Engine.PlainWidgets;

namespace Tobrin.Content;

/// <summary>What debug pages are made of, beside the engine's <see cref="PlainWidgets"/>.</summary>
static class DebugKit
{
    public const float SmallFont = 15;

    public static readonly Color muted = Color.Hex(0x66728A);
    public static readonly Color slate = Color.Hex(0x46536B);
    public static readonly Color danger = Color.Hex(0xD2493F);

    /// <summary>A white card of stacked controls: a page in a list of pages, or a section of a long page.</summary>
    public static SceneObject Card(string name, params IEnumerable<SceneObject> children)
    {
        var card = Column(name, children).With(new Image { color = paper, cornerRadius = 10 });
        card.RequireComponent<ColumnLayout>().padding = new Insets(8);
        return card;
    }

    /// <summary>A page that fills its tab. A scroll list among the children takes the height that is left.</summary>
    public static SceneObject WholeTab(string name, params IEnumerable<SceneObject> children)
    {
        var page = Column(name, children);
        page.RequireComponent<ColumnLayout>().padding = new Insets(Spacing);
        return page;
    }

    /// <summary>The caption above a card.</summary>
    public static SceneObject Heading(string text) => Heading(text, out _);

    public static SceneObject Heading(string text, out Label label)
    {
        var heading = Label($"{text} heading", out label, text);
        (label.font, label.fontSize, label.color) = (Font.heavy, SmallFont, slate);
        label.margin = new Insets(4, 0, 0, 0) with { top = 6 };
        return heading;
    }

    /// <summary>A fixed remark in small print.</summary>
    public static SceneObject Note(string text)
    {
        var note = Readout("Note", out var label);
        (label.text, label.color) = (text, muted);
        return note;
    }

    /// <summary>Small wrapping text for a page to fill in, shown as it stands.</summary>
    public static SceneObject Readout(string name, out Label label)
    {
        var readout = Label(name, out label);
        (label.fontSize, label.richText) = (SmallFont, false);
        return readout;
    }

    /// <summary>A row of controls after a caption of the usual width.</summary>
    public static SceneObject Field(string caption, params IEnumerable<SceneObject> controls) =>
        Row(
            caption,
            controls.Prepend(Label("Caption", out _, caption).With(new LayoutElement { preferredWidth = 150 }))
        );

    /// <summary>A button bound to a method of a component in the same template.</summary>
    public static SceneObject Command(string text, Action method)
    {
        var control = Button(text, out var button);
        button.onClick.Bind(method);
        return control;
    }

    /// <summary>Gives a control a width of its own in a row, in place of its share.</summary>
    public static SceneObject Narrow(this SceneObject control, float width)
    {
        var element = control.FindComponent<LayoutElement>() ?? control.Add(new LayoutElement());
        (element.minWidth, element.preferredWidth, element.flexibleWidth) = (width, width, 0);
        return control;
    }

    /// <summary>Recolours a button or a list.</summary>
    public static SceneObject Painted(this SceneObject control, Color color)
    {
        control.RequireComponent<Image>().color = color;
        return control;
    }

    /// <summary>The template of a tab strip's buttons. The strip disables the shown tab's, which lights it up.</summary>
    public static Button TabButton()
    {
        Button("Tab", out var button).Painted(Color.white);
        button.colors = new WidgetColors
        {
            normal = slate,
            hovered = slate.Lighter(0.15f),
            pressed = slate.Darker(0.2f),
            disabled = accent,
        };
        return button;
    }

    public static SceneObject TabStrip(string name, int rows, out TabView view)
    {
        List<SceneObject> lines = [.. Enumerable.Range(1, rows).Select(row => Row($"Row {row}"))];
        view = new TabView { tabButtonLines = lines.ConvertAll(line => line.RequireComponent<RowLayout>()) };
        return Column(name, lines).With(view);
    }
}
