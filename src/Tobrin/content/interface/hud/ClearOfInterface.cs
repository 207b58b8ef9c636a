using System.Runtime.InteropServices;

namespace Tobrin.Content;

/// <summary>
/// Moves a label in the park, across the screen, the least way out from under the interface; money pop-ups also keep
/// clear of the ones already up and of the tags, so that a row of riders earning at one spot leaves a readable stack and
/// no figure reads as part of a price. A label is never hidden for lack of room: a pop-up that finds none overlaps the
/// other pop-ups, and failing that the tags too, and then the interface; a tag that finds none stays at its own place.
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

    static readonly List<ClearOfInterface> tags = [];

    // Scratch lists, so that a frame allocates nothing.
    static readonly List<Rect> near = [];
    static readonly List<Rect> inReach = [];

    /// <summary>
    /// Where the controls are in this frame, for tags and for pop-ups: the interface stands still while the labels are
    /// placed, and finding a control on the screen takes some work.
    /// </summary>
    static readonly List<Rect> controlsOfTags = [];
    static readonly List<Rect> controlsOfPopups = [];
    static readonly List<float> across = [];
    static readonly List<float> up = [];
    static readonly List<float> lengths = [];

    static long countedFrame = -1;

    /// <summary>
    /// How many rectangles this frame's placing has compared: it grows with the labels up, not with their pairs.
    /// </summary>
    public static int comparisons { get; private set; }

    /// <summary>What a tag shows, or else <see cref="text"/>.</summary>
    public UIRect? area;
    public WorldText? text;

    /// <summary>A tag's canvas, which is off outside play.</summary>
    public Canvas? canvas;

    Vector3 home;

    /// <summary>Where a pop-up was put among the others when it came up, from its home, in the world.</summary>
    Vector3? amongOthers;

    /// <summary>
    /// The shifts that have since taken the pop-up out of the way of something, in the world, so that the next frame
    /// finds it clear or a step from clear rather than looking round afresh.
    /// </summary>
    Vector3 drift;

    /// <summary>
    /// Whether the pop-up found no room among the others. It then overlaps them, no younger one keeps clear of it, and it
    /// looks round only the tags and the controls until no older pop-up is in its way: in a crowd that dense, looking
    /// round the others every frame finds nothing.
    /// </summary>
    bool isCrowded;

    /// <summary>In pixels; empty while it is hidden or there is no camera.</summary>
    public Rect screenRect { get; private set; }

    // Last, once the camera has moved and the billboards have turned and sized themselves.
    public override int runOrder => RunOrder.Last;

    bool isPopup => text is not null;

    protected override void OnStarted() => home = transform.localPosition;

    protected override void OnEnabled()
    {
        if (!isPopup)
            tags.Add(this);
    }

    protected override void OnDisabled()
    {
        tags.Remove(this);
        amongOthers = null;
        drift = Vector3.Zero;
        isCrowded = false;
    }

    /// <summary>
    /// Pop-ups run oldest first, so each finds the places of the older ones already taken in this frame. The tags mostly
    /// run before them; a ramp's upgrade tag is made when the ramp opens, and the pop-ups up at that moment read its
    /// place of the frame before.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (countedFrame != Clock.frameCount)
            StartFrame();
        transform.localPosition = home;
        screenRect = default;
        if (canvas is { isEnabled: false })
            return;
        if (Camera.main is not { } camera || MeasureOnScreen(camera) is not { } rect)
            return;

        if (isPopup)
        {
            var own = rect;
            amongOthers ??= ClearPlace(rect, Avoid.Popups | Avoid.Tags, SidewaysCost) is { } offset
                ? WorldOffset(camera, offset)
                : Vector3.Zero;
            transform.position += amongOthers.Value;
            rect = MeasureOnScreen(camera) ?? rect;
            // A place among the others that the view has since carried off the screen is not kept.
            if (!IsOnScreen(rect) && IsOnScreen(own))
                (transform.position, amongOthers, rect) = (transform.position - amongOthers.Value, Vector3.Zero, own);
            // Where the shifts since have left it, unless its own place is clear again, or they would now take it off
            // the screen: kept for good, they would hold it against whatever it met while its own place moved on.
            if (drift != Vector3.Zero && Gather(rect, Avoid.Popups | Avoid.Tags | Avoid.Controls, near) == 0)
                drift = Vector3.Zero;
            if (drift != Vector3.Zero)
            {
                transform.position += drift;
                if (MeasureOnScreen(camera) is { } drifted && IsOnScreen(drifted))
                    rect = drifted;
                else
                    (transform.position, drift) = (transform.position - drift, Vector3.Zero);
            }
        }
        var nudge = isPopup ? PopupNudge(rect) : ClearPlace(rect, Avoid.ControlsOfTags, 1) ?? Vector2.Zero;
        var worldNudge = WorldOffset(camera, nudge);
        transform.position += worldNudge;
        screenRect = new Rect(rect.min + nudge, rect.size);
        if (isPopup && !isCrowded)
        {
            drift += worldNudge;
            TakenPlaces.Take(WithSideGap(screenRect));
        }
    }

    static void StartFrame()
    {
        (countedFrame, comparisons) = (Clock.frameCount, 0);
        controlsOfTags.Clear();
        controlsOfPopups.Clear();
        KeepsLabelsAway.AddAreasFor(isTag: true, controlsOfTags);
        KeepsLabelsAway.AddAreasFor(isTag: false, controlsOfPopups);
    }

    Vector2 PopupNudge(Rect rect)
    {
        const Avoid everything = Avoid.Popups | Avoid.Tags | Avoid.Controls;
        if (!isCrowded && ClearPlace(rect, everything, SidewaysCost) is { } clear)
            return clear;
        // A crowded pop-up still keeps clear of the few tags and controls, which are cheap to look round, and it joins
        // the others again once no older pop-up is in its way there.
        var aside =
            ClearPlace(rect, Avoid.Tags | Avoid.Controls, SidewaysCost)
            ?? ClearPlace(rect, Avoid.Controls, SidewaysCost)
            ?? Vector2.Zero;
        isCrowded = Gather(new Rect(rect.min + aside, rect.size).Grown(-Rounding), everything, near) > 0;
        return aside;
    }

    static bool IsOnScreen(Rect rect) =>
        rect.xMin >= 0 && rect.yMin >= 0 && rect.xMax <= Screen.width && rect.yMax <= Screen.height;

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
    /// The least shift on the screen that takes a rectangle out of what it must avoid and keeps it on the screen, with a
    /// shift aside counted <paramref name="sidewaysCost"/> times its length.
    /// </summary>
    static Vector2? ClearPlace(Rect rect, Avoid avoid, float sidewaysCost)
    {
        if (Gather(rect, avoid, near) == 0)
            return Vector2.Zero;

        // Only what lies near can give a short way out.
        Gather(rect.Grown(2 * MathF.Max(rect.width, rect.height)), avoid, near);
        across.Clear();
        up.Clear();
        across.Add(0);
        up.Add(0);
        // Every place tried lies within reach, so nothing beyond it can be in the way.
        var reach = rect;
        foreach (var other in near)
        {
            across.Add(other.xMin - rect.xMax);
            across.Add(other.xMax - rect.xMin);
            up.Add(other.yMin - rect.yMax);
            up.Add(other.yMax - rect.yMin);
            reach = reach.Union(new Rect(other.min - rect.size, other.size + 2 * rect.size));
        }
        Gather(reach, avoid, inReach);

        // Nearest first, so that the search stops at a clear place that nothing nearer can beat.
        SortByLength(across);
        SortByLength(up);
        // The shifts that keep it on the screen; the place is a hair smaller, so that one just touching a neighbour or
        // the screen's edge is not lost to rounding.
        var lowest = -rect.min - new Vector2(Rounding);
        var highest = Screen.size - rect.max + new Vector2(Rounding);
        var size = rect.size - new Vector2(2 * Rounding);
        Vector2? best = null;
        float bestCost = float.PositiveInfinity;
        foreach (float x in across)
        {
            float acrossCost = x * sidewaysCost * (x * sidewaysCost);
            if (acrossCost >= bestCost)
                break;
            if (x < lowest.X || x > highest.X)
                continue;
            foreach (float y in up)
            {
                float cost = acrossCost + y * y;
                if (cost >= bestCost)
                    break;
                var moved = new Rect(rect.min + new Vector2(x + Rounding, y + Rounding), size);
                if (y >= lowest.Y && y <= highest.Y && !Overlaps(moved, inReach))
                    (best, bestCost) = (new Vector2(x, y), cost);
            }
        }
        return best;
    }

    /// <summary>Sorted by their lengths as keys, since a comparer of our own would cost an allocation a sort.</summary>
    static void SortByLength(List<float> shifts)
    {
        lengths.Clear();
        foreach (float shift in shifts)
            lengths.Add(MathF.Abs(shift));
        CollectionsMarshal.AsSpan(lengths).Sort(CollectionsMarshal.AsSpan(shifts));
    }

    [Flags]
    enum Avoid
    {
        /// <summary>The places that older pop-ups have taken in this frame.</summary>
        Popups = 1,
        Tags = 2,

        /// <summary>The controls that pop-ups keep out from under.</summary>
        Controls = 4,

        /// <summary>The controls, and the places that tags keep free for them.</summary>
        ControlsOfTags = 8,
    }

    /// <summary>
    /// Replaces <paramref name="into"/> with what is to be avoided, grown by the margin, that overlaps
    /// <paramref name="region"/>, and returns how many that is.
    /// </summary>
    static int Gather(Rect region, Avoid avoid, List<Rect> into)
    {
        into.Clear();
        if (avoid.HasFlag(Avoid.Popups))
            comparisons += TakenPlaces.AddNear(region, Margin, into);
        if (avoid.HasFlag(Avoid.Tags))
            foreach (var tag in tags)
                AddIfOverlapping(WithSideGap(tag.screenRect));
        if (avoid.HasFlag(Avoid.Controls))
            foreach (var control in controlsOfPopups)
                AddIfOverlapping(control);
        if (avoid.HasFlag(Avoid.ControlsOfTags))
            foreach (var control in controlsOfTags)
                AddIfOverlapping(control);
        return into.Count;

        void AddIfOverlapping(Rect rect)
        {
            comparisons++;
            if (rect.width > 0 && rect.Grown(Margin).Overlaps(region))
                into.Add(rect.Grown(Margin));
        }
    }

    /// <summary>
    /// Whether anything overlaps the rectangle. What does is moved to the front, since the next place tried is most
    /// likely in its way too.
    /// </summary>
    static bool Overlaps(Rect rect, List<Rect> others)
    {
        var each = CollectionsMarshal.AsSpan(others);
        for (int i = 0; i < each.Length; i++)
            if (each[i].Overlaps(rect))
            {
                comparisons += i + 1;
                (each[0], each[i]) = (each[i], each[0]);
                return true;
            }
        comparisons += each.Length;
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
