namespace Tobrin;

/// <summary>A hook for a ramp's button; the buying itself is done by <see cref="RampUnlockView"/>.</summary>
public class RampUpgradeView : SceneComponent
{
    public required Button unlockButton;

    public void UnlockRamp() { }

    protected override void OnCreated() => unlockButton.onClick.AddListener(UnlockRamp);
}
