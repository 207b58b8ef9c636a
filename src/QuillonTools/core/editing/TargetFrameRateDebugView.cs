using QuillonTools.DebugTools;

namespace QuillonTools;

/// <summary>The editing tools' place on the debug panel. Listing it starts the performance budgets.</summary>
public class TargetFrameRateDebugView : QLTModuleDebugPanel
{
    public override string module => "EDITOR_TOOLS";
    public override string tab => CommonTab;

    public override void OnDebugPanelAwake() => PerformanceBudgetManager.EnsureExists();
}
