namespace Tobrin;

/// <summary>
/// A path of cubic Bezier segments through two anchors or more. It lies at its object's position, and takes neither
/// its rotation nor its scale. A fraction <c>t</c> gives every segment an equal share of 0..1, however long it is.
/// </summary>
public partial class SplineDone : SceneComponent
{
    /// <summary>The share of the path that one straight piece stands for when it is measured.</summary>
    public const float MeasuringStep = 0.01f;

    public static readonly Vector3 normal2D = MeshUtils.normal2D;

    public List<Anchor> anchorList = [];
    public bool closedLoop;

    /// <summary>The side that a ribbon along the path faces.</summary>
    public Vector3 normal = normal2D;
    public float moveDistance;

    /// <summary>Raised once the path has been measured and sampled anew.</summary>
    public event EventHandler? OnDirty;

    public float splineLength { get; private set; }

    public List<Anchor> GetAnchorList() => anchorList;

    public bool GetClosedLoop() => closedLoop;

    /// <summary>To be called after the anchors have changed, or the object has moved.</summary>
    public void SetDirty()
    {
        splineLength = GetSplineLength();
        UpdatePointList();
        OnDirty?.Invoke(this, EventArgs.Empty);
    }

    public Vector3 GetPositionAt(float t)
    {
        int last = anchorList.Count - 1;
        float place = (closedLoop ? last + 1 : last) * t;
        int ind = (int)MathF.Floor(place);
        var (from, to, along) =
            ind < last ? (ind, ind + 1, place - ind)
            : closedLoop ? (last, 0, t == 1 ? 1 : place - ind)
            : (ind - 1, ind, 1);

        var (a, b) = (anchorList[from], anchorList[to]);
        return transform.position + Bezier.Cubic(a.position, a.handleBPosition, b.handleAPosition, b.position, along);
    }

    /// <summary>A blend of the two nearest samples' directions, so a little short of unit length in a bend.</summary>
    public Vector3 GetForwardAt(float t)
    {
        int ind = PreviousInd(t);
        var (a, b) = (points[ind], points[(ind + 1) % points.Count]);
        return Vector3.Lerp(a.forward, b.forward, Maths.Clamp01((t - a.t) / MathF.Abs(a.t - b.t)));
    }

    public float GetSplineLength(float stepSize = MeasuringStep) => Walk(float.PositiveInfinity, stepSize).covered;

    /// <summary>A distance beyond either end gives that end.</summary>
    public Vector3 GetPositionAtUnits(float unitDistance, float stepSize = MeasuringStep) =>
        Walk(unitDistance, stepSize).position;

    /// <inheritdoc cref="GetPositionAtUnits"/>
    public Vector3 GetForwardAtUnits(float unitDistance, float stepSize = MeasuringStep) =>
        GetForwardAt(Walk(unitDistance, stepSize).t);

    protected override void OnCreated()
    {
        splineLength = GetSplineLength();
        SetupPointList();
    }

    /// <summary>Goes along the path in straight pieces until the distance is covered or the path ends.</summary>
    (float t, Vector3 position, float covered) Walk(float distance, float stepSize)
    {
        var (t, position, covered) = (0f, GetPositionAt(0), 0f);
        while (t < 1 && covered < distance)
        {
            float nextT = MathF.Min(1, t + stepSize);
            var next = GetPositionAt(nextT);
            float piece = Vector3.Distance(position, next);
            if (covered + piece > distance)
            {
                float share = (distance - covered) / piece;
                return (Maths.Lerp(t, nextT, share), Vector3.Lerp(position, next, share), distance);
            }
            (t, position, covered) = (nextT, next, covered + piece);
        }
        return (t, position, covered);
    }

    /// <summary>A place that the path goes through. Like its handles, it is relative to the spline's object.</summary>
    [Serializable]
    public sealed record Anchor
    {
        public Vector3 position;

        /// <summary>On the side of the previous anchor.</summary>
        public Vector3 handleAPosition;

        /// <summary>On the side of the next anchor.</summary>
        public Vector3 handleBPosition;
    }
}
