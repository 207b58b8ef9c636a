namespace Tobrin.Content;

/// <summary>The templates of the debug panel's pages. DebugPanelSettings.json lists the ones that it shows.</summary>
static partial class DebugPages
{
    public static AssetCatalog AddDebugPages(this AssetCatalog catalog) => catalog.Add("Debug/Internet", Internet);
}
