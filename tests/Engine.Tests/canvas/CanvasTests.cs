/*
 * Checks that canvases are sized, drawn and hit consistently. A test builds a tree, runs a frame
 * to fill App.drawList, then compares the recorded commands, read through Drawn, with the graphics
 * under a screen point, read through HitsAt. Both keep their order, drawing from back to front and
 * hits from front to back, so one list should mirror the other where both contain a graphic.
 */
using Engine.Headless;
using static Engine.Tests.CanvasScenes;

namespace Engine.Tests;

public class CanvasTests
{
    /// <summary>
    /// The middle of the default screen of 540 by 960 pixels.
    /// </summary>
    static readonly Vector2 centre = new(270, 480);

    /// <summary>
    /// The scale is the smaller of width / 540 and height / 960, so the reference size always fits.
    /// At 270 by 960 the ratios are 0.5 and 1; dividing by 0.5 gives 540 by 1920.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 540, 960)]
    [InlineData(1920, 960, 1920, 960)]
    [InlineData(270, 960, 540, 1920)]
    public void TheReferenceSizeFitsTheScreenFromTheMomentOfEnabling(int width, int height, int wide, int tall)
    {
        using var host = new HeadlessHost();
        host.device.display.Resize(width, height);

        // No frame runs before the checks, so the size has to be right as soon as the canvas joins
        // the scene.
        var rect = Overlay().uiRect;

        AssertNear(new Vector2(wide, tall), rect.size);
        AssertNear(new Vector2(width, height), rect.WorldPointAt(Vector2.One).xy);
    }

    [Theory]
    [InlineData(CanvasMode.ScreenCamera, false)]
    [InlineData(CanvasMode.ScreenCamera, true)]
    [InlineData(CanvasMode.World, false)]
    public void DrawingRayCastsAndTheCameraAgreeOnWhereATurnedRectIs(CanvasMode mode, bool orthographic)
    {
        using var host = new HeadlessHost();
        var camera = AddCamera();
        camera.orthographic = orthographic;
        var image = new Image();
        var root = Scenes.Add(Box(0, 0, new Canvas { mode = mode, camera = camera }).Containing(Box(200, 40, image)));
        image.uiRect.anchoredPosition = new Vector2(30, 80);
        image.transform.localEulerAngles = new Vector3(0, 0, 40);
        (root.transform.position, root.transform.localScale) = (new Vector3(1, 0, 10), new Vector3(0.01f));
        camera.transform.eulerAngles = new Vector3(10, 8, 0);
        host.Frame();

        // This goes through the camera's own projection alone, which makes it an independent
        // measure for the draw map, the inverse mapping and the ray cast.
        Vector2 OnScreen(Vector2 local) => camera.WorldToScreen(image.transform.PointToWorld(new Vector3(local, 0))).xy;
        // The image reaches 100 by 20 units from its centre, so this point is 5 units inside two
        // edges, while (0, 25) further down is 5 units beyond the top.
        var inside = new Vector2(95, 15);
        var command = Assert.Single(App.drawList.passes[0].canvas.commands.ToArray());
        AssertNear(OnScreen(inside), command.map.ToScreen(inside));
        AssertNear(inside, image.uiRect.ScreenToLocal(OnScreen(inside), camera));
        Assert.Equal([new CanvasHit(image, camera)], HitsAt(OnScreen(inside)));
        Assert.Empty(HitsAt(OnScreen(new Vector2(0, 25))));
    }

    [Fact]
    public void TheWorldIsDrawnFarToNearUnderScreenCanvasesAndHitInReverse()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera();
        var top = Add(new Canvas { sortOrder = 1 });
        var overlay = Add(new Canvas());
        // A plane distance of 90 is farther than the world canvas at 50, yet this canvas is drawn
        // after it: the mode decides before the distance does.
        var screen = Add(
            new Canvas
            {
                mode = CanvasMode.ScreenCamera,
                camera = camera,
                planeDistance = 90,
            }
        );
        var near = Add(new Canvas { mode = CanvasMode.World }, depth: 5);
        var far = Add(new Canvas { mode = CanvasMode.World }, depth: 50);
        // This one lies behind the camera and must appear neither among the drawn graphics nor
        // among the hits.
        Add(new Canvas { mode = CanvasMode.World }, depth: -5);
        var text = new WorldText { text = "+300" };
        Scenes.Add(new SceneObject("Text", new Transform { localPosition = new Vector3(0, 0, 20) }).With(text));
        host.Frame();

        Assert.Equal([far, text, near, screen], Drawn(App.drawList.passes[0].canvas));
        Assert.Equal([overlay, top], Drawn(App.drawList.overlay));
        // The text is drawn between the two world canvases but takes no hits, so it is missing
        // here.
        Assert.Equal([top, overlay, screen, near, far], HitsAt(centre).Select(hit => hit.graphic));

        static Graphic Add(Canvas canvas, float depth = 0)
        {
            var root = Box(2, 2, canvas, new Image());
            root.transform.localPosition = new Vector3(0, 0, depth);
            return Scenes.Add(root).RequireComponent<Graphic>();
        }
    }

    [Theory]
    [InlineData("disabled canvas", false, false)]
    [InlineData("scale of zero", false, false)]
    [InlineData("mask elsewhere", false, false)]
    [InlineData("disabled mask", true, true)]
    [InlineData("faded group", false, true)]
    [InlineData("group that lets the pointer through", true, false)]
    public void WhatAParentDoesToItsChild(string parentHas, bool isDrawn, bool isHit)
    {
        using var host = new HeadlessHost();
        SceneComponent component = parentHas switch
        {
            "disabled canvas" => new Canvas { isEnabled = false },
            "mask elsewhere" => new RectMask(),
            "disabled mask" => new RectMask { isEnabled = false },
            "faded group" => new CanvasGroup { alpha = 0 },
            "group that lets the pointer through" => new CanvasGroup { catchesPointer = false },
            _ => new Canvas(),
        };
        // The opposite offsets leave the child at the centre of the screen and its parent 100
        // units above. The parent's 50-unit box therefore does not reach the child, and an enabled
        // mask on it hides the child completely.
        Overlay(Box(50, 50, component).As(out var parent).Containing(Box(20, 20, new Image()).As(out var child)));
        parent.uiRect.anchoredPosition = new Vector2(0, 100);
        child.uiRect.anchoredPosition = new Vector2(0, -100);
        // The zero scale is applied here, to a parent that got a plain nested canvas from the
        // default case above.
        parent.transform.localScale = new Vector3(parentHas == "scale of zero" ? 0 : 1);
        host.Frame();

        Assert.Equal((isDrawn, isHit), (Drawn(App.drawList.overlay).Any(), HitsAt(centre).Count > 0));
    }

    [Fact]
    public void AFrameInWhichNothingChangedAllocatesNothing()
    {
        using var host = new HeadlessHost();
        AddCamera();
        var label = new Label { text = "Riders", wrap = true };
        Overlay(Box(200, 0, new ColumnLayout(), new FitToContent(), new RectMask()).Containing(Box(0, 0, label)));
        Overlay();
        List<CanvasHit> hits = [];

        long before = 0;
        for (int frame = 0; frame < 5; frame++)
        {
            // The count is read afresh each round, so only the last frame is judged and the
            // earlier ones may allocate while caches and lists grow. Assigning an equal text must
            // not count as a change.
            before = GC.GetAllocatedBytesForCurrentThread();
            label.text = "Riders";
            host.Frame();
            Canvases.Raycast(centre, hits);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static Camera AddCamera() => Scenes.Add(new SceneObject("Camera") { tag = Camera.MainTag }).Add(new Camera());

    static IEnumerable<Graphic> Drawn(CanvasDrawList list) => list.commands.ToArray().Select(each => each.graphic);

    static List<CanvasHit> HitsAt(Vector2 screen)
    {
        List<CanvasHit> hits = [];
        Canvases.Raycast(screen, hits);
        return hits;
    }
}
