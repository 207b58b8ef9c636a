namespace Engine;

/// <summary>The stretch of a clip that the latest step played, in lengths of the clip. It counts on past the end.</summary>
readonly record struct Playhead(AnimationClip clip, double previous, double position)
{
    /// <summary>Starts a hair early, so that the first step passes a mark that lies on the very start.</summary>
    public static Playhead Start(AnimationClip clip, double position = 0) => new(clip, position, position - 1e-9);

    /// <summary>The place within the clip, from 0 to 1.</summary>
    public float progress =>
        (float)(clip.loops && position > 0 ? position - Math.Floor(position) : Math.Clamp(position, 0, 1));

    public bool isFinished => !clip.loops && position >= 1;

    public Playhead After(float seconds) => new(clip, position, Math.Max(position + seconds / clip.length, 0));

    public bool Passed(float mark) =>
        previous < mark ? position >= mark : clip.loops && Math.Floor(position - mark) > Math.Floor(previous - mark);

    public void RaiseEvents(SceneComponent player)
    {
        foreach (var each in clip.events)
            if (Passed(each.mark))
                player.Run(each.raise);
    }
}
