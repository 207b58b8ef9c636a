namespace HcUtils;

/// <summary>Keeps the fog out of the picture of the camera it sits on.</summary>
public class FogDisabler : SceneComponent, ICameraHooks
{
    bool previousFogState;

    public void OnBeforeRender() =>
        (previousFogState, RenderSettings.fog.enabled) = (RenderSettings.fog.enabled, false);

    public void OnAfterRender() => RenderSettings.fog.enabled = previousFogState;
}
