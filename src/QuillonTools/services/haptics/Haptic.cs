namespace QuillonTools.Services;

/// <summary>A short tap of feedback on phones, which the player can switch off.</summary>
public static class Haptic
{
    public const string PrefsKey = "VibroOn";

    public static bool available => App.device.facts.isEditor ? settings.availableInEditor : isSupported;

    /// <summary>Reads false wherever haptics are unavailable; the player's choice is stored all the same.</summary>
    public static bool on
    {
        get => available && PrefsUtils.GetBool(PrefsKey, true);
        set => PrefsUtils.SetBool(PrefsKey, value);
    }

    static HapticSettings settings => HapticSettings.instance;

    static bool isSupported =>
        App.device.facts.platform switch
        {
            Platform.Android => App.device.haptics.hasVibrator,
            Platform.IPhonePlayer => App.device.haptics.supportsImpacts,
            _ => false,
        };

    public static void Vibrate() => Vibrate(settings.defaultType);

    public static void Vibrate(HapticType type)
    {
        if (settings.log)
            Log.Info($"Haptic.Vibrate({type}) called (enabled={on}). Is haptic enabled: {isSupported}");
        if (!on)
            return;

        if (App.device.facts.platform == Platform.Android)
            App.device.haptics.Vibrate(GetAndroidMS(type));
        else if (App.device.facts.platform == Platform.IPhonePlayer)
            App.device.haptics.Impact(type.ToIOSType());
    }

    public static int GetAndroidMS(HapticType type) =>
        type switch
        {
            HapticType.Light => 40,
            HapticType.Heavy => 60,
            _ => 50,
        };

    public static bool SpecialCaseForOldIPhone(HapticType type) => false;
}
