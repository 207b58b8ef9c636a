/*
 * Builds the debug page that switches parts of the scene off. Its upper card has one toggle per
 * group, and below it a browser lists scene objects, with buttons to step into an object's
 * children or back to the parent. Rows are made here as templates and given to the components that
 * fill the lists. One SceneDisablingView drives the browser and is also handed to the page's own
 * view component.
 */
using QuillonTools.DebugTools;
using static Engine.PlainWidgets;
using static Tobrin.Content.DebugKit;

namespace Tobrin.Content;

// Switching parts of the scene off, by the group or one by one.
static partial class DebugPages
{
    static SceneObject ChromaKey()
    {
        var objects = ScrollList("Objects", out var scroll).Painted(paper);
        var depth = Label("Depth", out var depthLabel);
        // With no preferred width and all the flexibility, the path takes what the row has left,
        // so a long one wraps and does not push the Up button out.
        var path = Readout("Path", out var pathLabel).With(new LayoutElement { preferredWidth = 0, flexibleWidth = 1 });
        var up = Button("Up", out var upButton).Narrow(ActionWidth);
        var browser = new SceneDisablingView
        {
            depthLabel = depthLabel,
            pathLabel = pathLabel,
            transformTemplate = ObjectRow(),
            viewsParent = scroll.content,
            backParent = up,
        };
        upButton.onClick.Bind(browser.OnToParentPressed);

        var place = Row("Place", Label("Depth:"), depth, path, up);
        // Keeps the row at full height whatever its children ask for, so the list beneath does not
        // shift.
        place.RequireComponent<LayoutElement>().minHeight = RowHeight;
        return WholeTab(
                "ChromaKey page",
                Heading("Groups"),
                Card("Groups", GroupList()),
                Heading("Scene"),
                Card("Browser", place),
                objects
            )
            .With(browser, new ChromaKeyDebugView { sceneDisabling = browser });
    }

    static SceneObject GroupList()
    {
        var list = Column("Group list");
        var layout = list.RequireComponent<ColumnLayout>();
        // The list flips it in every frame; this way it is on in the frame that makes the rows.
        layout.isEnabled = false;
        // With the layout off at first, the height is reckoned by hand. Three groups need three
        // rows and the two gaps between them, and a new Group member makes room for itself.
        float height = Enum.GetValues<DebugMarks.Group>().Length * (RowHeight + Spacing) - Spacing;
        return list.With(
            new LayoutElement { minHeight = height, preferredHeight = height },
            new DebugSceneObjectsDisabling { toggleTemplate = GroupRow(), layout = layout }
        );
    }

    static DebugDisablerToggleView GroupRow()
    {
        var row = Row("Group", NamedToggle(out var toggle, out var name), Readout("Counts", out var counts));
        // Set before the row gets its view, so a group's switch starts out on.
        toggle.isOn = true;
        return row.Add(
            new DebugDisablerToggleView
            {
                toggle = toggle,
                nameLabel = name,
                countLabel = counts,
            }
        );
    }

    static TransformView ObjectRow()
    {
        var down = Button("Open", out var downButton).Narrow(ActionWidth);
        var row = Row("Object", NamedToggle(out var toggle, out var name), Readout("Children", out var count), down);
        var view = new TransformView
        {
            enabledCheckbox = toggle,
            nameLabel = name,
            childCountLabel = count,
            toChildrenParent = down,
        };
        // The toggle's new value is ignored, as the view holds the checkbox itself. The view is
        // passed in, so the lambda captures nothing.
        toggle.onValueChanged.Bind(view, (view, _) => view.OnEnabledChanged());
        downButton.onClick.Bind(view.OnToChildrenPressed);
        return row.Add(view);
    }

    static SceneObject NamedToggle(out Toggle toggle, out Label name)
    {
        var control = Toggle("Switch", out toggle);
        // The caption is taken as the first label under the toggle, so the toggle widget must
        // contain at least one or this throws.
        name = control.FindAllInChildren<Label>()[0];
        return control;
    }
}
