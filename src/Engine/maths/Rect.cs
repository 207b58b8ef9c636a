namespace Engine;

/// <summary>A rectangle by its lower-left corner and its size.</summary>
public record struct Rect(float x, float y, float width, float height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public readonly float xMin => x;
    public readonly float xMax => x + width;
    public readonly float yMin => y;
    public readonly float yMax => y + height;
    public readonly Vector2 min => new(x, y);
    public readonly Vector2 max => new(xMax, yMax);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 center => min + size / 2;

    public readonly bool Contains(Vector2 point) => point.X >= x && point.X < xMax && point.Y >= y && point.Y < yMax;

    public readonly bool Overlaps(Rect other) => other.x < xMax && x < other.xMax && other.y < yMax && y < other.yMax;

    /// <summary>The part shared with a rectangle that overlaps this one.</summary>
    public readonly Rect Intersection(Rect other)
    {
        var corner = Vector2.Max(min, other.min);
        return new Rect(corner, Vector2.Min(max, other.max) - corner);
    }

    /// <summary>The smallest rectangle that holds both.</summary>
    public readonly Rect Union(Rect other)
    {
        var corner = Vector2.Min(min, other.min);
        return new Rect(corner, Vector2.Max(max, other.max) - corner);
    }

    /// <summary>Larger by <paramref name="amount"/> on every side.</summary>
    public readonly Rect Grown(float amount) => new(x - amount, y - amount, width + 2 * amount, height + 2 * amount);
}
