/*
 * Holds the shared clips that Kit.Playing and other players run. A key is a time in seconds, then
 * its value or values, then an optional easing, and the last key of a scale or alpha track falls
 * on the clip's length. Looping clips end on the value they start with, so that they repeat
 * without a jump.
 */
namespace Tobrin.Content;

/// <summary>The interface's little movements.</summary>
static class Clips
{
    public static readonly AnimationClip popIn = new AnimationClip("Pop in", 0.24f).Scale(
        "",
        (0, 0.8f),
        (0.24f, 1, Ease.OutBack)
    );

    /// <summary>
    /// Stops at 0.62, the alpha that Kit.Shade gives its image, and not at full opacity.
    /// </summary>
    public static readonly AnimationClip fadeIn = new AnimationClip("Fade in", 0.18f).Alpha("", (0, 0), (0.18f, 0.62f));

    public static readonly AnimationClip stamp = new AnimationClip("Stamp", 0.35f)
        .Scale("", (0, 2.2f), (0.2f, 0.88f, Ease.InQuad), (0.35f, 1))
        .Rotation("", (0, 0, 0, -40), (0.2f, 0, 0, 0));

    public static readonly AnimationClip breathe = new AnimationClip("Breathe", 1.1f, loops: true).Scale(
        "",
        (0, 1),
        (0.55f, 1.06f),
        (1.1f, 1)
    );

    public static readonly AnimationClip sway = new AnimationClip("Sway", 3, loops: true).Rotation(
        "",
        (0, 0, 0, 2),
        (1.5f, 0, 0, 6),
        (3, 0, 0, 2)
    );

    public static readonly AnimationClip tapping = new AnimationClip("Tapping", 0.8f, loops: true).Scale(
        "",
        (0, 1.1f),
        (0.3f, 0.85f),
        (0.45f, 0.85f),
        (0.8f, 1.1f)
    );

    /// <summary>
    /// Ends at scale 1 but with a tilt of 3 degrees, not upright.
    /// </summary>
    public static readonly AnimationClip punch = new AnimationClip(UIComboBarFromHalden.ComboState, 0.32f)
        .Scale("", (0, 0.7f), (0.08f, 1.35f, Ease.OutQuad), (0.32f, 1))
        .Rotation("", (0, 0, 0, -8), (0.12f, 0, 0, 7), (0.32f, 0, 0, 3));
}
