/*
 * Checks how raw pointer input turns into press, click and drag events. The constructor shows a
 * stage with a recording pad in its lower-left corner, and xUnit creates a new instance for each
 * test, so neither host nor record is shared. Tests drive the host, then compare the pad's record
 * as a string, in which the order of events counts as much as their number. Reading the record
 * with Take also empties it, so each comparison covers only what happened since the last one.
 */
namespace Engine.Tests;

public sealed class EventSystemTests : IDisposable
{
    /// <summary>
    /// The pad covers 0 to 200 on both axes, so this is its centre and the next point is well
    /// outside.
    /// </summary>
    static readonly Vector2 onPad = new(100, 100);
    static readonly Vector2 offPad = new(400, 800);

    readonly HeadlessHost host = new();
    readonly Pad pad = new();
    readonly SceneObject stage;

    /// <summary>The picture that takes the ray is a child, so every event has to bubble up to the pad.</summary>
    public EventSystemTests() =>
        stage = host.Show(
            PlainWidgets
                .Stretched("Pad")
                .PlacedAt(0, 0, 200, 200)
                .With(pad)
                .Containing(PlainWidgets.Stretched("Picture").With(new Image()))
        );

    public void Dispose() => host.Dispose();

    [Fact]
    public void APressThatBarelyMovesIsAClickAndOneThatTravelsIsADrag()
    {
        // Five pixels stay below the drag threshold. Pointer -1 is the one the helper uses when
        // none is given.
        host.Drag(onPad, onPad + new Vector2(5, 0), frames: 2);
        Assert.Equal("down-1 up-1 click-1", pad.Take());

        host.Drag(onPad, offPad, frames: 2, pointer: 3);
        // A drag gives no click, and the release is heard before the end of the drag.
        Assert.Equal("down3 begin3 drag3 drag3 up3 end3", pad.Take());
    }

    [Fact]
    public void EveryClickOfAnInstantBurstArrives()
    {
        InputEvent[] click =
        [
            new PointerInput(-1, PointerPhase.Down, onPad),
            new PointerInput(-1, PointerPhase.Up, onPad),
        ];
        // All 40 inputs are sent together, so a system that looked only at the latest state of the
        // pointer would lose clicks.
        host.Send([.. Enumerable.Repeat(click, 20).SelectMany(events => events)]);

        Assert.Equal(20, pad.Take().Split().Count(each => each == "click-1"));
    }

    [Fact]
    public void SwitchingInputOffEndsPressesWithoutAClick()
    {
        host.Press(onPad, 0);
        host.Press(onPad, 1);
        // Leaving the pad turns pointer 1 into a drag while pointer 0 stays a plain press, so the
        // two must end differently: only pointer 1 gets an end event.
        host.MoveTo(offPad, 1);
        pad.Take();

        EventSystem.current!.isEnabled = false;
        Assert.Equal("up1 end1 up0", pad.Take());
        // Neither a tap made while the system is off nor the late release of a press that has
        // already been ended may reach the pad.
        host.Tap(onPad);
        EventSystem.current.isEnabled = true;
        host.Release(onPad, 0);
        Assert.Equal("", pad.Take());
    }

    [Fact]
    public void ATripToTheBackgroundEndsPressesWithoutAClick()
    {
        host.Press(onPad);
        // This press is only queued when the game goes to the background. It is still delivered,
        // and then ended like the one already held.
        Input.Enqueue(new PointerInput(0, PointerPhase.Down, onPad));
        host.Minimise(TimeSpan.FromMinutes(1));
        host.Frames(2);

        Assert.Equal("down-1 down0 up0 up-1", pad.Take());
        Assert.Equal((false, false, 0), (Input.pointerHeld, Input.pointerReleased, Input.fingers.Length));
        host.Release(onPad);
        Assert.Equal("", pad.Take());
    }

    [Fact]
    public void APressWhoseEndOfEditSwitchesInputOffPressesNothing()
    {
        stage.Containing(PlainWidgets.TextInput("Code", out var code).PlacedAt(300, 300));
        code.onEndEdit.AddListener(_ => EventSystem.current!.isEnabled = false);
        host.Click(code);

        // The press on the pad first ends the edit, and the listener then switches the system off
        // in the middle of handling it. The pad must not hear the rest of that press.
        host.Tap(onPad);

        Assert.Equal("", pad.Take());
    }

    [Theory]
    [InlineData("hidden", "up-1")]
    [InlineData("destroyed", "")]
    [InlineData("covered", "up-1")]
    [InlineData("shrunk", "up-1 click-1")]
    public void ATargetThatChangesUnderAPressIsClickedOnlyIfItIsStillThere(string change, string expected)
    {
        // The point is close to the pad's corner so that the shrunk case matters: scaled by 0.8
        // about its centre, the pad spans 20 to 180 and no longer lies under the pointer, yet the
        // click is still due. Covering it, by contrast, cancels the click.
        host.Press(new Vector2(5));
        pad.Take();
        if (change == "hidden")
            pad.sceneObject.active = false;
        else if (change == "destroyed")
            pad.sceneObject.DestroyNow();
        else if (change == "covered")
            stage.Containing(PlainWidgets.Stretched("Window").With(new Image()));
        else
            pad.transform.localScale = new Vector3(0.8f);

        host.Release(new Vector2(5));
        Assert.Equal(expected, pad.Take());
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheNextOneStillRuns()
    {
        // Both components sit on the pad's own object, so one click is handed to the throwing
        // button and to the second recorder.
        var (failing, second) = (pad.sceneObject.Add(new Button()), pad.sceneObject.Add(new Pad()));
        failing.onClick.AddListener(() => throw new InvalidOperationException("boom"));

        host.Tap(onPad);

        Assert.Equal(["InvalidOperationException: boom"], host.TakeErrors());
        Assert.Equal("down-1 up-1 click-1", second.Take());
    }

    [Fact]
    public void AForwardedPressIsReleasedWithTheRealOne()
    {
        stage.Containing(PlainWidgets.Button("Play", out var play).PlacedAt(300, 300));
        pad.forwardTo = play.sceneObject;

        host.Press(onPad);
        Assert.True(play.isPressed);
        // The pointer is released over the pad and never touches the button, so the button can
        // only learn of it because the system remembers the forwarded press.
        host.Release(onPad);
        Assert.False(play.isPressed);
    }

    [Fact]
    public void AButtonInTheWorldIsClickedThroughItsCamera()
    {
        Scenes.Add(new SceneObject("Camera") { tag = Camera.MainTag }.With(new Camera()));
        var tag = new UIRect { localScale = new Vector3(0.01f), localEulerAngles = new Vector3(30, 20, 0) };
        Scenes.Add(new SceneObject("Tag", tag).With(new Canvas { mode = CanvasMode.World }));
        // The canvas is given no camera, so the click has to find the one tagged as main.
        tag.sceneObject.Containing(PlainWidgets.Toggle("Unlock", out var toggle));
        tag.position = new Vector3(1, 2, 10);

        host.Click("Tag/Unlock");

        Assert.True(toggle.isOn);
    }

    [Fact]
    public void TheHeadlessHostSaysWhyItCannotClick()
    {
        stage.Containing(
            PlainWidgets.Column("Shop", PlainWidgets.Row("Speed", PlainWidgets.Button("Buy", out _))),
            PlainWidgets.Button("Buy", out _).PlacedAt(600, 0),
            PlainWidgets.Button("Sell", out _).Inactive(),
            PlainWidgets.Stretched("Window").With(new Image())
        );
        // Paths may skip levels: Shop/Buy passes over Speed. Stage/Buy means the direct child at x
        // = 600, beyond the 540-pixel screen, while a bare Buy fits two buttons equally.
        string Failure(string path) => Assert.Throws<InvalidOperationException>(() => host.Click(path)).Message;

        Assert.Contains("nothing is named", Failure("Pad/Buy"));
        Assert.Contains("not active", Failure("Sell"));
        Assert.Contains("ambiguous", Failure("Buy"));
        Assert.Contains("off the screen", Failure("Stage/Buy"));
        Assert.Contains("Stage/Window covers it", Failure("Shop/Buy"));
    }

    /// <summary>
    /// Records each event as its kind followed by the pointer's id, such as "down-1" or "drag3".
    /// </summary>
    sealed class Pad
        : SceneComponent,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler,
            IBeginDragHandler,
            IDragHandler,
            IEndDragHandler
    {
        readonly List<string> heard = [];

        /// <summary>
        /// When set, each press heard here is passed on to this object while the event is still
        /// being handled.
        /// </summary>
        public SceneObject? forwardTo;

        public string Take()
        {
            string all = string.Join(' ', heard);
            heard.Clear();
            return all;
        }

        public void OnPointerDown(PointerEvent pointer)
        {
            heard.Add($"down{pointer.pointerId}");
            if (forwardTo is not null)
                EventSystem.SendPointerDown(forwardTo, pointer);
        }

        public void OnPointerUp(PointerEvent pointer) => heard.Add($"up{pointer.pointerId}");

        public void OnPointerClick(PointerEvent pointer) => heard.Add($"click{pointer.pointerId}");

        public void OnBeginDrag(PointerEvent pointer) => heard.Add($"begin{pointer.pointerId}");

        public void OnDrag(PointerEvent pointer) => heard.Add($"drag{pointer.pointerId}");

        public void OnEndDrag(PointerEvent pointer) => heard.Add($"end{pointer.pointerId}");
    }
}
