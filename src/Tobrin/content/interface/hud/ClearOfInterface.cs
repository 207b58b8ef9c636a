namespace Tobrin.Content;

/// <summary>
/// Moves a label in the park, across the screen, the least way out from under the interface; money pop-ups also keep
/// clear of the ones already up and of the tags, so that a row of riders earning at one spot leaves a readable stack and
/// no figure reads as part of a price. A label is never hidden for lack of room: a pop-up that finds none overlaps the
/// other pop-ups and the tags, and failing that the interface, and a tag that finds none stays at its own place.
/// </summary>
sealed class ClearOfInterface : SceneComponent
{
    /// <summary>Pixels kept free round a label.</summary>
    const float Margin = 6;

    /// <summary>
    /// How much longer a way up or down a pop-up takes rather than one aside: two figures side by side read as one
    /// number, so pop-ups stack.
    /// </summary>
    const float SidewaysCost = 3;

    /// <summary>For the same reason, the gap beside a pop-up or a tag that a pop-up keeps, as a share of its height.</summary>
    const float SideGap = 0.6f;

    /// <summary>Pixels of rounding that a place on the screen may be out by.</summary>
    const float Rounding = 0.01f;

    static readonly List<ClearOfInterface> popups = [];
    static readonly List<ClearOfInterface> tags = [];

    // Scratch lists, so that a frame allocates nothing.
    static readonly List<Rect> taken = [];
    static readonly List<float> across = [];
    static readonly List<float> up = [];

    /// <summary>What a tag shows, or else <see cref="text"/>.</summary>
    public UIRect? area;
    public WorldText? text;

    /// <summary>A tag's canvas, which is off outside play.</summary>
    public Canvas? canvas;

    Vector3 home;

    /// <summary>Where a pop-up was put among the others when it came up, from its home, in the world.</summary>
    Vector3? amongOthers;

    /// <summary>In pixels; empty while it is hidden or there is no camera.</summary>
    public Rect screenRect { get; private set; }

    // Last, once the camera has moved and the billboards have turned and sized themselves.
    public override int runOrder => RunOrder.Last;

    protected override void OnStarted() => home = transform.localPosition;

    protected override void OnEnabled()
    {
        (text is not null ? popups : tags).Add(this);
    }

    protected override void OnDisabled()
    {
        popups.Remove(this);
        tags.Remove(this);
        amongOthers = null;
    }

    protected override void OnLateFrame()
    {
        transform.localPosition = home;
        screenRect = default;
        if (canvas is { isEnabled: false })
            return;
        if (Camera.main is not { } camera || MeasureOnScreen(camera) is not { } rect)
            return;

        bool isPopup = text is not null;
        if (isPopup && amongOthers is null)
            amongOthers = ClearPlace(rect, TakeOlderPopupsAndTags(), SidewaysCost) is { } offset
                ? WorldOffset(camera, offset)
                : Vector3.Zero;
        transform.position += amongOthers ?? Vector3.Zero;
        rect = MeasureOnScreen(camera) ?? rect;

        if (isPopup)
            TakeOlderPopupsAndTags();
        else
            taken.Clear();
        KeepsLabelsAway.AddAreasFor(isTag: !isPopup, taken);
        var nudge =
            ClearPlace(rect, taken, isPopup ? SidewaysCost : 1)
            ?? (isPopup ? ClearPlace(rect, ControlsAlone(), SidewaysCost) : null)
            ?? Vector2.Zero;
        transform.position += WorldOffset(camera, nudge);
        screenRect = new Rect(rect.min + nudge, rect.size);
    }

    static List<Rect> ControlsAlone()
    {
        taken.Clear();
        KeepsLabelsAway.AddAreasFor(isTag: false, taken);
        return taken;
    }

    List<Rect> TakeOlderPopupsAndTags()
    {
        taken.Clear();
        foreach (var other in popups)
        {
            if (other == this)
                break;
            taken.Add(WithSideGap(other.screenRect));
        }
        foreach (var tag in tags)
            taken.Add(WithSideGap(tag.screenRect));
        return taken;
    }

    static Rect WithSideGap(Rect rect)
    {
        float gap = rect.height * SideGap;
        return rect.width > 0 ? new Rect(rect.x - gap, rect.y, rect.width + 2 * gap, rect.height) : default;
    }

    Rect? MeasureOnScreen(Camera camera)
    {
        // Where the tag stands unpressed, so that its squash under a finger neither moves it nor stirs its stillness.
        if (area is not null)
            return area.screenRect is { width: > 0 } rect ? Unpressed(rect, area.localScale.X) : null;
        if (text is null)
            return null;
        var middle = camera.WorldToScreen(text.transform.position);
        if (middle.Z <= camera.nearPlane)
            return null;
        float pixelsPerUnit = Screen.height / (2 * camera.HalfExtentsAt(middle.Z).Y);
        // As large as it grows, not as it pops up.
        float scale = text.transform.parent?.worldScale.X ?? 1;
        var size = new Vector2(text.preferredWidth, text.fontSize * 1.2f) * 0.01f * scale * pixelsPerUnit;
        return new Rect(middle.xy - size / 2, size);
    }

    /// <summary>A button squashes about its middle.</summary>
    static Rect Unpressed(Rect rect, float scale)
    {
        var size = rect.size / scale;
        return new Rect(rect.center - size / 2, size);
    }

    /// <summary>
    /// The least shift on the screen that takes a rectangle out of all the others and keeps it on the screen, with a
    /// shift aside counted <paramref name="sidewaysCost"/> times its length.
    /// </summary>
    static Vector2? ClearPlace(Rect rect, List<Rect> others, float sidewaysCost)
    {
        bool isClear = true;
        for (int i = 0; i < others.Count; i++)
        {
            others[i] = others[i].width > 0 ? others[i].Grown(Margin) : default;
            isClear &= !others[i].Overlaps(rect);
        }
        if (isClear)
            return Vector2.Zero;

        across.Clear();
        up.Clear();
        across.Add(0);
        up.Add(0);
        // Only what lies near can give a short way out.
        var near = rect.Grown(2 * MathF.Max(rect.width, rect.height));
        foreach (var other in others)
            if (other.width > 0 && near.Overlaps(other))
            {
                across.Add(other.xMin - rect.xMax);
                across.Add(other.xMax - rect.xMin);
                up.Add(other.yMin - rect.yMax);
                up.Add(other.yMax - rect.yMin);
            }
        var screen = new Rect(Vector2.Zero, Screen.size);
        Vector2? best = null;
        float bestCost = float.PositiveInfinity;
        foreach (float x in across)
        foreach (float y in up)
        {
            var shift = new Vector2(x, y);
            // A hair smaller, so that a place just touching a neighbour or the screen's edge is not lost to rounding.
            var moved = new Rect(rect.min + shift, rect.size).Grown(-Rounding);
            float cost = new Vector2(x * sidewaysCost, y).LengthSquared();
            if (Holds(screen, moved) && cost < bestCost && !Overlaps(moved, others))
                (best, bestCost) = (shift, cost);
        }
        return best;
    }

    static bool Holds(Rect outer, Rect inner) =>
        inner.xMin >= outer.xMin && inner.yMin >= outer.yMin && inner.xMax <= outer.xMax && inner.yMax <= outer.yMax;

    static bool Overlaps(Rect rect, List<Rect> others)
    {
        foreach (var other in others)
            if (other.width > 0 && other.Overlaps(rect))
                return true;
        return false;
    }

    Vector3 WorldOffset(Camera camera, Vector2 pixels)
    {
        float depth = camera.WorldToViewport(transform.position).Z;
        float unitsPerPixel = 2 * camera.HalfExtentsAt(depth).Y / Screen.height;
        var turn = camera.transform.rotation;
        return (turn.Rotate(Vector3.UnitX) * pixels.X + turn.Rotate(Vector3.UnitY) * pixels.Y) * unitsPerPixel;
    }
}
