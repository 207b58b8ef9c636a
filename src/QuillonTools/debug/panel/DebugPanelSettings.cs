namespace QuillonTools.DebugTools;

/// <summary>How the debug panel is opened, and which pages it has.</summary>
public class DebugPanelSettings : SettingsScriptable<DebugPanelSettings>
{
    /// <summary>So many releases in the top-left corner open or close the panel.</summary>
    public int openPanelPresses = 3;

    /// <summary>The real seconds within which they must all come.</summary>
    public float openPanelPressDuration = 2;
    public bool passwordIfNotDevelop = true;

    /// <summary>Typed as its decimal digits. Every app sets its own in its settings file.</summary>
    public int password = 1000;
    public bool startsShown;

    /// <summary>The modules whose pages are left out.</summary>
    public List<string> disabledModules = [];

    /// <summary>The page templates.</summary>
    public List<DebugPanelItemView?> itemViews = [];
}
