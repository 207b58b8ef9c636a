/*
 * Checks the boxes that rows, columns and grids give their children, with sizes small enough to
 * work out by hand. Trees come from CanvasScenes, and Places reads the results back from the
 * parent's top left corner. Layout normally settles during a host frame, so tests change
 * something, run one frame and compare; only the grid is rebuilt directly.
 */
using Engine.Headless;
using static Engine.Tests.CanvasScenes;

namespace Engine.Tests;

public class LayoutTests
{
    /// <summary>
    /// At 400, padding and gaps leave 360. The preferred widths take 200, and the spare 160 is
    /// split 1 to 3 into 40 and 120, giving 140 and 120. At 190 only 150 remain, so the second
    /// child, whose minimum is 0, gives up the missing 50 while the image keeps its 100.
    /// </summary>
    [Theory]
    [InlineData(400, 140, 120)]
    [InlineData(190, 50, 0)]
    public void ARowSharesSpareRoomByWeightAndShrinksOnlyWhatGivesWay(float width, float first, float second)
    {
        using var host = new HeadlessHost();
        var row = Box(width, 50, new RowLayout { padding = new Insets(10), spacing = 10 });
        Overlay(
            row.Containing(
                Box(100, 20, new Image()),
                Box(
                    0,
                    20,
                    new LayoutElement
                    {
                        minWidth = 0,
                        preferredWidth = 100,
                        flexibleWidth = 1,
                    }
                ),
                Box(0, 20, new LayoutElement { flexibleWidth = 3 })
            )
        );
        host.Frame();

        Assert.Equal(
            [(10, 100), (120, first), (130 + first, second)],
            Places(row).Select(each => (each.x, each.width))
        );
    }

    [Fact]
    public void AColumnFollowsEveryKindOfChangeByTheEndOfTheFrame()
    {
        using var host = new HeadlessHost();
        var column = Box(100, 0, new ColumnLayout(), new FitToContent());
        var element = new LayoutElement();
        Overlay(column.Containing(Box(9, 1).As(out var a), Box(9, 2, element), Box(9, 4).As(out var c)));

        // The empty change checks the first layout, 1 + 2 + 4. Each later step builds on the one
        // before, so their order matters.
        AssertHeightAfter(7, () => { });
        AssertHeightAfter(6, () => a.active = false);
        AssertHeightAfter(4, () => element.ignoreLayout = true);
        AssertHeightAfter(8, () => c.uiRect.size = new Vector2(9, 8));
        AssertHeightAfter(16, () => c.Instantiate(column.transform));
        // The original goes and its copy of height 8 stays.
        AssertHeightAfter(8, c.Destroy);
        AssertHeightAfter(9, () => a.active = true);
        // An index beyond the last child moves the box to the end. The height stays 9, so only its
        // place, below the copy's 8 units, shows that the order was followed.
        AssertHeightAfter(9, () => a.transform.siblingIndex = 9);
        Assert.Equal(8, Places(column).Last().y);

        void AssertHeightAfter(float height, Action change)
        {
            change();
            host.Frame();
            Assert.Equal(height, column.uiRect.size.Y);
        }
    }

    [Fact]
    public void WrappedTextGrowsTheGroupsRoundItInOneFrame()
    {
        using var host = new HeadlessHost();
        var label = new Label
        {
            text = "one",
            fontSize = 20,
            wrap = true,
        };
        var page = Box(120, 0, new ColumnLayout { padding = new Insets(5) }, new FitToContent());
        // The page is 120 wide; the padding takes 10 and the image 50, which leaves 60 for the
        // label. Its height depends on that width, and the row and the page depend on its height,
        // so all of it must settle within one frame.
        Overlay(page.Containing(Box(0, 0, new RowLayout()).Containing(Box(50, 10, new Image()), Box(0, 0, label))));
        host.Frame();
        Assert.Equal(35, page.uiRect.size.Y);

        label.text = "one two three";
        host.Frame();

        // Three lines of 25 and the padding.
        Assert.Equal(85, page.uiRect.size.Y);
    }

    [Fact]
    public void AGridMakesAsManyColumnsAsFitAndCanBeLaidOutAtOnce()
    {
        using var host = new HeadlessHost();
        var layout = new GridLayout
        {
            cellSize = new(40, 30),
            spacing = new(10),
            alignment = TextAlignment.Top,
        };
        var grid = Box(110, 0, layout, new FitToContent()).Containing(Box(0, 0), Box(0, 0), Box(0, 0));
        Overlay(grid);

        // Two columns need 90 of the 110 units and three would need 140. The 20 left over are
        // halved by the centred alignment, so cells start at x = 10. The third keeps to the first
        // column instead of being centred alone, and two rows with their gap make 70.
        Layouts.RebuildNow(grid.uiRect);

        Assert.Equal([new(10, 0, 40, 30), new(60, 0, 40, 30), new(10, 40, 40, 30)], Places(grid));
        Assert.Equal(70, grid.uiRect.size.Y);
    }

    /// <summary>The children's boxes, measured from the parent's top left with y running down.</summary>
    static IEnumerable<Rect> Places(SceneObject parent) =>
        from UIRect child in parent.transform.children
        let left = child.localPosition.X + child.rect.xMin - parent.uiRect.rect.xMin
        let top = parent.uiRect.rect.yMax - child.localPosition.Y - child.rect.yMax
        select new Rect(new Vector2(left, top), child.size);
}
