using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Places its object's active children, in sibling order from the top left.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutSource
{
    readonly List<UIRect> members = [];

    public Insets padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children go when they leave room to spare.</summary>
    public TextAlignment alignment
    {
        get;
        set => Change(ref field, value);
    }

    Extent? ILayoutSource.Measure(Axis axis)
    {
        var (min, preferred) = MeasureContent(Members(), axis);
        return new Extent(min + padding.Along(axis), preferred + padding.Along(axis));
    }

    internal void Arrange(Axis axis) => Arrange(Members(), axis, RoomAlong(axis));

    private protected abstract (float min, float preferred) MeasureContent(ReadOnlySpan<UIRect> children, Axis axis);

    private protected abstract void Arrange(ReadOnlySpan<UIRect> children, Axis axis, float room);

    private protected float RoomAlong(Axis axis) => Math.Max(0, uiRect.size.Along(axis) - padding.Along(axis));

    /// <summary>How far the alignment moves content that leaves <paramref name="spare"/> room.</summary>
    private protected float Lead(Axis axis, float spare) => spare * alignment.Shares().Along(axis);

    /// <param name="start">From the inner edge of the left or top padding.</param>
    private protected void Place(UIRect child, Axis axis, float start, float length)
    {
        var size = child.size.With(axis, length);
        child.anchorMin = child.anchorMax = Vector2.UnitY;
        child.sizeDelta = size;

        start += padding.Before(axis);
        float toPivot =
            axis == Axis.Horizontal ? start + length * child.pivot.X : -start - length * (1 - child.pivot.Y);
        child.anchoredPosition = child.anchoredPosition.With(axis, toPivot);
    }

    ReadOnlySpan<UIRect> Members()
    {
        members.Clear();
        foreach (var child in transform.childList)
            if (
                child is UIRect { sceneObject.active: true } rect
                && Layouts.Running<LayoutElement>(rect) is not { ignoreLayout: true }
            )
                members.Add(rect);
        return CollectionsMarshal.AsSpan(members);
    }
}
