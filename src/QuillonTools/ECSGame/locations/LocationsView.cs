namespace QuillonTools.ECSGame.Locations;

/// <summary>Shows the current location. It must be created before the game root, whose new game sets a location.</summary>
public abstract class LocationsView : BehaviourHasInstance<LocationsView>
{
    public enum Mode
    {
        /// <summary>Every showing is a fresh copy of a template.</summary>
        instantiateProjectTemplates = 0,

        /// <summary>The locations are children of the view, switched on one at a time.</summary>
        showHideSceneTemplates = 1,
    }

    public Mode mode;

    /// <summary>None until a location has been shown.</summary>
    int? prevLocationInd;
    bool prevCanChange;

    public LocationsController? controller => GameRoot.instance?.Get<LocationsController>();

    public abstract int locationsCount { get; }
    public abstract string? LocationName { get; }
    protected abstract LocationView? _currLocationView { get; }

    public T? GetBalance<T>()
        where T : class => _currLocationView?.GetBalance<T>();

    /// <summary>Has the location shown anew in the next frame, as if for the first time.</summary>
    public virtual void Reset() => (prevLocationInd, prevCanChange) = (null, false);

    public abstract LocationView? ShowLocation(int locationInd);

    public void UpdateView()
    {
        bool canChange = controller!.canChange;
        if (prevLocationInd >= 0 && !prevCanChange && canChange)
            OnChangeLocationBecomeAvailable();
        prevCanChange = canChange;

        int locationInd = controller.currLocationInd;
        if (locationInd == prevLocationInd)
            return;
        ShowLocation(locationInd);
        OnLocationShown();
        if (prevLocationInd is not null)
            OnLocationChanged(locationInd);
        prevLocationInd = locationInd;
    }

    protected abstract void OnLocationShown();

    protected virtual void OnLocationChanged(int newLocationInd) { }

    protected virtual void OnChangeLocationBecomeAvailable() { }

    protected override void OnStarted()
    {
        UpdateView();
        GameRoot.instance.onWorldInited += Reset;
    }

    protected override void OnFrame() => UpdateView();

    protected override void OnDestroyed() => GameRoot.instance?.onWorldInited -= Reset;
}
