/*
 * Measures and places children along one axis, which the subclass names through direction, and
 * aligns them singly on the other. MeasureContent reports the summed or largest claims, and
 * Arrange later divides the room it is given by those same claims. Both go through ClaimOf, so a
 * child's fallback size and expandWidth count alike in measuring and placing.
 */
namespace Engine;

/// <summary>
/// Lines children up. Each gets its preferred size, less when room is short and more when it is flexible. A child that
/// prefers nothing and isn't flexible, such as a plain image, keeps the size it has.
/// </summary>
public abstract class LinearLayout : LayoutGroup
{
    public float spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes every child flexible in width.</summary>
    public bool expandWidth
    {
        get;
        set => Change(ref field, value);
    }

    private protected abstract Axis direction { get; }

    private protected override (float min, float preferred) MeasureContent(ReadOnlySpan<UIRect> children, Axis axis)
    {
        var total = Total(children, axis);
        return (total.min, total.preferred);
    }

    private protected override void Arrange(ReadOnlySpan<UIRect> children, Axis axis, float room)
    {
        if (axis == direction)
        {
            LineUp(children, room);
            return;
        }
        foreach (var child in children)
        {
            var claim = ClaimOf(child, axis);
            // A flexible child fills the room and another stops at its preferred size, but the
            // minimum wins over both. With min 50 and preferred 120, a room of 80 gives 80 and a
            // room of 40 gives 50, so Lead then gets -10.
            float length = Math.Max(claim.min, claim.flexible > 0 ? room : Math.Min(claim.preferred, room));
            Place(child, axis, Lead(axis, room - length), length);
        }
    }

    void LineUp(ReadOnlySpan<UIRect> children, float room)
    {
        var total = Total(children, direction);
        // The totals include the gaps, so one fraction suits all children. Two with min 20 and
        // preferred 100, spaced by 10, total 50 and 210; a room of 130 grants 0.5, so each gets 60
        // and 60 + 10 + 60 fills it.
        float granted = Maths.InverseLerp(total.min, total.preferred, room);
        float spare = Math.Max(0, room - total.preferred);
        float perWeight = total.flexible > 0 ? spare / total.flexible : 0;

        // Flexible children use up the spare room, which leaves none for alignment to shift the
        // line by.
        float start = total.flexible > 0 ? 0 : Lead(direction, spare);
        foreach (var child in children)
        {
            var claim = ClaimOf(child, direction);
            float length = Maths.Lerp(claim.min, claim.preferred, granted) + claim.flexible * perWeight;
            Place(child, direction, start, length);
            start += length + spacing;
        }
    }

    Claim Total(ReadOnlySpan<UIRect> children, Axis axis)
    {
        // The Max keeps an empty layout from claiming a negative gap.
        float gaps = axis == direction ? spacing * Math.Max(0, children.Length - 1) : 0;
        var total = new Claim(gaps, gaps, 0);
        foreach (var child in children)
        {
            var (min, preferred, flexible) = ClaimOf(child, axis);
            total =
                axis == direction
                    ? new Claim(total.min + min, total.preferred + preferred, total.flexible + flexible)
                    : new Claim(Math.Max(total.min, min), Math.Max(total.preferred, preferred), 0);
        }
        return total;
    }

    Claim ClaimOf(UIRect child, Axis axis)
    {
        bool expands = axis == Axis.Horizontal && expandWidth;
        var extent = Layouts.Measure(child, axis);
        // Expanding gives weight 1 only to a child without a weight of its own; a child with
        // weight 2 keeps it.
        float flexible = expands && extent.flexible <= 0 ? 1 : extent.flexible;
        if (extent.preferred is not null || flexible > 0)
            return new Claim(extent.min, extent.preferred ?? 0, flexible);

        float own = child.size.Along(axis);
        return new Claim(own, own, 0);
    }

    readonly record struct Claim(float min, float preferred, float flexible);
}

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout : LinearLayout
{
    private protected override Axis direction => Axis.Horizontal;
}

/// <summary>Lines children up from top to bottom.</summary>
public sealed class ColumnLayout : LinearLayout
{
    private protected override Axis direction => Axis.Vertical;
}
