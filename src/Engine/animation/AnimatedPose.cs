/*
 * Reads and writes a fixed set of channels, whose order the arrays here and the tracks given to
 * Show share. Animator starts a fade on entering a state, then each frame advances it before
 * showing the pose.
 */
namespace Engine;

/// <summary>The channels of one animated object, and the cross-fade from the pose it was in when its clip changed.</summary>
sealed class AnimatedPose
{
    readonly BoundChannel[] channels;
    readonly Vector4[] rest;
    readonly Vector4[] faded;
    float fadeSeconds;
    float fadeLeft;

    public AnimatedPose(Channel[] wanted, Transform root)
    {
        channels = Array.ConvertAll(wanted, channel => channel.BindTo(root));
        // Read before any clip has written, these are the values that channels without a track
        // return to.
        rest = Array.ConvertAll(channels, channel => channel.Read());
        faded = new Vector4[channels.Length];
    }

    public bool isFading => fadeLeft > 0;

    public void StartFade(float seconds)
    {
        // Zero seconds means no fade: isFading is false, so Show uses full weight and never
        // divides by zero.
        fadeSeconds = fadeLeft = seconds;
        for (int i = 0; i < channels.Length; i++)
            faded[i] = channels[i].Read();
    }

    public void AdvanceFade(float seconds) => fadeLeft = MathF.Max(0, fadeLeft - seconds);

    public void Show(Track?[] tracks, float progress)
    {
        // The weight of the new pose rises from 0 to 1 as fadeLeft runs down.
        float weight = isFading ? Maths.SmoothStep(1, 0, fadeLeft / fadeSeconds) : 1;
        for (int i = 0; i < channels.Length; i++)
        {
            var value = tracks[i] is { } track ? track.At(progress) : rest[i];
            channels[i].Write(weight < 1 ? channels[i].Blend(faded[i], value, weight) : value);
        }
    }
}
