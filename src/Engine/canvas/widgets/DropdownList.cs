/*
 * Builds the list when a dropdown opens and returns its root object, which the dropdown keeps to
 * tell whether it is open and destroys to close it. The root holds a clear, stretched image that
 * closes the list on a press, and the scrolling rows, each of which calls Choose with its index.
 * Open lays the tree out twice: first to learn the sizes that Place needs, then to apply the size
 * that Place chose.
 */
namespace Engine;

/// <summary>The open list of a dropdown, on a canvas of its own over everything. A press beside the list closes it.</summary>
static class DropdownList
{
    const float Gap = 4;

    /// <summary>The row that is cut off shows that there are more.</summary>
    const float MostRowsShown = 10.7f;

    public static SceneObject Open(Dropdown dropdown)
    {
        var outside = new PointerTrigger();
        outside.onPointerDown.AddListener(dropdown.Close);
        // The rows are made from the options as they are now; later changes to them don't reach an
        // open list.
        var list = PlainWidgets.ScrollList("Options", out var scroll, [.. dropdown.options.Select(Row)]);
        list.RequireComponent<Image>().color = PlainWidgets.paper;
        list.RequireComponent<Image>().border = PlainWidgets.rim;
        scroll.content.sceneObject.RequireComponent<ColumnLayout>().spacing = 0;

        var canvas = new Canvas { sortOrder = int.MaxValue };
        // The same reference size as the dropdown's own root canvas keeps the rows in scale with
        // it.
        if (dropdown.sceneObject.FindInParents<Canvas>() is { } home)
            canvas.referenceSize = home.rootCanvas.referenceSize;
        var root = Scenes.Add(
            new SceneObject("Dropdown list", new UIRect())
                .With(canvas)
                .Containing(PlainWidgets.Stretched("Outside").With(new Image { color = Color.clear }, outside), list)
        );

        var button = dropdown.uiRect.screenRect;
        Layouts.RebuildNow(root.uiRect);
        Place(
            list.uiRect,
            new Rect(button.min / canvas.scaleFactor, button.size / canvas.scaleFactor),
            Math.Min(scroll.content.size.Y, MostRowsShown * PlainWidgets.RowHeight),
            root.uiRect.size
        );
        Layouts.RebuildNow(root.uiRect);
        // A value outside the options finds no row, and the list stays unscrolled.
        if (scroll.content.children.ElementAtOrDefault(dropdown.value) is UIRect chosen)
            scroll.ScrollTo(chosen);
        return root;

        SceneObject Row(string option, int index)
        {
            var row = PlainWidgets.Button(option, out var button);
            button.onClick.AddListener(() => dropdown.Choose(index));
            var label = row.FindAllInChildren<Label>()[0];
            label.alignment = TextAlignment.Left;
            // The chosen row keeps the button's own colours, which marks it.
            if (index != dropdown.value)
                (row.RequireComponent<Image>().color, label.color) = (PlainWidgets.paper, PlainWidgets.ink);
            return row;
        }
    }

    /// <summary>Below the button unless that is too tight and there is more room above; always inside the screen.</summary>
    static void Place(UIRect list, Rect button, float height, Vector2 screen)
    {
        // One gap parts the list from the button, the other from the edge of the screen. On a
        // screen 600 high, a button from 100 to 140 has 92 below and 452 above, so a list of 300
        // opens upwards from 144.
        float below = button.yMin - 2 * Gap;
        float above = screen.Y - button.yMax - 2 * Gap;
        bool opensDown = below >= height || below >= above;
        var size = Vector2.Min(new Vector2(button.width, height), screen with { Y = opensDown ? below : above });
        var corner = new Vector2(button.xMin, opensDown ? button.yMin - Gap - size.Y : button.yMax + Gap);

        // With anchors and pivot in the lower left corner, sizeDelta is the size itself and
        // anchoredPosition the corner.
        list.anchorMin = list.anchorMax = list.pivot = Vector2.Zero;
        list.sizeDelta = size;
        list.anchoredPosition = Vector2.Clamp(corner, Vector2.Zero, screen - size);
    }
}
