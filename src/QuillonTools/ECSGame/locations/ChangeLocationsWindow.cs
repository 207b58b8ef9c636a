using QuillonTools.UI;

namespace QuillonTools.ECSGame.Locations;

/// <summary>Offers to move on to the next location.</summary>
public abstract class ChangeLocationsWindow : Window
{
    public required Button okButton;

    public static void Show<TWindow>()
        where TWindow : ChangeLocationsWindow => Window.Show<TWindow>(template: null).Init();

    /// <summary>Runs each time the window has been shown.</summary>
    public virtual void Init() { }

    public virtual void OnChangeLocationPressed()
    {
        shown = false;
        LocationsView.instance.controller!.ChangeLocation();
    }

    protected override void OnCreated() => okButton.onClick.AddListener(OnChangeLocationPressed);
}
