/*
 * Stores the current location as an index on a single entity, which InitDefault creates.
 * ChangeLocation, RestartLocation and HideLocations all go through SetLocation, which saves the
 * index and then tells the listeners. The index is kept apart from the object that stands for it:
 * GetTemplateInd maps one to the other, so a looping game can count past locationsCount.
 */
namespace QuillonTools.ECSGame.Locations;

public struct LocationsData : IComponentData
{
    /// <summary>Grows without bound when locations loop; -1 for none.</summary>
    public int currLocationInd;
}

/// <summary>Keeps the index of the current location, and announces every setting of it.</summary>
public abstract class LocationsController : Controller
{
    public const int NoLocation = -1;

    public Entity e => ECSUtils.GetSingleEntity<LocationsData>();
    public int currLocationInd => e.GetComponentData<LocationsData>().currLocationInd;

    /// <summary>Which of the location objects stands for the current location.</summary>
    public int currSourceLocationInd => GetTemplateInd(currLocationInd);
    /// <summary>
    /// With 5 locations and no loop, index 4 is the last.
    /// </summary>
    public bool isMaxLocation => !loop && currLocationInd >= locationsCount - 1;
    public bool canChange => !isMaxLocation && canChangePrivate;
    public double multiplier => GetMultiplier(currLocationInd);

    public abstract int locationsCount { get; }
    public virtual bool loop => false;
    public virtual int defaultLocationInd => BuildMode.develop ? debugLocation : 0;
    public virtual int debugLocation => 0;

    /// <summary>The game's own condition for moving on.</summary>
    public abstract bool canChangePrivate { get; }

    /// <summary>
    /// When looping over 5 locations, index 7 gives 2, and NoLocation stays -1.
    /// </summary>
    public virtual int GetTemplateInd(int locationInd) =>
        loop && locationsCount > 0 ? locationInd % locationsCount : locationInd;

    public virtual double GetMultiplier(int locationInd) => 1;

    public override void InitDefault()
    {
        // SetLocation reads and writes through e, so the entity has to exist first. Its index
        // starts at 0, so a default of 0 is announced as set but not as changed.
        ECSUtils.CreateEntity(new LocationsData());
        SetLocation(defaultLocationInd);
    }

    public override void CheckLoadedWorld() => SaveCheck.Single<LocationsData>();

    /// <summary>Moves on to the next location, if that is possible now.</summary>
    public virtual bool ChangeLocation()
    {
        if (!canChange)
            return false;
        // Added in 64 bits, so the greatest int stays as it is instead of wrapping to a negative
        // index.
        SetLocation(int.CreateSaturating(currLocationInd + 1L));
        return true;
    }

    public virtual void RestartLocation() => SetLocation(currLocationInd);

    public virtual void SetLocation(int newLocationInd)
    {
        int previous = currLocationInd;
        // Saved before anyone is told, so that listeners who read currLocationInd find the new
        // value.
        e.SetComponentData(new LocationsData { currLocationInd = newLocationInd });

        TellControllersAndViews<ILocationSet>(each => each.OnLocationSet(newLocationInd));
        if (previous != newLocationInd)
            foreach (var each in root.controllers.OfType<ILocationChanged>())
                each.OnLocationChanged(newLocationInd);
    }

    public virtual void DebugChangeLocation(int newLocationInd) => SetLocation(newLocationInd);

    public virtual void HideLocations() => SetLocation(NoLocation);

    protected static void TellControllersAndViews<T>(Action<T> tell)
    {
        foreach (var each in root.controllers.OfType<T>().Concat(root.views.OfType<T>()))
            tell(each);
    }
}
