namespace Engine;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public record struct Insets(float left, float top, float right, float bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }
}

/// <summary>A picture, as SVG text; the host draws it as sharply as its place on the screen needs.</summary>
public sealed class Sprite(string svg, Vector2 size) : Asset
{
    public string svg { get; } = svg;

    /// <summary>The picture's natural size, in canvas units.</summary>
    public Vector2 size { get; } = size;

    /// <summary>The rim that keeps its size when the picture is drawn sliced.</summary>
    public Insets border { get; init; }
}
