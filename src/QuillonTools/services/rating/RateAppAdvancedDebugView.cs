using QuillonTools.DebugTools;

namespace QuillonTools.Services;

/// <summary>The rating dialogue's place on the debug panel.</summary>
public class RateAppAdvancedDebugView : ECSModuleDebugPanel
{
    public override string module => "RATE_APP_ADVANCED";
    public override string tab => ECSTab;
}
