namespace HcUtils;

/// <summary>Time elapsed against a duration, advanced by hand. A negative duration makes one that isn't going.</summary>
public struct Process(float duration)
{
    public float elapsed = 0;
    public float duration = duration;
    public bool isGoing = duration >= 0;

    public readonly float progress => elapsed / (duration == 0 ? 1 : duration);
    public readonly float smoothProgress => Maths.SmoothStep(0, 1, progress);
    public readonly float easeOutProgress => MathF.Sin(progress * MathF.PI / 2);
    public readonly bool isFinished => elapsed > duration;

    public void Start(float duration) => (elapsed, this.duration, isGoing) = (0, duration, true);

    public void StopProcess() => (elapsed, isGoing) = (0, false);

    /// <summary>Stops the process if it has finished, and tells whether it had.</summary>
    public bool StopIsFinished()
    {
        if (!isFinished)
            return false;
        StopProcess();
        return true;
    }

    public void OnUpdate(float dt)
    {
        if (!isFinished)
            elapsed += dt;
    }
}
