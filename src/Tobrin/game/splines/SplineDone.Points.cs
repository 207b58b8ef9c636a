namespace Tobrin;

// The samples of the path, which give its directions and shape its ribbon.
public partial class SplineDone
{
    const string DefaultParentTag = "TEMP";

    /// <summary>A sample that only rounding keeps from the path's end would have no direction towards it.</summary>
    const float LastInnerSample = 0.9999f;

    public float pointAmountPerUnitInCurve = 2;

    /// <summary>The template of the markers that <see cref="PrintPath"/> sets out.</summary>
    public Transform? dots;

    /// <summary>Where the markers go. Without it, the scene must have an object tagged "TEMP".</summary>
    public Transform? pointParent;

    List<Point>? pointList;

    public float pointAmountInCurve { get; private set; }

    List<Point> points => pointList ?? throw new InvalidOperationException($"{this} has not been sampled yet");

    public List<Point>? GetPointList() => pointList;

    public void SetupPointList()
    {
        pointList = [];
        FindPointParent();
        if (splineLength == 0)
            splineLength = GetSplineLength();

        pointAmountInCurve = pointAmountPerUnitInCurve * splineLength;
        for (float t = 0; t < LastInnerSample; t += 1 / pointAmountInCurve)
            pointList.Add(new Point(t, normal));
        pointList.Add(new Point(t: 1, normal: Vector3.Zero));
        UpdatePointList();
    }

    /// <summary>Moves the samples onto the path as it is now; their number stays.</summary>
    public void UpdatePointList()
    {
        if (pointList is null)
            return;
        foreach (var point in pointList)
            point.position = GetPositionAt(point.t);
        UpdateForwardVectors();
    }

    public void UpdateForwardVectors()
    {
        for (int i = 0; i + 1 < points.Count; i++)
            points[i].forward = (points[i + 1].position - points[i].position).normalized;
        points[^1].forward = (closedLoop ? points[0] : points[^2]).forward;
    }

    public Point GetPreviousPoint(float t) => points[PreviousInd(t)];

    /// <summary>Of two that are equally near, the earlier.</summary>
    public Point GetClosestPoint(float t) => points.MinBy(point => MathF.Abs(point.t - t))!;

    /// <summary>Sets a marker on every sample, and keeps it there.</summary>
    public void PrintPath()
    {
        var template = dots ?? throw new InvalidOperationException($"{this} has no marker template");
        if (pointList is null)
            SetupPointList();
        foreach (var point in points)
            Pinning(template.Instantiate(point.position, Quaternion.Identity, pointParent), point).Detach();
    }

    /// <summary>Destroys everything under <see cref="pointParent"/>, be it a marker or not.</summary>
    public void ClearPath() => FindPointParent().DestroyChildrenImmediate();

    static async Task Pinning(Transform marker, Point point)
    {
        while (marker.IsAlive())
        {
            marker.position = point.position;
            await Wait.EndOfFrame();
        }
    }

    int PreviousInd(float t)
    {
        int ind = 0;
        while (ind + 1 < points.Count && t >= points[ind + 1].t)
            ind++;
        return ind;
    }

    Transform FindPointParent() =>
        pointParent = pointParent.IsAlive()
            ? pointParent
            : Scenes.FindTagged(DefaultParentTag)?.transform
                ?? throw new InvalidOperationException(
                    $"{this} needs a point parent or an object tagged {DefaultParentTag}"
                );

    /// <summary>A sample of the path at the fraction <paramref name="t"/>, in the world.</summary>
    public sealed record Point(float t, Vector3 normal)
    {
        public Vector3 position { get; internal set; }

        /// <summary>The unit vector towards the next sample.</summary>
        public Vector3 forward { get; internal set; }
    }
}
