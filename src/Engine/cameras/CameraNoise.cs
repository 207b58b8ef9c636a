namespace Engine;

/// <summary>Makes its virtual camera tremble, on the scaled clock, while <see cref="amplitudeGain"/> is above 0.</summary>
public sealed class CameraNoise : SceneComponent
{
    public float amplitudeGain;
    public float frequencyGain = 1;

    /// <summary>The widest swing about each axis at a gain of 1, in degrees.</summary>
    public Vector3 swing = new(0.45f, 0.35f, 0.3f);

    /// <summary>Swings a second at a gain of 1.</summary>
    public float frequency = 5;

    internal Shot Shake(Shot shot)
    {
        if (amplitudeGain == 0)
            return shot;
        double phase = Clock.exactTime * frequency * frequencyGain * Math.Tau;
        var wobble = new Vector3(Wave(phase), Wave(phase * 0.83 + 2), Wave(phase * 0.71 + 4));
        return shot with { rotation = shot.rotation * Rotations.Euler(wobble * swing * amplitudeGain) };
    }

    // Two waves that never fall into step.
    static float Wave(double phase) => (float)(0.7 * Math.Sin(phase) + 0.3 * Math.Sin(phase * 1.618 + 1));
}
