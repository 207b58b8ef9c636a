using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A text in a rectangle. What doesn't fit spills over, unless it is told to shrink or to end in an ellipsis.</summary>
public class Label : Graphic, ILayoutSource
{
    /// <summary>How far, in ems, accents and tails may reach out of their lines.</summary>
    const float Overhang = 0.12f;

    readonly TextLayout glyphs;

    public Label()
    {
        glyphs = new TextLayout(this);
        catchesPointer = false;
    }

    [AllowNull]
    public string text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";
    public Font font
    {
        get;
        set => Change(ref field, value);
    } = Font.heavy;
    public float fontSize
    {
        get;
        set => Change(ref field, value);
    } = 24;
    public TextAlignment alignment
    {
        get;
        set => Change(ref field, value);
    } = TextAlignment.Center;

    /// <summary>Breaks lines between words and after hyphens, and inside a word too long for a line of its own.</summary>
    public bool wrap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Obeys the tags b, color=#rrggbb and size=20 or size=80%; anything else is shown as it stands.</summary>
    public bool richText
    {
        get;
        set => Change(ref field, value);
    } = true;
    public bool shrinkToFit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Cuts off what doesn't fit and marks the cut with an ellipsis.</summary>
    public bool ellipsis
    {
        get;
        set => Change(ref field, value);
    }
    public Insets margin
    {
        get;
        set => Change(ref field, value);
    }
    public Stroke outline { get; set; }

    /// <summary>The glyphs and caret places of the text as it is now.</summary>
    public TextLayout layout =>
        glyphs.PlacedIn(new Rect(rect.min + new Vector2(margin.left, margin.bottom), rect.size - margins));

    /// <summary>The width that needs no wrapping, margins included.</summary>
    public float preferredWidth => glyphs.Measure(float.PositiveInfinity).X + margins.X;

    /// <summary>The height that the text needs at the present width, margins included.</summary>
    public float preferredHeight => glyphs.Measure(rect.width - margins.X).Y + margins.Y;

    public override Rect drawnRect =>
        text.Length == 0 ? default : WithShadow(layout.bounds.Grown(outline.width + Overhang * fontSize));

    Vector2 margins => new(margin.Along(Axis.Horizontal), margin.Along(Axis.Vertical));

    Extent? ILayoutSource.Measure(Axis axis)
    {
        float preferred = axis == Axis.Horizontal ? preferredWidth : preferredHeight;
        bool givesWay = shrinkToFit || ellipsis || (wrap && axis == Axis.Horizontal);
        return new Extent(givesWay ? 0 : preferred, preferred);
    }

    protected override void OnEnabled() => Layouts.MarkStale(this);

    protected override void OnDisabled() => Layouts.MarkStale(this);

    void Change<T>(ref T setting, T value)
    {
        if (Layouts.Change(this, ref setting, value))
            glyphs.Invalidate();
    }
}
