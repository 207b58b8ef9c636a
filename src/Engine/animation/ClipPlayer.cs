namespace Engine;

/// <summary>Plays one clip at a time, on request, and leaves the object in the clip's last pose.</summary>
public sealed class ClipPlayer : SceneComponent
{
    /// <summary>Played whenever the component is enabled.</summary>
    public AnimationClip? playOnEnable;
    public bool realTime;

    readonly Dictionary<AnimationClip, BoundChannel[]> channelsByClip = [];
    BoundChannel[] channels = [];
    Playhead playhead;

    public bool isPlaying { get; private set; }

    /// <summary>From the start, whose pose shows at once.</summary>
    public void Play(AnimationClip clip)
    {
        if (!channelsByClip.TryGetValue(clip, out var bound))
            channelsByClip[clip] = bound = BindAll(clip);
        (channels, playhead, isPlaying) = (bound, Playhead.Start(clip), true);
        ShowPose();
    }

    public void Stop() => isPlaying = false;

    protected override void OnEnabled()
    {
        if (playOnEnable is not null)
            Play(playOnEnable);
    }

    protected override void OnDisabled() => Stop();

    internal override void OnAnimate()
    {
        if (!isPlaying)
            return;
        var step = playhead = playhead.After(realTime ? Clock.realDeltaTime : Clock.deltaTime);
        isPlaying = !step.isFinished;
        ShowPose();
        step.RaiseEvents(this);
    }

    BoundChannel[] BindAll(AnimationClip clip) => [.. clip.tracks.Select(track => track.channel.BindTo(transform))];

    void ShowPose()
    {
        for (int i = 0; i < channels.Length; i++)
            channels[i].Write(playhead.clip.tracks[i].At(playhead.progress));
    }
}
