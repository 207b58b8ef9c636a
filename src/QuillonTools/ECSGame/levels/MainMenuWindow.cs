using QuillonTools.ECSGame.Locations;
using QuillonTools.UI;

namespace QuillonTools.ECSGame;

/// <summary>The window between levels, with the button that starts the current one.</summary>
public class MainMenuWindow : Window
{
    public required Button _buttonPlay;

    /// <summary>Whether the level starts as the finger comes down, without waiting for it to lift.</summary>
    public bool playOnButtonDown;

    /// <summary>Opens the skins window.</summary>
    public Button? _buttonCustomization;

    static WinnableLocationsController levels => GameRoot.instance.Require<WinnableLocationsController>();

    /// <summary>Leaves the level, if one is running, for the menu.</summary>
    public static void Show()
    {
        levels.GoToMenu();
        Show<MainMenuWindow>(template: null);
        LevelBasedView.SetLevelText(LocationsView.instance.LocationName);
    }

    public void OnPlayPressed()
    {
        shown = false;
        levels.Play();
    }

    protected override void OnCreated()
    {
        if (playOnButtonDown)
            _buttonPlay.sceneObject.Add(new PointerTrigger()).onPointerDown.AddListener(OnPlayPressed);
        else
            _buttonPlay.onClick.AddListener(OnPlayPressed);
        _buttonCustomization?.onClick.AddListener(SkinsWindow.Show);
    }
}
