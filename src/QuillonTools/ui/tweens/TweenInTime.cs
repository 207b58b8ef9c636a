namespace QuillonTools.UI;

/// <summary>The clock, loop count and switch of a component that animates one property from a progress value.</summary>
public abstract class TweenInTime : SceneComponent
{
    /// <summary>Seconds of one loop.</summary>
    public float duration = 1;
    public bool startsEnabled;

    /// <summary>0 or less is endless.</summary>
    public float loopsCount = -1;
    public bool realtime;

    /// <summary>Whether the tween is playing; a switch apart from the component's own.</summary>
    public bool enabled { get; private set; }

    /// <summary>Seconds since the tween was switched on.</summary>
    [NonSerialized]
    public float elapsed;

    /// <summary>Runs from 0 up to 1 and back in each loop.</summary>
    public virtual float GetProgress() => Maths.PingPong(elapsed, duration / 2) / (duration / 2);

    /// <summary>A tween that is playing already goes on from where it is, with the new count.</summary>
    public virtual void Play(float loopsCount)
    {
        this.loopsCount = loopsCount;
        SetEnabled(true);
    }

    public virtual void PlayOnce() => Play(1);

    public void PlayLooped() => Play(-1);

    public async Task Playing(float loopsCount)
    {
        Play(loopsCount);
        await Wait.Until(() => !enabled);
    }

    public Task PlayingOnce() => Playing(1);

    /// <summary>A change either way rewinds the tween and shows its start pose.</summary>
    public void SetEnabled(bool enabled)
    {
        if (this.enabled == enabled)
            return;
        elapsed = 0;
        this.enabled = enabled;
        OnProgress(GetProgress());
        OnEnabledChanged();
    }

    protected virtual void OnEnabledChanged() { }

    protected abstract void OnProgress(float progress);

    protected override void OnCreated() => enabled = startsEnabled;

    protected override void OnFrame()
    {
        if (!enabled)
            return;
        elapsed += realtime ? Clock.realDeltaTime : Clock.deltaTime;
        if (loopsCount > 0 && elapsed > loopsCount * duration)
            SetEnabled(false);
        else
            OnProgress(GetProgress());
    }
}
