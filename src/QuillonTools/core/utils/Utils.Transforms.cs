/*
 * Resets, reads, writes and animates the placement of transforms. A position and rotation travel
 * together as one value, in world or local space, and must be written back in the space they were
 * read from. The animations read their start when called and leave the timing to AsyncUtils, which
 * reports progress to a callback that sets the transform.
 */
namespace QuillonTools;

public record struct PositionRotation(Vector3 position, Quaternion rotation);

public static partial class Utils
{
    /// <summary>
    /// Resets rotation and scale too, not the position alone.
    /// </summary>
    public static void SetDefaultLocalPosition(this Transform t) =>
        (t.localPosition, t.localRotation, t.localScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static PositionRotation GetPositionRotation(this Transform tr) => new(tr.position, tr.rotation);

    public static void SetPositionRotation(this Transform tr, PositionRotation posRot) =>
        (tr.position, tr.rotation) = posRot;

    public static PositionRotation GetLocalPositionRotation(this Transform tr) =>
        new(tr.localPosition, tr.localRotation);

    public static void SetLocalPositionRotation(this Transform tr, PositionRotation posRot) =>
        (tr.localPosition, tr.localRotation) = posRot;

    /// <summary>The box around the transform's own position and all that active objects at and below it draw.</summary>
    public static Bounds GetBoundsWithChildren(this Transform transform) =>
        transform
            .GetInterfacesInChildren<Renderer>()
            .Aggregate(Bounds.Around(transform.position), (box, renderer) => box.Enclosing(renderer.bounds));

    public static Task MovingTo(
        this Transform tr,
        Vector3 tgtPos,
        float duration,
        bool realtime = false,
        bool local = false
    )
    {
        // The target is taken in the same space as this start, so a local move needs a local
        // target.
        var start = local ? tr.localPosition : tr.position;
        return AsyncUtils.SecondsWithProgress(duration, Place, realtime);

        void Place(float progress)
        {
            // The clamp matters because Vector3.Lerp itself would run past the target for a
            // progress above 1.
            var reached = Vector3.Lerp(start, tgtPos, Maths.Clamp01(progress));
            if (local)
                tr.localPosition = reached;
            else
                tr.position = reached;
        }
    }

    public static Task ScalingTo(this Transform tr, float tgtScale, float duration, bool realTime = false)
    {
        // Only X is read, and the result is uniform: a scale of (1, 2, 3) going to 2 becomes (1.5,
        // 1.5, 1.5) halfway.
        float start = tr.localScale.X;
        return AsyncUtils.SecondsWithProgress(
            duration,
            progress => tr.localScale = new Vector3(Maths.Lerp(start, tgtScale, progress)),
            realTime
        );
    }
}
