/*
 * Checks what the player sees of the tutorial in the orchard game: the assistant's typed message,
 * the hole around a highlighted button and the finger beside it. Tests start the app with the
 * tutorial on, add an assistant or finger widgets to its canvas where needed, then step frames by
 * hand and read the widgets. Clicking Play makes the pick lesson due, which brings up the
 * highlighter.
 */
using QuillonTools.ECSGame;
using QuillonTools.ECSGame.Tutorial;
using QuillonTools.Tests.Orchard;
using QuillonTools.UI;

namespace QuillonTools.Tests.ECSGame;

public class TutorialPresentationTests
{
    static readonly Vector2 emptyCorner = new(5);

    [Fact]
    public void TheAssistantTypesMarkupWithoutDelay()
    {
        using var host = OrchardApp.Start(tutorial: true);
        var message = AddAssistant(host);
        TutorialAssistantView.Show("a<b>c</b>d");

        List<string> typed = [];
        while (TutorialAssistantView.isBlocking)
        {
            host.Frame(0.1f);
            typed.Add(message.text);
        }

        // Each 0.1 second frame types one visible letter, and the tag behind it comes along in the
        // same step. Three letters therefore give three texts, and none stops inside a tag.
        Assert.Equal(["a<b>", "a<b>c</b>", "a<b>c</b>d"], typed);
    }

    [Fact]
    public void OneTapCompletesTheMessageAndASecondDismissesIt()
    {
        using var host = OrchardApp.Start(tutorial: true);
        var message = AddAssistant(host);
        TutorialAssistantView.Show("A long message");
        host.Tap(emptyCorner);
        // The first tap only completes the text: the message must still be up and blocking after
        // this wait.
        host.Run(0.2f);
        Assert.Equal(("A long message", true), (message.text, TutorialAssistantView.isBlocking));

        // Press and release are split so that okShown can be read while the finger is down; the
        // message closes on release.
        host.Press(emptyCorner);
        Assert.True(TutorialAssistantView.okShown);
        host.Release(emptyCorner);
        Assert.False(TutorialAssistantView.shown);
    }

    [Theory]
    [InlineData(CanvasMode.Overlay)]
    [InlineData(CanvasMode.ScreenCamera)]
    public void TheHoleFramesTheButtonAndTheFingerPointsAtItsCorner(CanvasMode mode)
    {
        using var host = OrchardApp.Start(tutorial: true);
        var canvas = host.Find<Canvas>("Canvas");
        var camera = host.Find<Camera>("Camera");
        camera.sceneObject.tag = Camera.MainTag;
        (canvas.mode, canvas.camera) = (mode, mode == CanvasMode.Overlay ? null : camera);
        // Called after the canvas mode is set, because AddFingers copies canvas.camera, which is
        // null for the overlay.
        AddFingers(canvas);
        host.Click("Play");
        host.Frame();
        var pick = host.Find<TutorialButton>("Pick");
        pick.showTouch = true;

        host.Run(0.5f);

        var (hole, button) = (host.Find("Hole").uiRect.screenRect, pick.rect.screenRect);
        AssertNear(button.center, hole.center);
        // The hole is 10 larger than the button in each direction around the same centre, which
        // leaves a margin of 5 on every side.
        AssertNear(button.size + new Vector2(10), hole.size);
        // The finger is centred on the hole's corner with the largest X and the smallest Y.
        AssertNear(new Vector2(hole.max.X, hole.min.Y), host.CentreOf(host.Find("Finger")));

        static void AssertNear(Vector2 expected, Vector2 actual) =>
            Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"{actual} is not {expected}");
    }

    [Fact]
    public void ANewGameCancelsTheHighlighterAndItsAssistant()
    {
        using var host = OrchardApp.Start(tutorial: true);
        AddAssistant(host);
        host.Click("Play");
        host.Run(0.5f);
        // With an assistant in the scene the lesson speaks through it, so the plain Hint stays
        // hidden.
        Assert.True(Highlighter.shown && TutorialAssistantView.shown && !host.IsShown("Hint"));

        GameRoot.instance.ResetWorld();
        host.Frames(2);

        Assert.False(Highlighter.shown || TutorialAssistantView.shown);
    }

    /// <summary>
    /// Puts an assistant into the running scene and returns its message label, so a test can read
    /// the text as it is typed. Call it before the message is shown.
    /// </summary>
    static Label AddAssistant(HeadlessHost host)
    {
        var bubble = PlainWidgets.Column(
            "Bubble",
            PlainWidgets.Label("Message", out var message),
            PlainWidgets.Label("OK").As(out var ok)
        );
        var assistant = new TutorialAssistantView
        {
            parent = bubble,
            textLabel = message,
            canCloseParent = ok,
        };
        host.Find("Canvas").Containing(PlainWidgets.Stretched("Assistant").Containing(bubble).With(assistant));
        return message;
    }

    static void AddFingers(Canvas canvas)
    {
        // One short clip serves for appearing, idling and disappearing, so the finger stays where
        // it is placed and its position can be measured.
        var clip = new AnimationClip("Still", 0.1f);
        var finger = new SceneObject("Finger", new UIRect());
        var template = new TouchView
        {
            anim = finger.Add(new ClipPlayer()),
            appear = clip,
            disappear = clip,
            idle = clip,
        };
        var fingers = new TouchesView { template = finger.Add(template), uiCamera = canvas.camera };
        canvas.sceneObject.Containing(PlainWidgets.Stretched("Fingers").With(fingers));
    }
}
