using QuillonTools.DebugTools;

namespace QuillonTools.Services;

/// <summary>The debug page that shows the state of the haptics and tries them out.</summary>
public class HapticsDebugView : ECSModuleDebugPanel
{
    public required Toggle available;
    public required Toggle on;
    public required Toggle logs;
    public required Button playDefault;
    public required Button playLight;
    public required Button playMedium;
    public required Button playHeavy;

    public override string module => "HAPTIC";
    public override string tab => CommonTab;

    protected override void AwakePlaying()
    {
        available.interactable = false;
        available.isOn = on.interactable = Haptic.available;
        AddToggle(on, () => Haptic.on, isOn => Haptic.on = isOn);
        AddToggle(logs, () => HapticSettings.instance.log, isOn => HapticSettings.instance.log = isOn);

        playDefault.onClick.AddListener(Haptic.Vibrate);
        playLight.onClick.AddListener(() => Haptic.Vibrate(HapticType.Light));
        playMedium.onClick.AddListener(() => Haptic.Vibrate(HapticType.Medium));
        playHeavy.onClick.AddListener(() => Haptic.Vibrate(HapticType.Heavy));
    }
}
