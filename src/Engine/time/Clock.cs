/*
 * Advance moves the real and the scaled clock by one frame, and TryTakePhysicsStep lets a third,
 * physics clock catch up with the scaled one in fixed steps. Totals are kept as doubles, because
 * small deltas would get lost in a large float.
 */
namespace Engine;

/// <summary>The frame clocks, in seconds. The scaled one follows <see cref="timeScale"/>; the real one never stops.</summary>
public static class Clock
{
    /// <summary>A stall longer than this is not made up for on the scaled clock.</summary>
    public const float MaxFrameDelta = 1f / 3;
    public const float PhysicsStep = 0.02f;

    static double physicsTime;

    public static float timeScale
    {
        get;
        // Zero is allowed and halts the scaled clock; NaN fails the comparison and is refused.
        set =>
            field =
                value >= 0 && float.IsFinite(value)
                    ? value
                    : throw new ArgumentOutOfRangeException(nameof(value), value, "not a time scale");
    } = 1;

    public static float time => (float)exactTime;
    public static float deltaTime { get; private set; }
    public static float realTime => (float)exactRealTime;
    public static float realDeltaTime { get; private set; }
    public static long frameCount { get; private set; }

    public static DateTime utcNow => App.device.utcNow;
    public static DateTime localNow => TimeZoneInfo.ConvertTimeFromUtc(utcNow, App.device.timeZone);

    internal static double exactTime { get; private set; }
    internal static double exactRealTime { get; private set; }

    internal static void Advance(float realSeconds)
    {
        frameCount++;
        realDeltaTime = realSeconds;
        // The cap applies before scaling: 0.5 real seconds at scale 2 give about 0.667, not 1.
        deltaTime = MathF.Min(realSeconds, MaxFrameDelta) * timeScale;
        exactRealTime += realDeltaTime;
        exactTime += deltaTime;
    }

    internal static bool TryTakePhysicsStep()
    {
        // With exactTime at 0.05, two calls succeed and the third fails; the remaining 0.01 counts
        // towards a later frame.
        if (physicsTime + PhysicsStep > exactTime)
            return false;
        physicsTime += PhysicsStep;
        return true;
    }
}
