using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A text in a rectangle. What doesn't fit spills over, unless it is told to shrink or to end in an ellipsis.</summary>
public class Label : Graphic, ILayoutSource
{
    public Label() => catchesPointer = false;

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

    /// <summary>Breaks lines between words, and inside a word that is too long for a line of its own.</summary>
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

    public override Rect drawnRect => WithShadow(rect);

    Extent? ILayoutSource.Measure(Axis axis) => null;

    protected override void OnEnabled() => Layouts.MarkStale(this);

    protected override void OnDisabled() => Layouts.MarkStale(this);

    void Change<T>(ref T setting, T value) => Layouts.Change(this, ref setting, value);
}
