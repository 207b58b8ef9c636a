/*
 * Puts the location that the base view asks for on screen, in one of two ways that the mode picks.
 * UpdateView in the base calls ShowLocation, which swaps in a new copy of a template or switches
 * on one child, and then OnLocationShown, which passes the event to the view just stored in
 * shownLocationView. OnCreated has to run first, as it clears or hides what the scene holds under
 * the view.
 */
namespace QuillonTools.ECSGame.Locations;

/// <summary>A locations view that knows its locations' class, and the window that offers the next one.</summary>
public abstract class LocationsView<TLocationView, TChangeLocationWindow> : LocationsView
    where TLocationView : LocationView
    where TChangeLocationWindow : ChangeLocationsWindow
{
    /// <summary>Templates or children, as <see cref="LocationsView.mode"/> says.</summary>
    public List<TLocationView> locations = [];

    /// <summary>
    /// Each pair of type arguments has its own copy of this static property, set in OnCreated.
    /// </summary>
    public static new LocationsView<TLocationView, TChangeLocationWindow> instance { get; private set; } = null!;

    public TLocationView? shownLocationView { get; private set; }

    /// <summary>The current entry of <see cref="locations"/>: with templates, the template and not its shown copy.</summary>
    public TLocationView? currLocationView =>
        controller is null ? null
        : usesTemplates ? GetTemplate(controller.currLocationInd)
        : locations.ElementAtOrDefault(controller.currSourceLocationInd);

    public override int locationsCount => locations.Count;
    public override string? LocationName => currLocationView?.locationName;
    protected override LocationView? _currLocationView => currLocationView;

    bool usesTemplates => mode == Mode.instantiateProjectTemplates;

    public virtual TLocationView? GetTemplate(int locationInd) =>
        usesTemplates ? locations.ElementAtOrDefault(controller!.GetTemplateInd(locationInd)) : null;

    public override LocationView? ShowLocation(int locationInd)
    {
        if (locations.Count == 0)
            return null;
        // Cleared first, so that the property does not point at the old copy while ShowCopy
        // destroys it.
        shownLocationView = null;
        return shownLocationView = usesTemplates ? ShowCopy(locationInd) : ShowChild(locationInd);
    }

    protected virtual void ShowChangeLocationWindow() => ChangeLocationsWindow.Show<TChangeLocationWindow>();

    protected override void OnLocationShown() => shownLocationView?.OnLocationShown();

    protected override void OnChangeLocationBecomeAvailable() => ShowChangeLocationWindow();

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        // With children, all of them are hidden here, even those that the list leaves out, which
        // ShowChild would not switch off.
        if (usesTemplates)
            Utils.DestroyChildrenImmediate(transform);
        else
            foreach (var child in transform.children)
                child.sceneObject.active = false;
    }

    TLocationView? ShowCopy(int locationInd)
    {
        Utils.DestroyChildrenImmediate(transform);
        return GetTemplate(locationInd)?.Instantiate(transform);
    }

    TLocationView? ShowChild(int locationInd)
    {
        // The location index is mapped to a list index; one outside the list switches every listed
        // child off and gives null.
        int shownInd = controller!.GetTemplateInd(locationInd);
        for (int i = 0; i < locations.Count; i++)
        {
            Utils.SetDefaultLocalPosition(locations[i].transform);
            locations[i].sceneObject.active = i == shownInd;
        }
        return locations.ElementAtOrDefault(shownInd);
    }
}
