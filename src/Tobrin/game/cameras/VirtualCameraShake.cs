namespace Tobrin;

/// <summary>Makes one virtual camera tremble for a moment.</summary>
public class VirtualCameraShake : SceneComponent
{
    public float duration = 0.3f;
    public float amplitude = 1.2f;
    public float frequency = 2;
    public required VirtualCamera virtualCamera;

    /// <summary>Whether a shake may start while another runs.</summary>
    public bool enableMultiShake;

    bool canShake = true;

    CameraNoise noise => virtualCamera.sceneObject.RequireComponent<CameraNoise>();

    public void Shake()
    {
        if (enableMultiShake || canShake)
            Shaking().Detach();
    }

    async Task Shaking()
    {
        (noise.amplitudeGain, noise.frequencyGain, canShake) = (amplitude, frequency, false);
        await Wait.Seconds(duration);
        (noise.amplitudeGain, canShake) = (0, true);
    }
}
