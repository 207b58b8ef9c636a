namespace QuillonTools;

/// <summary>Distances and projections.</summary>
public static class GeometryUtils
{
    /// <summary>Where the point falls on the line: 0 at its first point and 1 at its second.</summary>
    public static float GetProjectionBarycentric(Vector3 pt, Vector3 linePt1, Vector3 linePt2) =>
        Vector3.Dot(pt - linePt1, linePt2 - linePt1) / Vector3.DistanceSquared(linePt1, linePt2);

    public static float CalcDistSqrToLine(Vector3 pt, Vector3 linePt1, Vector3 linePt2) =>
        Vector3.DistanceSquared(pt, Vector3.Lerp(linePt1, linePt2, GetProjectionBarycentric(pt, linePt1, linePt2)));

    public static float CalcDistSqrToSegment(Vector3 pt, Vector3 segmPt1, Vector3 segmPt2)
    {
        float along = segmPt1 == segmPt2 ? 0 : Maths.Clamp01(GetProjectionBarycentric(pt, segmPt1, segmPt2));
        return Vector3.DistanceSquared(pt, Vector3.Lerp(segmPt1, segmPt2, along));
    }

    public static Vector3 Project(Vector3 vector, Vector3 projectOn) =>
        projectOn * Vector3.Dot(vector, projectOn) / projectOn.LengthSquared();

    /// <summary>A point inside the rectangle stays; one outside is drawn in to the edge, straight towards the centre.</summary>
    public static Vector2 GetClosestPtFromPtToSquare(Vector2 pt, Vector2 squareCenter, Vector2 squareSize)
    {
        var offset = pt - squareCenter;
        var shares = squareSize / 2 / Vector2.Abs(offset);
        return squareCenter + offset * MathF.Min(Limited(shares.X), Limited(shares.Y));

        static float Limited(float share) => float.IsFinite(share) ? MathF.Min(1, share) : 1;
    }
}
