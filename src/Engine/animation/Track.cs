namespace Engine;

/// <summary>A channel's values through a clip, sampled in advance so that playing costs one blend however it was made.</summary>
sealed class Track
{
    const float SamplesPerSecond = 60;

    readonly Vector4[] samples;

    public Track(Channel channel, float seconds, Func<float, Vector4> valueAt)
    {
        this.channel = channel;
        int steps = (int)MathF.Ceiling(seconds * SamplesPerSecond);
        samples = new Vector4[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            var sample = valueAt(seconds * (i / (float)steps));
            // A rotation and its negative are the same, but only the nearer one can be blended to.
            bool isFlipped =
                channel.property == AnimatedProperty.Rotation && i > 0 && Vector4.Dot(samples[i - 1], sample) < 0;
            samples[i] = isFlipped ? -sample : sample;
        }
    }

    public Channel channel { get; }

    /// <param name="progress">From 0 to 1.</param>
    public Vector4 At(float progress)
    {
        float place = progress * (samples.Length - 1);
        int index = Math.Min((int)place, samples.Length - 2);
        return Vector4.Lerp(samples[index], samples[index + 1], place - index);
    }
}
