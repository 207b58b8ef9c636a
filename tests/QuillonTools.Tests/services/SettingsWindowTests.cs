/*
 * Tests vibration per platform and the settings window whose switches control vibration, frame
 * rate and sound. Open builds an Android rig, registers a window template, names it in the
 * settings file and clicks a button that opens it. The tests then click switches by name and read
 * the effect from the device, the app or the "On" object inside each switch.
 */
using QuillonTools.Services;
using QuillonTools.UI;

namespace QuillonTools.Tests;

public class SettingsWindowTests
{
    [Theory]
    [InlineData(Platform.Android, false, true, "40 50 60")]
    [InlineData(Platform.IPhonePlayer, false, true, "Light Medium Heavy")]
    [InlineData(Platform.LinuxPlayer, false, false, "")]
    [InlineData(Platform.WindowsPlayer, true, true, "")]
    public void EachPlatformVibratesItsOwnWay(Platform platform, bool isEditor, bool isOn, string felt)
    {
        using var rig = new ServiceRig(platform, isEditor: isEditor);

        Haptic.Vibrate(HapticType.Light);
        // Called without an argument it means Medium, as the middle value of the iPhone row shows.
        Haptic.Vibrate();
        Haptic.Vibrate(HapticType.Heavy);

        Assert.Equal(isOn, Haptic.on);
        // Android fills the list of vibrations and iPhone that of impacts. The two are joined
        // without a separator, which works because no row expects entries in both. In the editor
        // haptics count as on, yet nothing reaches the device.
        Assert.Equal(
            felt,
            string.Join(' ', rig.device.haptics.vibrations) + string.Join(' ', rig.device.haptics.impacts)
        );
    }

    [Fact]
    public void SwitchedOffVibrationStaysOffAcrossRestartsAndIsStillLogged()
    {
        using var rig = Open();
        Assert.True(rig.host.IsShown("Vibration/On"));
        rig.host.Click("Vibration");
        Assert.False(rig.host.IsShown("Vibration/On"));

        // After the restart the window's state is gone, so the choice can only come from what was
        // stored.
        rig.host.Restart();
        HapticSettings.instance.log = true;
        Haptic.Vibrate();

        Assert.Empty(rig.device.haptics.vibrations);
        Assert.Equal(["Haptic.Vibrate(Medium) called (enabled=False). Is haptic enabled: True"], rig.logLines);
    }

    [Fact]
    public void TheFrameRateSwitchesBetween60And30AndSoundStaysOff()
    {
        using var rig = Open();

        rig.host.Click("Smooth");
        // The first click gives 60 and the second 30, so the switch starts in its off state.
        Assert.Equal((60, true), (App.targetFrameRate, rig.host.IsShown("Smooth/On")));
        rig.host.Click("Smooth");
        Assert.Equal((30, false), (App.targetFrameRate, rig.host.IsShown("Smooth/On")));
        rig.host.Click("Sound");
        Assert.False(rig.host.IsShown("Sound/On"));
    }

    static ServiceRig Open()
    {
        var rig = new ServiceRig(Platform.Android, new AssetCatalog().Add("Settings", Template));
        // The template's name must equal the catalog key "Settings", and the file is written
        // before the click that opens the window.
        rig.Override("SettingsModuleSettings", """{"window":{"template":"Settings"}}""");
        rig.Place(PlainWidgets.Button("Open", out var open).With(new OpenSettings { button = open }));
        rig.host.Click("Open");
        // Hiding the column with the opening button leaves the window alone on the canvas for the
        // clicks that follow.
        rig.host.Find("Controls").active = false;
        return rig;
    }

    static SceneObject Template() =>
        PlainWidgets
            .Column(
                "Settings",
                Switch("Vibration", new HapticSettingsView()),
                Switch("Smooth", new HighFPSSettingsView()),
                Switch("Sound", new SoundSettingsView())
            )
            .With(new SettingsWindow(), new SettingsCustomization());

    static SceneObject Switch(string name, ToggleView view)
    {
        // The view and the hierarchy share this object, so a path such as "Vibration/On" shows the
        // switch's state.
        view.onParent = new SceneObject("On", new UIRect());
        return PlainWidgets.Button(name, out view.button).With(view).Containing(view.onParent);
    }
}
