namespace QuillonTools.ECSGame.Locations;

/// <summary>Has the scene show the location anew after every setting of it, a restart included.</summary>
public class LocationsViewController : ViewController<LocationsViewController>, ILocationSet
{
    public void OnLocationSet(int newLocationInd) => LocationsView.instance.Reset();
}
