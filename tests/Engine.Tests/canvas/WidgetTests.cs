/*
 * Uses the ready-made widgets as a player would, through the host's pointer and keyboard helpers,
 * and checks values, colours and reported events. Each test has its own host, on which Show builds
 * the stage, and ShowList adds a list whose rows note their index when clicked. Several tests stop
 * game time to prove that a widget moves on real time.
 */
namespace Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AButtonShowsItsStateWhileTheGameIsPausedAndIsClickedOnlyWhenInteractable()
    {
        var group = host.Show(PlainWidgets.Button("Buy", out var button)).Add(new CanvasGroup());
        var centre = host.CentreOf(button.sceneObject);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        Clock.timeScale = 0;
        // Tints fade, so a fifth of a second passes before the colour is read; otherwise a value
        // from midway would be compared.
        Color SettledTint()
        {
            host.Run(0.2f);
            return button.targetGraphic!.tint;
        }

        host.MoveTo(centre);
        Assert.Equal(button.colors.hovered, SettledTint());
        host.Press(centre);
        Assert.Equal(button.colors.pressed, SettledTint());
        // Releasing away from the button returns it to normal rather than hovered, and must not
        // count as a click.
        host.Release(Vector2.Zero);
        Assert.Equal(button.colors.normal, SettledTint());

        group.interactable = false;
        host.Click(button);
        Assert.Equal(button.colors.disabled, SettledTint());
        (group.interactable, button.interactable) = (true, false);
        host.Click(button);
        Assert.Equal(0, clicks);

        button.interactable = true;
        host.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ACopiedToggleSwitchesItsOwnCheckMarkAndReportsOnlyChanges()
    {
        // The template never joins the scene, so the check mark looked up below belongs to the
        // copy. If the copy still pointed at the template's mark, the click would not hide it.
        PlainWidgets.Toggle("Sound", out var template);
        template.isOn = true;
        var toggle = template.Instantiate(host.Show().transform);
        List<bool> changes = [];
        toggle.onValueChanged.AddListener(changes.Add);

        // The copy is already on, so this assignment is not reported and the list starts with the
        // click.
        toggle.isOn = true;
        Assert.True(host.IsShown("Check mark"));
        host.Click("Sound");
        Assert.False(host.IsShown("Check mark"));
        toggle.isOn = true;
        Assert.Equal([false, true], changes);
    }

    [Fact]
    public void ASliderFollowsThePointerAsFarAsItsEnds()
    {
        // Twice the default size makes a canvas unit two pixels, which exposes any mix-up between
        // the two in the slider.
        host.device.display.Resize(1080, 1920);
        host.Show(PlainWidgets.Slider("Speed", out var slider));
        var track = host.Find("Track").uiRect.screenRect;

        host.Press(track.min + track.size * 0.25f);
        Assert.Equal(0.25f, slider.value, 0.001f);
        Assert.Equal(track.width / 4, slider.fill!.screenRect.width, 0.1f);
        // The pointer is past the right end and below the track, yet the slider keeps following
        // the press it began and stops at 1.
        host.MoveTo(new Vector2(1080, 0));
        Assert.Equal(1, slider.value);
        Assert.Equal(track.xMax, slider.handle!.screenRect.center.X, 0.1f);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItGlidesToAStop()
    {
        var (scroll, clicked) = ShowList(rows: 100);
        var start = host.CentreOf(host.Find("Row 5"));
        Clock.timeScale = 0;

        host.Drag(start, start + new Vector2(0, 150));
        Assert.Empty(clicked);
        float released = scroll.content.anchoredPosition.Y;
        // The content follows the pointer one to one, and up to 20 units more are allowed for the
        // start of the glide.
        Assert.InRange(released, 150, 170);

        host.Run(3);
        float rested = scroll.content.anchoredPosition.Y;
        Assert.True(rested > released + 100);
        // Another second without movement shows that the glide has really ended rather than become
        // slow.
        host.Run(1);
        Assert.Equal(rested, scroll.content.anchoredPosition.Y);
    }

    [Fact]
    public void AListScrollsByTheWheelAndStaysWithinItsEnds()
    {
        var (scroll, clicked) = ShowList(rows: 30);
        List<Vector2> reported = [];
        scroll.onValueChanged.AddListener(reported.Add);

        // The list is already at its top, so scrolling up changes nothing and reports nothing. The
        // large step down is cut off at the bottom and reported once, as 1.
        host.Scroll(new Vector2(100), 5);
        Assert.Empty(reported);
        host.Scroll(new Vector2(100), -100);
        Assert.Equal([new Vector2(0, 1)], reported);

        host.Click("Row 3");
        host.Click("Row 29");
        Assert.Equal([3, 29], clicked);

        // With two rows left the content is shorter than the view. It has to return to the top
        // edge at 400 instead of staying scrolled out of sight.
        foreach (var row in scroll.content.children.Skip(2))
            row.sceneObject.active = false;
        host.Frames(2);
        Assert.Equal(400, scroll.content.screenRect.yMax, 0.01f);
    }

    /// <summary>
    /// The first place leaves no room above. The second leaves little below, and a 200-unit box at
    /// x = 400 runs past the right edge at 540, so the list has to move sideways too.
    /// </summary>
    [Theory]
    [InlineData(0, 900)]
    [InlineData(400, 10)]
    public void ADropdownOpensInsideTheScreenOverEverythingAndClosesOnAChoiceOrAMiss(int x, int y)
    {
        var options = Enumerable.Range(0, 40).Select(i => $"Mode {i}");
        var stage = host.Show(PlainWidgets.Dropdown("Modes", out var dropdown, options).PlacedAt(x, y));
        // The high sort order and the full-size image would hide the options or take their clicks
        // if the list did not open above its own stage.
        stage.RequireComponent<Canvas>().sortOrder = 1000;
        stage.With(new Image());
        List<int> chosen = [];
        dropdown.onValueChanged.AddListener(chosen.Add);

        host.Click(dropdown);
        var list = host.Find("Options").uiRect.screenRect;
        Assert.True(list is { xMin: >= 0, xMax: <= 540, yMin: >= 0, yMax: <= 960, height: > 300 }, list.ToString());
        Assert.False(list.Overlaps(dropdown.uiRect.screenRect));
        // The middle of the screen is beside the list in both cases. The single entry in chosen
        // later confirms that this tap picked nothing.
        host.Tap(new Vector2(270, 480));
        Assert.False(host.IsShown("Options"));

        host.Choose(dropdown, "Mode 33");
        Assert.Equal([33], chosen);
        Assert.Equal("Mode 33", host.TextOf("Modes"));

        host.Click(dropdown);
        stage.DestroyNow();
        Assert.False(host.IsShown("Options"));
    }

    [Fact]
    public void WidgetsAtRestUnderTheMouseAllocateNothing()
    {
        host.Show(
            PlainWidgets.ScrollList(
                "List",
                out _,
                PlainWidgets.Dropdown("Modes", out _, "Fast"),
                PlainWidgets.Slider("Speed", out _),
                PlainWidgets.TextInput("Name", out var input)
            )
        );
        host.Click(input);
        host.Type("Ada");
        // Two seconds let fades settle and buffers grow before counting. The edit is still open,
        // so a field with an active caret is measured as well.
        host.Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    (ScrollView, List<int> clicked) ShowList(int rows)
    {
        List<int> clicked = [];
        // The query is lazy: the buttons are made when the list enumerates it, and each listener
        // captures its own row number.
        var buttons = Enumerable
            .Range(0, rows)
            .Select(i =>
            {
                var row = PlainWidgets.Button($"Row {i}", out var button);
                button.onClick.AddListener(() => clicked.Add(i));
                return row;
            });
        host.Show(PlainWidgets.ScrollList("List", out var scroll, buttons).PlacedAt(0, 0, 300, 400));
        return (scroll, clicked);
    }
}
