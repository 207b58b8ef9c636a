namespace Engine;

/// <summary>Overrules the room that its object asks of a layout. A size that is left out stays as the content has it.</summary>
public sealed class LayoutElement : LayoutComponent
{
    /// <summary>Takes the object out of its parent's layout; it keeps its own place and size.</summary>
    public bool ignoreLayout
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The least it gets; without one, a preferred size that is given here is also the least.</summary>
    public float? minWidth
    {
        get;
        set => Change(ref field, value);
    }
    public float? minHeight
    {
        get;
        set => Change(ref field, value);
    }
    public float? preferredWidth
    {
        get;
        set => Change(ref field, value);
    }
    public float? preferredHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its weight when spare room is shared out.</summary>
    public float flexibleWidth
    {
        get;
        set => Change(ref field, value);
    }
    public float flexibleHeight
    {
        get;
        set => Change(ref field, value);
    }

    internal Extent Overrule(Extent content, Axis axis)
    {
        var (min, preferred, flexible) =
            axis == Axis.Horizontal
                ? (minWidth, preferredWidth, flexibleWidth)
                : (minHeight, preferredHeight, flexibleHeight);
        float least = min ?? preferred ?? content.min;
        return new Extent(
            least,
            (preferred ?? content.preferred ?? min) is { } wish ? Math.Max(least, wish) : null,
            flexible
        );
    }
}
