namespace Engine;

public sealed partial class TextLayout
{
    /// <summary>The caret before the character at a string index, or after the last: no width, and the line's height.</summary>
    public Rect CaretAt(int index)
    {
        foreach (var line in placedLines)
            for (int i = line.start; i < line.end; i++)
                if (placed[i].index >= index)
                    return line.box with { x = placed[i].position.X, width = 0 };
        var last = placedLines[^1].box;
        return last with { x = last.xMax, width = 0 };
    }

    /// <summary>The string index whose caret is nearest to a local point.</summary>
    public int IndexAt(Vector2 point)
    {
        int row = 0;
        while (row < placedLines.Count - 1 && point.Y < placedLines[row].box.yMin)
            row++;

        var line = placedLines[row];
        for (int i = line.start; i < line.end; i++)
        {
            float right = i + 1 < line.end ? placed[i + 1].position.X : line.box.xMax;
            if (point.X < (placed[i].position.X + right) / 2)
                return placed[i].index;
        }
        return row < placedLines.Count - 1 ? placed[line.end - 1].index : label.text.Length;
    }
}
