namespace Engine;

/// <summary>A line along the edge of a shape (inside it) or of letters (outside them).</summary>
public record struct Stroke(Color color, float width);

/// <summary>A hard copy of a graphic behind it. Straight below a rounded image it reads as a lip.</summary>
/// <param name="offset">In canvas units; y is up.</param>
public record struct Shadow(Color color, Vector2 offset)
{
    public Shadow(Color color, float drop)
        : this(color, new Vector2(0, -drop)) { }
}

/// <summary>Something that a canvas draws in its object's rectangle. An object has at most one.</summary>
public abstract class Graphic : SceneComponent
{
    /// <summary>Its alpha also fades the border, outline and shadow.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>Multiplies the colour; a widget shows its state with it.</summary>
    [field: NonSerialized]
    public Color tint { get; set; } = Color.white;

    /// <summary>Whether ray casts hit the rectangle, even where it is transparent.</summary>
    public bool catchesPointer { get; set; } = true;

    public Shadow shadow { get; set; }

    public virtual Rect rect => uiRect.rect;

    /// <summary>The box round everything it draws, in local space.</summary>
    public abstract Rect drawnRect { get; }

    private protected Rect WithShadow(Rect shape) =>
        new(shape.min + Vector2.Min(shadow.offset, Vector2.Zero), shape.size + Vector2.Abs(shadow.offset));
}
