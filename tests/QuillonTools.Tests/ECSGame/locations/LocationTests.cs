/*
 * Walks a journey of three towns and checks which one is shown, what settings are active and when
 * moving on is offered. The scene is built here from small subclasses that close the library's
 * generic types. A test opens or shuts the way onward through the controller's flags, runs a frame
 * so that the views catch up, and then looks at the scene.
 */
using QuillonTools.ECSGame;
using QuillonTools.ECSGame.Locations;
using QuillonTools.UI;

namespace QuillonTools.Tests.ECSGame;

public class LocationTests
{
    static Journey journey => GameRoot.instance.Require<Journey>();

    [Theory]
    [InlineData(LocationsView.Mode.instantiateProjectTemplates)]
    [InlineData(LocationsView.Mode.showHideSceneTemplates)]
    public void AJourneyEndsAtTheLastLocationUnlessItLoops(LocationsView.Mode mode)
    {
        using var host = Start(mode);
        journey.mayLeave = true;
        // Three towns allow two moves, so the third call returns false and the last town stays.
        // ToList runs each call exactly once, however often the assertion reads the sequence.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => journey.ChangeLocation()).ToList());
        Assert.Equal(["Town 2"], Shown());

        journey.loops = true;
        // When looping, an index past the end wraps: 7 modulo 3 is 1.
        journey.SetLocation(7);
        Assert.Equal(["Town 1"], Shown());
        // Each town's toll equals its number, so the amount tells whose settings are in force.
        // Hiding the locations must clear that instance too.
        Assert.Equal(("Town 1", 1), (LocationsView.instance.LocationName, Tolls.instance?.amount));

        journey.HideLocations();
        Assert.Empty(Shown());
        Assert.Null(Tolls.instance);

        IEnumerable<string> Shown()
        {
            // The view follows the controller only after a frame. When the towns are part of the
            // scene, the hidden ones are not found, so both modes give the same answer.
            host.Frame();
            return Scenes.FindAll<LocationView>().Select(town => town.locationName);
        }
    }

    [Fact]
    public void MovingOnIsOfferedOnceWhenItBecomesPossibleAndAgainByTheIcon()
    {
        using var host = Start(LocationsView.Mode.instantiateProjectTemplates);
        host.Click("Signpost");
        // While leaving is not possible, the icon opens no window but still shows the next
        // multiplier, 2 to the power 1.
        Assert.False(host.IsShown("Go"));
        Assert.Equal("x2", host.TextOf("Next multiplier"));

        journey.mayLeave = true;
        // The window opens by itself when the flag turns true. It does not return after being
        // closed, since the flag has not changed again.
        host.Frame();
        Assert.True(host.IsShown("Go"));
        Windows.CloseAll();
        host.Frame();
        Assert.False(host.IsShown("Go"));

        host.Click("Signpost");
        host.Click("Go");
        host.Frames(2);
        // Now in town 1, the label shows 2 to the power 2. The flag is still true, so arriving
        // brings no new offer.
        Assert.Equal(("x4", false), (host.TextOf("Next multiplier"), host.IsShown("Go")));
    }

    static HeadlessHost Start(LocationsView.Mode mode)
    {
        Type[] types = [typeof(Journey), typeof(LocationsViewController), typeof(LocationsData)];
        var host = new HeadlessHost(
            new AppDefinition
            {
                types = types,
                scenes = [() => [Map(mode), Interface(), new SceneObject("Root").With(new BareRoot())]],
            }
        );
        host.Frame();
        return host;
    }

    static SceneObject Map(LocationsView.Mode mode)
    {
        // Towns outside the scene serve as templates to instantiate; in the other mode the same
        // objects are also placed under the map, to be shown and hidden.
        var towns = Enumerable
            .Range(0, 3)
            .Select(i => new SceneObject($"Town {i}").With(new Tolls { amount = i }).Add(new LocationView()))
            .ToList();
        return new SceneObject("Map")
            .With(new Towns { mode = mode, locations = towns })
            .Containing(
                mode == LocationsView.Mode.showHideSceneTemplates ? towns.Select(town => town.sceneObject) : []
            );
    }

    static SceneObject Interface() =>
        new SceneObject("Canvas", new UIRect())
            .With(new Canvas(), new EventSystem())
            .Containing(
                PlainWidgets.Label("Next multiplier", out var next),
                PlainWidgets
                    .Button("Signpost", out var sign)
                    .With(new Signpost { changeLocationButton = sign, nextMultiplier = next }),
                PlainWidgets
                    .Stretched("Windows")
                    .With(new Windows())
                    .Containing(PlainWidgets.Button("Go", out var go).With(new Offer { okButton = go }).Inactive())
            );

    sealed class Journey : LocationsController
    {
        public bool mayLeave;
        public bool loops;

        /// <summary>
        /// Asks the view for the count, so the scene must be loaded before this is read.
        /// </summary>
        public override int locationsCount => LocationsView.instance.locationsCount;
        public override bool loop => loops;
        public override bool canChangePrivate => mayLeave;

        public override double GetMultiplier(int locationInd) => Math.Pow(2, locationInd);
    }

    sealed class Towns : LocationsView<LocationView, Offer>;

    sealed class Offer : ChangeLocationsWindow;

    /// <summary>
    /// The type argument is what ties the icon to the window it opens.
    /// </summary>
    sealed class Signpost : ChangeLocationIco<Offer>;

    sealed class Tolls : LocationSettings<Tolls>
    {
        public int amount;
    }
}
