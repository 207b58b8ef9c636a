namespace QuillonTools.ECSGame.Locations;

/// <summary>Told to controllers and view controllers whenever a location is set, be it the same one again.</summary>
public interface ILocationSet
{
    void OnLocationSet(int newLocationInd);
}

/// <summary>Told to controllers when the location is set to another one.</summary>
public interface ILocationChanged
{
    void OnLocationChanged(int newLocationInd);
}

/// <summary>Told to controllers, view controllers and scene components when a level starts.</summary>
public interface ILocationPlay
{
    void OnLocationPlay();
}

/// <summary>Told to controllers, view controllers and scene components when a level is left for the menu.</summary>
public interface ILocationLeave
{
    void OnLocationLeave();
}
