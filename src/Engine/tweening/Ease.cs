namespace Engine;

/// <summary>How a change is spread over its time: "in" starts gently, "out" ends gently.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,

    /// <summary>A fall: hangs, then drops ever faster.</summary>
    InFlash,

    /// <summary>A leap: shoots off, then hangs.</summary>
    OutFlash,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    // A true throw is a square; a little more gives the hang time that makes a jump look big.
    const float FlashPower = 2.3f;

    /// <summary>How much of the change is done after the fraction <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            Ease.InFlash => MathF.Pow(t, FlashPower),
            Ease.OutFlash => 1 - MathF.Pow(1 - t, FlashPower),
            _ => t,
        };
}
