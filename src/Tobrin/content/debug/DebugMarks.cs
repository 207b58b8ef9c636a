using QuillonTools.DebugTools;

namespace Tobrin.Content;

/// <summary>What the debug panel counts against a budget, and what it can switch off as a group.</summary>
static class DebugMarks
{
    public enum Group
    {
        Ramps,
        Scenery,
        Riders,
    }

    /// <summary>The names are those of the budgets in DebugPerformanceSettings.json.</summary>
    public enum Budget
    {
        Rider,
        Popup,
    }

    public static SceneObject InGroup(this SceneObject target, Group group) =>
        target.With(new DisablableSceneObject { nameOverride = group.ToString() });

    public static SceneObject CountedAs(this SceneObject template, Budget budget) =>
        template.With(new PerformanceTemplate { templateName = budget.ToString() });

    /// <summary>The extra load of the Performance tab. A simulated rider is never put on the track, so it stands idle.</summary>
    public static AssetCatalog AddSimulatedTemplates(this AssetCatalog catalog) =>
        catalog
            .Add("Simulated/Rider", () => RiderTemplate.Build().sceneObject)
            .Add("Simulated/Popup", MoneyPopupTemplate.BuildLasting);
}
