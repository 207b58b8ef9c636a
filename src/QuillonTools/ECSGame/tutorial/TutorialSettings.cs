namespace QuillonTools.ECSGame.Tutorial;

/// <summary>The switch of the whole tutorial.</summary>
public class TutorialSettings : SettingsScriptable<TutorialSettings>
{
    public bool enabledByDefaultInDevelop = true;

    bool _enabled;
    bool _enabledInited;

    /// <summary>Whether chapters start. The build mode decides at first; a change lasts for the run.</summary>
    public bool enabled
    {
        get => _enabledInited ? _enabled : enabled = enabledByDefaultInDevelop || !BuildMode.develop;
        set => (_enabled, _enabledInited) = (value, true);
    }
}
