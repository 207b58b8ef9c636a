/*
 * Lays out children by index: the remainder by the column count gives the column, the quotient the
 * row. Widths must be settled before heights, because an automatic column count, and with it the
 * number of rows, follows from the width.
 */
namespace Engine;

/// <summary>Puts children into equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 cellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);
    public Vector2 spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>0 makes as many as fit.</summary>
    public int columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// A row of n cells has n - 1 gaps, hence the added spacing: room 320 with cells of 100 and
    /// gaps of 10 gives 330.01 / 110, so 3. The 0.01 absorbs rounding.
    /// </summary>
    int columnsInUse =>
        columns > 0
            ? columns
            : Math.Max(1, (int)((RoomAlong(Axis.Horizontal) + spacing.X + 0.01f) / (cellSize.X + spacing.X)));

    private protected override (float min, float preferred) MeasureContent(ReadOnlySpan<UIRect> children, Axis axis)
    {
        // The width isn't known yet, so it asks for one column at least and a single row at best.
        if (axis == Axis.Horizontal && columns <= 0)
            return (cellSize.X, LengthOf(children.Length, axis));
        float length = LengthOf(CellsAlong(axis, children.Length), axis);
        return (length, length);
    }

    private protected override void Arrange(ReadOnlySpan<UIRect> children, Axis axis, float room)
    {
        int perRow = columnsInUse;
        float lead = Lead(axis, room - LengthOf(CellsAlong(axis, children.Length), axis));
        for (int i = 0; i < children.Length; i++)
        {
            // With 3 per row, child 4 lands in column 1, row 1.
            int cell = axis == Axis.Horizontal ? i % perRow : i / perRow;
            Place(children[i], axis, lead + cell * (cellSize + spacing).Along(axis), cellSize.Along(axis));
        }
    }

    int CellsAlong(Axis axis, int count) =>
        axis == Axis.Horizontal ? Math.Min(count, columnsInUse) : (int)MathF.Ceiling(count / (float)columnsInUse);

    float LengthOf(int cells, Axis axis) => cells * cellSize.Along(axis) + Math.Max(0, cells - 1) * spacing.Along(axis);
}
