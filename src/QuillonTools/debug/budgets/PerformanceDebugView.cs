namespace QuillonTools.DebugTools;

/// <summary>The Performance tab. Listing it starts the script timing and the budgets' watchdog with the scene.</summary>
public class PerformanceDebugView : QLTModuleDebugPanel
{
    public override string module => "DEBUG_PERFORMANCE";
    public override string tab => "Performance";
    public override bool wholeTab => true;

    public override void OnDebugPanelAwake() => PerformanceBudgetManager.EnsureExists();
}
