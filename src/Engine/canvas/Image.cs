namespace Engine;

public enum ImageMode
{
    Simple,

    /// <summary>The sprite's border keeps its size and the rest is stretched.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.fillAmount"/> of it shows.</summary>
    Filled,
}

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite multiplied by the colour or, without a sprite, a rounded rectangle of that colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite { get; set; }
    public ImageMode mode { get; set; }
    public FillMethod fillMethod { get; set; }
    public float fillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>Centres the sprite in the rectangle instead of stretching it.</summary>
    public bool preserveAspect { get; set; }

    /// <summary>Anything from half the shorter side up makes a pill or a disc.</summary>
    public float cornerRadius { get; set; }
    public Stroke border { get; set; }

    /// <summary>How much lighter the top is than the bottom, 0..1; negative makes the top darker instead.</summary>
    public float gradient { get; set; }

    /// <summary>Where the whole picture goes, in local space.</summary>
    public Rect pictureRect
    {
        get
        {
            if (!preserveAspect || mode == ImageMode.Sliced || !sprite.IsAlive())
                return rect;
            var room = rect.size / sprite.size;
            var size = sprite.size * Math.Min(room.X, room.Y);
            return new Rect(rect.center - size / 2, size);
        }
    }

    public override Rect drawnRect =>
        rect is { width: > 0, height: > 0 } && (mode != ImageMode.Filled || fillAmount > 0)
            ? WithShadow(rect)
            : default;
}
