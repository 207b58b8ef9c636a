/*
 * Registers the builders of the debug pages in the asset catalog, each under a path that begins
 * with "Debug/". The builders themselves are in the other parts of this class, grouped by subject,
 * and a new page needs both a builder and an entry here.
 */
namespace Tobrin.Content;

/// <summary>The templates of the debug panel's pages. DebugPanelSettings.json lists the ones that it shows.</summary>
static partial class DebugPages
{
    /// <summary>
    /// Passes the methods themselves, not finished pages. The catalog is returned, so the call can
    /// stand in a chain. A path renamed here must be renamed wherever the page is asked for by that
    /// path.
    /// </summary>
    public static AssetCatalog AddDebugPages(this AssetCatalog catalog) =>
        catalog
            .Add("Debug/GameTab", GameTab)
            .Add("Debug/World", World)
            .Add("Debug/GameSpeed", GameSpeed)
            .Add("Debug/Purse", Purse)
            .Add("Debug/Locations", Locations)
            .Add("Debug/Tutorial", Tutorial)
            .Add("Debug/Bonus", Bonus)
            .Add("Debug/PlayerLevel", PlayerLevel)
            .Add("Debug/HardCurrency", HardCurrency)
            .Add("Debug/Rating", Rating)
            .Add("Debug/BuildModes", BuildModes)
            .Add("Debug/Share", Share)
            .Add("Debug/Touches", Touches)
            .Add("Debug/EditorTools", EditorTools)
            .Add("Debug/Localization", Localization)
            .Add("Debug/OpenWindows", OpenWindows)
            .Add("Debug/Haptics", Haptics)
            .Add("Debug/Internet", Internet)
            .Add("Debug/Config", Config)
            .Add("Debug/Logs", Logs)
            .Add("Debug/Performance", Performance)
            .Add("Debug/ChromaKey", ChromaKey)
            .Add("Debug/Ads", Ads)
            .Add("Debug/Purchases", Purchases);
}
