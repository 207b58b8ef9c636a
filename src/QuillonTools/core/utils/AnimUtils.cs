namespace QuillonTools;

/// <summary>Questions to an animator, and the fitting of a partly looped animation to a duration.</summary>
public static class AnimUtils
{
    public static bool IsPlaying(this Animator anim) => anim.normalizedTime < 1;

    public static void IterateClips(this Animator anim, Action<AnimationClip> action) =>
        anim.graph.clips.ForEach(action);

    /// <summary>The number of loops, at least one, that fills the duration at a frame rate nearest the ideal.</summary>
    public static (float fps, int loops) FitDurationFPS(
        float duration,
        int notLoopedFramesCount,
        int loopedFramesCount,
        float idealFPS = 30
    ) => FitDuration(duration, notLoopedFramesCount, loopedFramesCount, idealFPS);

    /// <summary>The number of loops, at least one, that fills the duration at a speed nearest the ideal.</summary>
    public static (float speed, int loops) FitDuration(
        float duration,
        float notLoopedDuration,
        float loopedDuration,
        float idealSpeed = 1
    )
    {
        int loops = Math.Max(1, Maths.RoundToInt((duration * idealSpeed - notLoopedDuration) / loopedDuration));
        return ((loops * loopedDuration + notLoopedDuration) / duration, loops);
    }
}
