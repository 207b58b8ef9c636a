namespace Tobrin.Content;

/// <summary>Places on a parent's rectangle.</summary>
static class Anchor
{
    public static readonly Vector2 top = new(0.5f, 1);
    public static readonly Vector2 topRight = new(1, 1);
    public static readonly Vector2 left = new(0, 0.5f);
    public static readonly Vector2 middle = new(0.5f, 0.5f);
    public static readonly Vector2 right = new(1, 0.5f);
    public static readonly Vector2 bottom = new(0.5f, 0);

    /// <summary>The middle of the room to the left of the park on a wide screen.</summary>
    public static readonly Vector2 sidebar = new(0.14f, 0.5f);

    /// <summary>Gives the object a size, and puts its centre at an offset from the anchor.</summary>
    public static SceneObject At(this SceneObject placed, Vector2 anchor, float x, float y, float width, float height)
    {
        var rect = placed.uiRect;
        rect.anchorMin = rect.anchorMax = anchor;
        (rect.anchoredPosition, rect.sizeDelta) = (new Vector2(x, y), new Vector2(width, height));
        return placed;
    }

    public static SceneObject At(this SceneObject placed, Vector2 anchor, float x, float y, float side) =>
        placed.At(anchor, x, y, side, side);

    /// <summary>Where an object placed with <c>At</c> goes on a wide screen.</summary>
    public static SceneObject InLandscape(this SceneObject placed, Vector2 anchor, float x, float y, float scale = 1) =>
        placed.With(new LandscapePlace { landscape = new(anchor, new Vector2(x, y), scale) });

    /// <summary>Draws the edges of a stretched object in from its parent's.</summary>
    public static SceneObject Inset(this SceneObject placed, Insets insets)
    {
        placed.uiRect.SetOffsets(new Vector2(insets.left, insets.bottom), new Vector2(-insets.right, -insets.top));
        return placed;
    }
}
