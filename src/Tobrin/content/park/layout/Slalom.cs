namespace Tobrin.Content;

/// <summary>The row of cones that riders weave through, by distances along the <see cref="TrackLine"/>.</summary>
public static class Slalom
{
    public const int Cones = 3;
    public const float Start = 26.9f;
    public const float Spacing = 1.35f;
    public const float End = Start + (Cones - 1) * Spacing;

    /// <summary>
    /// The cones stand near the kerbs and the whole crowd swings away from each, so that riders keep their lanes
    /// through the slalom and one can pass another there. The lanes close up a little to make room.
    /// </summary>
    public const float ConeOffset = 0.64f;
    public const float Swing = 0.26f;
    public const float LaneSpacing = 0.48f;

    /// <summary>Which side riders pass a cone on: 1 is the outside of the loop, -1 its inside.</summary>
    public static int SideAt(int cone) => cone % 2 == 0 ? 1 : -1;
}
