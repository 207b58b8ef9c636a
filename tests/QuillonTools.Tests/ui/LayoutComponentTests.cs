/*
 * Checks the layout components of QuillonTools.UI against a simulated screen, 540 wide and 960
 * high until a test resizes it. Each test builds a small stage, lets the component lay it out, and
 * compares the resulting scale or screen rectangle.
 */
using QuillonTools.UI;

namespace QuillonTools.Tests;

public sealed class LayoutComponentTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(200, 0, 1)]
    [InlineData(1080, 0, 0.5f)]
    [InlineData(400, -170, 0.5f)]
    public void ARectShrinksOnlyAsFarAsItMustToFit(float width, float x, float scale)
    {
        // The limit is the nearer screen edge, not just the width. At x = -170 the centre is 270 -
        // 170 = 100 from the left edge, so a half width of 200 must halve.
        var rect = new UIRect { sizeDelta = new Vector2(width, 100), anchoredPosition = new Vector2(x, 0) };
        UIStage.With(new SceneObject("Card", rect).With(new ScaleDownToFitInParent()));

        Assert.Equal(new Vector3(scale), rect.localScale);
    }

    [Fact]
    public void ARectTakesThePlaceThatSuitsTheScreensShape()
    {
        var (tall, wide) = (
            PlainWidgets.Stretched("Tall", new Insets(10)),
            PlainWidgets.Stretched("Wide", new Insets(90, 0, 0, 0))
        );
        var follower = UIStage.Holding(new OrientationFromRect { vertical = tall.uiRect, horizontal = wide.uiRect });
        UIStage.With(tall, wide, follower);
        Assert.Equal(tall.uiRect.screenRect, follower.uiRect.screenRect);

        // A square screen already counts as horizontal.
        host.device.display.Resize(960, 960);
        host.Frames(2);
        Assert.Equal(wide.uiRect.screenRect, follower.uiRect.screenRect);
    }

    [Fact]
    public void AnUpdaterOnALayoutSettlesItAtOnceAndAHiddenElementGivesUpItsSlot()
    {
        var first = PlainWidgets.Button("First", out _).Add(new DisablableLayoutElement());
        var second = PlainWidgets.Button("Second", out _).uiRect;
        UIStage.With(
            PlainWidgets.Column("List", first.sceneObject, second.sceneObject).With(new NestedLayoutsUpdater())
        );
        // No frame has run yet, so this holds only if the updater lays the column out immediately.
        Assert.Equal(960 - PlainWidgets.RowHeight - PlainWidgets.Spacing, second.screenRect.yMax);

        first.SetShown(false);
        host.Frame();
        Assert.Equal(960, second.screenRect.yMax);
    }
}
