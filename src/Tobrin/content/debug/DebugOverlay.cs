/*
 * Builds the debug canvas: a play/pause button and an add-money button at the left edge, and a
 * full-screen panel that starts inactive. The panel holds a sheet with a tab bar, an area for
 * pages, a digit pad and a close button. The helpers pass the widgets they make back through out
 * parameters, and Build wires them into one DebugPanel component. Sizes hang together through the
 * constants, so the bar, the pages below it and the close button must go on using the same
 * BarHeight.
 */
using QuillonTools.DebugTools;
using static Engine.PlainWidgets;
using static Tobrin.Content.DebugKit;

namespace Tobrin.Content;

/// <summary>The canvas above all others, with the hidden debug panel and the play/pause control.</summary>
static class DebugOverlay
{
    /// <summary>
    /// A preferred width, not a fixed one: with a minimum of 0 the sheet can shrink on a narrower
    /// screen.
    /// </summary>
    const float WidestSheet = 760;
    const int TabRows = 3;
    /// <summary>
    /// Each row brings one gap and one more closes the stack, so three rows have four gaps,
    /// counting those above and below.
    /// </summary>
    const float BarHeight = TabRows * (RowHeight + Spacing) + Spacing;
    const float CloseWidth = 72;

    /// <summary>The share of the screen's width and height in which taps count as the gesture. No control lies there.</summary>
    const float Corner = 0.15f;

    /// <summary>
    /// The bar, pages and pad must exist before the DebugPanel, which takes their components as
    /// fields.
    /// </summary>
    public static SceneObject Build()
    {
        var sheet = Stretched("Sheet")
            .With(new Image { color = ground })
            .With(
                new LayoutElement
                {
                    minWidth = 0,
                    preferredWidth = WidestSheet,
                    flexibleHeight = 1,
                }
            )
            .Containing(
                Bar(out var tabView),
                Stretched("Pages", new Insets { top = BarHeight }).As(out var pages),
                DigitPad(out var pad).Inactive(),
                // Over the pad, for the player who got here by accident.
                CloseButton(out var close)
            );
        // The dimming image spans the screen outside the safe area, while the sheet stays inside
        // it.
        var menu = Stretched("Debug panel")
            .With(new Image { color = Color.black.WithAlpha(0.5f) }, new TouchBlocker())
            .Containing(SafeArea(sheet))
            .Inactive();

        // This component goes on the canvas object and not on the menu, so it stays active while
        // the menu is switched off.
        var panel = new DebugPanel
        {
            debugMenuParent = menu,
            passwordView = pad,
            closeButton = close,
            tabView = tabView,
            tabButtonTemplate = TabButton(),
            tabTemplate = Tab(),
            tabsParent = pages.transform,
        };
        // The menu is the last child, so once open it lies over the two edge buttons.
        return new SceneObject("Debug", new UIRect())
            .With(new Canvas { sortOrder = 100 }, panel, new DebugStopTime())
            .Containing(PlayPause(), AddMoney(), menu);
    }

    static SceneObject SafeArea(SceneObject sheet)
    {
        // One SafeRect is shared between the area and, on phones, the landscape view, so both work
        // on the same component.
        var safeRect = new SafeRect();
        var area = Stretched("Safe area").With(safeRect, new RowLayout { alignment = TextAlignment.Center });
        // Nobody turns a monitor.
        if (App.device.facts.isPhone)
            area.Add(new LanscapeDebugPanelView { safeRect = safeRect });
        return area.Containing(sheet);
    }

    static SceneObject Bar(out TabView tabView)
    {
        var title = Stretched("Title")
            .With(
                new Label
                {
                    text = "Debug",
                    fontSize = FontSize,
                    color = Color.white,
                }
            );
        // The title ends where the tabs begin, at 15% of the width, so the tabs stay out of the
        // gesture's corner.
        title.uiRect.anchorMax = new Vector2(Corner, 1);

        var tabs = TabStrip("Tabs", TabRows, out tabView);
        tabs.uiRect.anchorMin = new Vector2(Corner, 0);
        // The right edge stops short by the close button's width and a gap on either side of it.
        // Top and bottom each lose one gap, which leaves exactly three rows and the two gaps
        // between them.
        tabs.uiRect.SetOffsets(new Vector2(0, Spacing), -new Vector2(CloseWidth + 2 * Spacing, Spacing));

        var bar = Stretched("Bar").With(new Image { color = ink });
        // Raising the lower anchor to the top edge turns the stretched rectangle into a band, and
        // the offset then hangs it down by BarHeight.
        bar.uiRect.anchorMin = Vector2.UnitY;
        bar.uiRect.SetOffsets(new Vector2(0, -BarHeight), Vector2.Zero);
        return bar.Containing(title, tabs);
    }

    static SceneObject CloseButton(out Button close)
    {
        var closeButton = Button("Close", out close).Painted(danger);
        // Fills the space that Bar leaves free at the right: one gap from the top and right, and
        // as tall as the tab rows.
        Pin(closeButton, Vector2.One, new Vector2(-Spacing), new Vector2(CloseWidth, BarHeight - 2 * Spacing));
        return closeButton;
    }

    /// <summary>
    /// A tab carries two containers, a scrolling list for several items and a plain area for a
    /// single one. Add returns the component, not the object, which is how the template comes back
    /// typed.
    /// </summary>
    static DebugPanelTabView Tab() =>
        Stretched("Tab")
            .Containing(ScrollList("List", out var scroll).As(out var list), Stretched("Whole").As(out var whole))
            .Add(
                new DebugPanelTabView
                {
                    headerTemplate = Heading("Module", out var header)
                        .Add(new DebugPanelItemHeader { header = header }),
                    multipleItemsParentObject = list,
                    multipleItemsParentTransform = scroll.content,
                    singleItemParent = whole.transform,
                }
            );

    /// <summary>Opaque, since the panel is live underneath.</summary>
    static SceneObject DigitPad(out PasswordView pad)
    {
        var keys = Stretched("Keys");
        keys.Add(
            new GridLayout
            {
                cellSize = new Vector2(96, 80),
                spacing = new Vector2(12),
                columns = 3,
            }
        );
        // Made ahead of its place in the tree because the pad needs the label now; it is attached
        // under "Entered" below.
        var marks = new Label { fontSize = 40, color = Color.white };
        pad = new PasswordView { enteredMarks = marks };
        foreach (int digit in (int[])[1, 2, 3, 4, 5, 6, 7, 8, 9])
            keys.Containing(DigitKey(pad, digit));
        // Nine keys fill three rows of three. The empty cell takes the fourth row's first column,
        // so 0 lands in the middle, under 8.
        keys.Containing(Stretched("Gap"), DigitKey(pad, 0));

        return Stretched("Digit pad")
            .With(new Image { color = ink }, new ColumnLayout { spacing = 28, alignment = TextAlignment.Center }, pad)
            .Containing(
                Stretched("Prompt")
                    .With(
                        new Label
                        {
                            text = "Access code",
                            fontSize = 30,
                            color = Color.white,
                        }
                    ),
                // Its own height before the first digit, so that the keys stay where they are.
                Stretched("Entered").With(marks, new LayoutElement { preferredHeight = 48 }),
                keys
            );
    }

    static SceneObject DigitKey(PasswordView pad, int digit)
    {
        var key = Button($"{digit}", out var button).Painted(slate);
        key.FindInChildren<Label>()!.fontSize = 34;
        // The pad is passed to Bind and comes back as the lambda's argument; only the digit is
        // captured, and being a parameter it is separate for each key.
        button.onClick.Bind(pad, pad => pad.OnDigitPressed(digit));
        return key;
    }

    static SceneObject PlayPause()
    {
        // Resume starts hidden and Pause shown, matching a game that is running.
        var play = RoundButton("Resume game", "M9.5 7.5v9l7-4.5z", out var playButton).Inactive();
        var pause = RoundButton("Pause game", "M9 7.5v9h1v-9zM14 7.5v9h1v-9z", out var pauseButton);
        var control = AtLeftEdge(Stretched("Buttons"), place: 0).Containing(play, pause);
        // The view sits on the outer object and gets the inner one as its parent, so switching the
        // buttons off leaves the view itself active.
        var view = new PlayPauseView
        {
            parent = control,
            playParent = play,
            pauseParent = pause,
        };
        playButton.onClick.Bind(view.OnPlayPressed);
        pauseButton.onClick.Bind(view.OnPausePressed);
        return Stretched("Play or pause").With(view).Containing(control);
    }

    static SceneObject AddMoney() =>
        AtLeftEdge(RoundButton("Add money", "M12 7v10M7 12h10", out _), place: 1)
            .With(new DebugAddMoney { amount = 10000 });

    static SceneObject RoundButton(string name, string glyph, out Button button)
    {
        // The glyph is both filled and stroked: the triangle needs the fill, while the plus is two
        // bare lines that only the stroke makes visible.
        string svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 24 24">
              <circle cx="12" cy="12" r="12" fill="#263043" opacity="0.6"/>
              <path d="{glyph}" fill="#fff" stroke="#fff" stroke-width="2" stroke-linecap="round" stroke-linejoin="round"/>
            </svg>
            """;
        return Stretched(name).With(new Image { sprite = new Sprite(svg, new Vector2(24)) }, button = new Button());
    }

    /// <summary>In a column that starts just below the gesture's corner.</summary>
    static SceneObject AtLeftEdge(SceneObject control, int place)
    {
        // Place 0 starts one gap below the anchor, and each further place adds a row and a gap.
        Pin(control, Vector2.UnitY, new Vector2(4, -Spacing - place * (RowHeight + Spacing)), new Vector2(RowHeight));
        // Must follow Pin, which sets the anchors to the screen's top corner. Only the anchors
        // move, to 85% of the height; the pivot stays at the control's own top left, so it hangs
        // down from there.
        control.uiRect.anchorMin = control.uiRect.anchorMax = new Vector2(0, 1 - Corner);
        return control;
    }

    static void Pin(SceneObject target, Vector2 corner, Vector2 offset, Vector2 size)
    {
        // Both anchors meet in one point, so sizeDelta is the full size. The pivot is the same
        // corner, so negative offsets move a control inward from the top right.
        var rect = target.uiRect;
        rect.anchorMin = rect.anchorMax = rect.pivot = corner;
        (rect.anchoredPosition, rect.sizeDelta) = (offset, size);
    }
}
