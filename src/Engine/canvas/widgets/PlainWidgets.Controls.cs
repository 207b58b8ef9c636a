/*
 * Builds ready-made controls as trees of scene objects, each returned with its widget in an out
 * parameter so that the caller can listen to it or set it. The methods make the visible parts
 * first, hand the widget those it has to drive, and then assemble them on the object from Control.
 * Control supplies the background and the layout sizes that the controls share.
 */
namespace Engine;

public static partial class PlainWidgets
{
    const float BoxSize = 26;

    static readonly Sprite tick = Glyph("M5 12.5l5 5 9-10");
    /// <summary>
    /// From (6, 9) the line runs down to (12, 15) and up to (18, 9), since y points down in an SVG.
    /// </summary>
    static readonly Sprite chevron = Glyph("M6 9l6 6 6-6");

    /// <summary>Named after its text, which is on its first child.</summary>
    public static SceneObject Button(string text, out Button button)
    {
        var label = Text(text, TextAlignment.Center);
        (label.color, label.wrap, label.shrinkToFit) = (Color.white, true, true);
        return Control(text, new Image { color = accent, cornerRadius = Radius })
            .With(button = new Button())
            .Containing(Stretched("Label", new Insets(TextInset, 0)).With(label));
    }

    /// <summary>A check box, named after the text beside it.</summary>
    public static SceneObject Toggle(string text, out Toggle toggle)
    {
        // Kept in a variable because it is both the box in the tree and the graphic that the
        // toggle targets; the control's own background is clear.
        var box = FieldImage();
        var label = Text(text, TextAlignment.Left);
        label.shrinkToFit = true;
        var checkMark = Stretched("Check mark").With(new Image { sprite = tick, color = accent });
        return Control(text, new Image { color = Color.clear })
            .With(toggle = new Toggle { targetGraphic = box, checkMark = checkMark })
            .Containing(
                Pinned("Box", 0, new Vector2(BoxSize)).With(box).Containing(checkMark),
                Stretched("Label", new Insets(BoxSize + TextInset, 0, 0, 0)).With(label)
            );
    }

    /// <summary>
    /// The fill and the handle are children of the track, so their places are relative to it rather
    /// than to the whole control.
    /// </summary>
    public static SceneObject Slider(string name, out Slider slider)
    {
        var knob = new Image { color = accent, cornerRadius = BoxSize };
        var fill = Stretched("Fill").With(new Image { color = accent.Lighter(0.3f), cornerRadius = Radius });
        var handle = Pinned("Handle", 0.5f, new Vector2(BoxSize)).With(knob);
        // Half a handle is left free at each side, so a handle centred on an end of the track
        // stays inside the control. The vertical insets leave a track as high as Radius when the
        // control is RowHeight high.
        var track = Stretched("Track", new Insets(BoxSize / 2, (RowHeight - Radius) / 2));
        slider = new Slider
        {
            targetGraphic = knob,
            fill = fill.uiRect,
            handle = handle.uiRect,
        };
        return Control(name, new Image { color = Color.clear })
            .With(slider)
            .Containing(track.With(new Image { color = rim.color, cornerRadius = Radius }).Containing(fill, handle));
    }

    /// <summary>
    /// The label and the placeholder stretch over the same area, which is inset from the field's
    /// edges. The mask is on that area and not on the control, whose border therefore lies outside
    /// it.
    /// </summary>
    public static SceneObject TextInput(string name, out TextInput input, string placeholder = "")
    {
        // The size that the caret and the highlight start with, a little higher than the font.
        var markSize = new Vector2(2, FontSize * 1.3f);
        var highlight = Pinned("Highlight", 0, markSize).With(new Image { color = accent.WithAlpha(0.3f) });
        var caret = Pinned("Caret", 0, markSize).With(new Image { color = ink });
        var label = Text("", TextAlignment.Left);
        var hint = Text(placeholder, TextAlignment.Left);
        hint.color = ink.WithAlpha(0.4f);
        input = new TextInput
        {
            label = label,
            caret = caret.uiRect,
            highlight = highlight.uiRect,
            placeholder = hint,
        };
        return Control(name, FieldImage())
            .With(input)
            .Containing(
                Stretched("Text area", new Insets(TextInset, 0))
                    .With(new WidgetMask())
                    .Containing(highlight, Stretched("Text").With(label), Stretched("Placeholder").With(hint), caret)
            );
    }

    /// <summary>
    /// The options are copied into a list of the dropdown's own, so later changes belong in its
    /// options and not in the sequence passed here. The caption starts empty, and the dropdown
    /// fills it in when it animates.
    /// </summary>
    public static SceneObject Dropdown(string name, out Dropdown dropdown, params IEnumerable<string> options)
    {
        var caption = Text("", TextAlignment.Left);
        caption.ellipsis = true;
        return Control(name, FieldImage())
            .With(dropdown = new Dropdown { caption = caption, options = [.. options] })
            .Containing(
                Stretched("Caption", new Insets(TextInset, 0, BoxSize + TextInset, 0)).With(caption),
                Pinned("Arrow", 1, new Vector2(BoxSize), -Spacing).With(new Image { sprite = chevron, color = ink })
            );
    }

    /// <summary>
    /// The flexible weight of 1 makes controls side by side in a row share its spare width equally,
    /// and the minimum keeps each at least two row heights wide when room is short.
    /// </summary>
    static SceneObject Control(string name, Image background) =>
        Sized(name)
            .With(
                background,
                new LayoutElement
                {
                    minWidth = 2 * RowHeight,
                    flexibleWidth = 1,
                    preferredHeight = RowHeight,
                }
            );

    /// <summary>
    /// Makes a new image at each call, as each control needs a component of its own.
    /// </summary>
    static Image FieldImage() =>
        new()
        {
            color = paper,
            cornerRadius = Radius,
            border = rim,
        };

    /// <summary>
    /// The path is drawn in a square of 24 by 24 units. Its stroke is white, and the image that
    /// shows the sprite sets the colour: accent for the tick, ink for the chevron.
    /// </summary>
    static Sprite Glyph(string path) =>
        new(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 24 24">
              <path d="{path}" fill="none" stroke="#fff" stroke-width="3" stroke-linecap="round" stroke-linejoin="round"/>
            </svg>
            """,
            new Vector2(24)
        );
}
