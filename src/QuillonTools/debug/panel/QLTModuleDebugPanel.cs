namespace QuillonTools.DebugTools;

/// <summary>The page of one of the library's modules.</summary>
public abstract class QLTModuleDebugPanel : DebugPanelItemView
{
    public const string CommonTab = "common";

    public abstract string module { get; }
    public abstract string tab { get; }

    public override (string tab, string? module) whereToShow => (tab, module);
    public override float sortPriority => -1;
    public override bool showInDebugPanel => DefinesSettings.Exists(module);
}

/// <summary>The page of a module of the entity world.</summary>
public abstract class ECSModuleDebugPanel : QLTModuleDebugPanel
{
    public const string ECSTab = "ECS";

    public override float sortPriority => -0.5f;
}
