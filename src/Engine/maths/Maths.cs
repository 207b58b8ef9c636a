namespace Engine;

/// <summary>Scalar helpers. Every blend clamps its factor to 0..1.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two ends, as 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>Wraps a value, also a negative one, into 0..<paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>Runs from 0 up to <paramref name="length"/> and back down, again and again.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The nearest integer, halves to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);
}
