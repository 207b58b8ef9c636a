namespace Engine;

/// <summary>
/// The transform of an interface object: a rectangle hung between two anchors on its parent's rectangle. Anchors and
/// the pivot are fractions from the lower left. Changes reach the children before a setter returns.
/// </summary>
public sealed class UIRect : Transform
{
    static readonly Vector2 middle = new(0.5f);

    internal LayoutState layoutState;

    public Vector2 anchorMin
    {
        get;
        set => Change(ref field, value);
    } = middle;
    public Vector2 anchorMax
    {
        get;
        set => Change(ref field, value);
    } = middle;
    public Vector2 pivot
    {
        get;
        set => Change(ref field, value);
    } = middle;

    /// <summary>From the pivot's place between the anchors to the pivot itself.</summary>
    public Vector2 anchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 sizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From the lower-left anchor to the lower-left corner.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, offsetMax);
    }

    /// <summary>From the upper-right anchor to the upper-right corner.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(offsetMin, value);
    }

    /// <summary>The rectangle in local space, where the pivot is the origin.</summary>
    public Rect rect { get; private set; }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 size
    {
        get => rect.size;
        set => sizeDelta = value - anchorSpan;
    }

    /// <summary>The upright box round the rectangle on the screen, in pixels; empty when it is on no canvas.</summary>
    public Rect screenRect
    {
        get
        {
            if (sceneObject.FindInParents<Canvas>()?.rootCanvas is not { } canvas)
                return default;
            var toCanvas = Matrix4x4.Identity;
            for (Transform? each = this; each is not null && each != canvas.transform; each = each.parent)
                toCanvas *= each.localToParent;
            return canvas.MapToScreen().Inside(toCanvas).BoundsOf(rect);
        }
    }

    Rect parentRect => (parent as UIRect)?.rect ?? default;
    Vector2 anchorSpan => parentRect.size * (anchorMax - anchorMin);
    Vector2 anchorPoint => parentRect.min + parentRect.size * anchorMin + anchorSpan * pivot;

    /// <summary>The world position of a point given as fractions of the rectangle; (0, 0) is the lower-left corner.</summary>
    public Vector3 WorldPointAt(Vector2 fraction) => PointToWorld(new Vector3(rect.min + rect.size * fraction, 0));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>The point of the rectangle's plane that lies under a screen point; an overlay has no camera.</summary>
    public Vector2 ScreenToLocal(Vector2 screen, Camera? camera)
    {
        if (camera is null)
            return PointToLocal(new Vector3(screen, position.Z)).xy;
        var ray = camera.RayThrough(screen);
        float distance = Vector3.Dot(position - ray.origin, forward) / Vector3.Dot(ray.direction, forward);
        return float.IsFinite(distance) ? PointToLocal(ray.At(distance)).xy : Vector2.Zero;
    }

    protected override void OnEnabled() => Layouts.MarkStale(this);

    protected override void OnDisabled() => Layouts.MarkStale(this);

    internal override void OnParentChanged() => Resolve();

    private protected override void OnMoved() => anchoredPosition = localPosition.xy - anchorPoint;

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Resolve();
    }

    void Resolve()
    {
        Place(new Vector3(anchorPoint + anchoredPosition, localPosition.Z));

        var newSize = anchorSpan + sizeDelta;
        var resolved = new Rect(-newSize * pivot, newSize);
        if (resolved == rect)
            return;
        rect = resolved;
        Layouts.MarkStale(this);
        foreach (var child in childList)
            child.OnParentChanged();
    }
}
