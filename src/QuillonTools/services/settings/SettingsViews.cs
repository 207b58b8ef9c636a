using QuillonTools.UI;

namespace QuillonTools.Services;

/// <summary>The vibration switch.</summary>
public class HapticSettingsView : ToggleView
{
    public override bool value
    {
        get => Haptic.on;
        set => Haptic.on = value;
    }
}

/// <summary>Names the part of the window that only concerns phones with haptics.</summary>
public class HapticSettingsDisableOnOldView : SceneComponent
{
    public SceneObject? parent;
}

/// <summary>The frame-rate switch; its choice lasts for this run only.</summary>
public class HighFPSSettingsView : ToggleView
{
    public override bool value
    {
        get => App.targetFrameRate == FrameRate.HighFPS;
        set => App.targetFrameRate = value ? FrameRate.HighFPS : FrameRate.LowFPS;
    }
}

/// <summary>There is no audio, so its switches stay off.</summary>
public abstract class SilentSettingsView : ToggleView
{
    public override bool value
    {
        get => false;
        set { }
    }
}

public class SoundSettingsView : SilentSettingsView;

public class MusicSettingsView : SilentSettingsView;

public class AudioSettingsView : SilentSettingsView;
