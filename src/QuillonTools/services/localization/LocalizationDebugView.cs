using QuillonTools.DebugTools;

namespace QuillonTools.Services;

/// <summary>The localization's place on the debug panel.</summary>
public class LocalizationDebugView : QLTModuleDebugPanel
{
    public override string module => "LOCALIZATION";
    public override string tab => CommonTab;
}
