/*
 * Fills in the window each time it is enabled: the menu's caption is blanked, the text from
 * shownText is written, and the device vibrates.
 */
using QuillonTools.Ads;
using QuillonTools.ECSGame.Locations;
using QuillonTools.Services;
using QuillonTools.UI;

namespace QuillonTools.ECSGame;

/// <summary>A window that names the level that has just ended.</summary>
public abstract class EndLevelWindow : Window
{
    public required SceneObject buttonsParent;
    public Label? shownTextLabel;

    public bool proposeAds => AdsManager.AdsEnabled;
    public WinnableLocationsController levelsController => GameRoot.instance.Require<WinnableLocationsController>();
    public virtual string shownText => LocationsView.instance.LocationName ?? "";

    public virtual void OnRestartLevelPressed()
    {
        shown = false;
        // Sets the same index again, which leaves the level's state as it is; showing the menu
        // next takes it back to inMenu.
        levelsController.RestartLocation();
        MainMenuWindow.Show();
    }

    protected override void OnEnabled()
    {
        LevelBasedView.SetLevelText("");
        Utils.SetTextSafe(shownTextLabel, shownText);
        Haptic.Vibrate(HapticType.Medium);
    }
}
