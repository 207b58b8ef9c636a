/*
 * Tests how debug pages are laid out in a tab and how their controls are bound to values. Show
 * builds a tab with both a list area and a whole-tab area and hands it page templates; the pages'
 * module names decide which area is used. The binding test skips the tab and places a single page
 * directly in the scene.
 */
using QuillonTools.DebugTools;
using static Engine.PlainWidgets;

namespace QuillonTools.Tests;

public class DebugPageTests
{
    /// <summary>
    /// Declared from the highest value down, so that declaration order, which the toggles follow,
    /// differs from the ascending order of Enum.GetValues.
    /// </summary>
    enum Size
    {
        Large = 9,
        Medium = 5,
        Small = 1,
    }

    static DebugPanelTabView Show(params List<DebugPanelItemView> templates)
    {
        var root = Stretched("Tab").Containing(Column("List").As(out var list), Stretched("Whole").As(out var whole));
        var tab = root.Add(
            new DebugPanelTabView
            {
                headerTemplate = Label("Header", out var header).Add(new DebugPanelItemHeader { header = header }),
                multipleItemsParentObject = list,
                multipleItemsParentTransform = list.transform,
                singleItemParent = whole.transform,
            }
        );
        tab.SetItems(templates);
        Scenes.Add(root);
        return tab;
    }

    /// <summary>
    /// Each template carries a mask, so the tests can see whether the tab switches it off.
    /// </summary>
    static Page Template(string name, string? module, float priority) =>
        Stretched(name).With(new RectMask()).Add(new Page { module = module, priority = priority });

    [Fact]
    public void PagesStandUnderTheirHeadersByPriorityWithTheirMasksOff()
    {
        using var host = new HeadlessHost();
        var tab = Show(Template("A", "plain", 0), Template("B", "tools", -1), Template("C", "world", -0.5f));

        // Lower priorities come first, and each module's header stands directly above its page.
        Assert.Equal(
            ["tools", "B", "world", "C", "plain", "A"],
            tab.multipleItemsParentTransform.children.Select(row =>
                row.sceneObject.FindComponent<Label>()?.text ?? row.sceneObject.name
            )
        );
        Assert.Equal(
            [false, false, false],
            tab.sceneObject.FindAllInChildren<RectMask>().Select(mask => mask.isEnabled)
        );
    }

    [Fact]
    public void AWholeTabShowsOnePageAndComplainsOfMore()
    {
        using var host = new HeadlessHost();
        var tab = Show(Template("Second", "", 0), Template("First", null, -1));

        Assert.Equal("Tab/Whole/First", Assert.Single(tab.items!).sceneObject.path);
        // The error lists the pages by priority, not in the order they were given, and the first
        // of them is still shown.
        Assert.Equal(["Debug panel tab Tests should have only one tab, but has First, Second"], host.TakeErrors());
    }

    [Fact]
    public void BoundControlsWriteTheirValuesAndAreRefreshedAtEveryShowing()
    {
        using var host = new HeadlessHost();
        var (size, count) = (Size.Large, 3);
        Toggle[] toggles = [new(), new(), new()];
        var page = TextInput("Page", out var input).Add(new Page());
        page.AddEnumToggles(() => size, value => size = value, toggles);
        page.AddNumberInput(input, () => count, value => count = value);
        Scenes.Add(page.sceneObject);

        toggles[2].isOn = true;
        // Switching off the chosen toggle has no lasting effect: the value stays Small and the
        // toggle is on again.
        toggles[2].isOn = false;
        input.text = "12";
        // The exception comes out of the text setter itself, and count keeps its last good value,
        // 12.
        Assert.Throws<FormatException>(() => input.text = "12x");
        Assert.Equal((Size.Small, 12), (size, count));
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.isOn));

        page.sceneObject.active = false;
        (size, count) = (Size.Medium, 7);
        page.sceneObject.active = true;
        Assert.Equal([false, true, false], toggles.Select(toggle => toggle.isOn));
        Assert.Equal("7", input.text);
    }

    /// <summary>
    /// Sends each page to the same tab and lets a test choose its module and its place in the
    /// order.
    /// </summary>
    sealed class Page : DebugPanelItemView
    {
        public string? module;
        public float priority;

        public override (string tab, string? module) whereToShow => ("Tests", module);
        public override float sortPriority => priority;
    }
}
