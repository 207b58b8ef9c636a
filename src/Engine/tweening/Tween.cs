namespace Engine;

/// <summary>A change that runs by itself on the scaled clock, also while its target is inactive, and dies with it.</summary>
public sealed class Tween
{
    static readonly List<Tween> playing = [];

    /// <summary>What a finished tween left of its frame. Those it starts get it, so a chain takes its exact time.</summary>
    static float spareSeconds;

    readonly EngineObject target;
    readonly float seconds;
    readonly Ease ease;
    readonly Action<float> show;
    Action? whenDone;
    float elapsed = spareSeconds;
    bool hasEnded;

    internal Tween(EngineObject target, float seconds, Ease ease, Action<float> show)
    {
        (this.target, this.seconds, this.ease, this.show) = (target, seconds, ease, show);
        playing.Add(this);
    }

    public bool isPlaying => !hasEnded && target.IsAlive();

    /// <summary>Adds a step for when the tween reaches its end; one that is stopped never does.</summary>
    public Tween Then(Action next)
    {
        whenDone += next;
        return this;
    }

    /// <summary>Leaves the target as it is now.</summary>
    public void Stop() => hasEnded = true;

    internal static void AdvanceAll()
    {
        for (int i = 0, count = playing.Count; i < count; i++)
            if (playing[i].isPlaying)
                playing[i].Advance();
        playing.RemoveAll(static tween => !tween.isPlaying);
    }

    void Advance()
    {
        elapsed += Clock.deltaTime;
        hasEnded = elapsed >= seconds;
        show(hasEnded ? 1 : ease.At(elapsed / seconds));
        if (!hasEnded || whenDone is null)
            return;

        spareSeconds = elapsed - seconds;
        Log.Guard(whenDone);
        spareSeconds = 0;
    }
}
