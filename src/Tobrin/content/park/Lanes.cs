namespace Tobrin.Content;

/// <summary>Marks a point where the track is wide enough for riders to be shown side by side.</summary>
sealed class Lanes : SceneComponent
{
    public const float Spacing = 0.56f;

    /// <summary>From the middle lane to the outer one.</summary>
    public Vector3 outwards;

    /// <summary>
    /// From a point to its place in a lane: -1, 0 or 1, or part of the way between two. Where there are no lanes, all
    /// share the point.
    /// </summary>
    public static Vector3 Offset(Transform point, float lane) =>
        point.sceneObject.FindComponent<Lanes>() is { } lanes ? lanes.outwards * lane : Vector3.Zero;
}
