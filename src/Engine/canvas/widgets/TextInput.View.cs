namespace Engine;

// The label, the caret and the highlight share a masked parent, and are placed from its left edge.
public sealed partial class TextInput
{
    const float BlinkTime = 1;

    /// <summary>Left-aligned and stretched over its parent.</summary>
    public required Label label;
    public required UIRect caret;
    public required UIRect highlight;

    /// <summary>Shown while the text is empty.</summary>
    public Label? placeholder;

    /// <summary>How much of the text has slid out to the left to keep the caret in view.</summary>
    float slide;
    TextSelection shownSelection;
    float caretAge;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowText();
        ShowSelection();
    }

    internal override void OnAnimate()
    {
        base.OnAnimate();
        if (isSelected && !isInteractable)
            EndEdit();
        ShowSelection();
    }

    void ShowText()
    {
        label.richText = false;
        label.text = text;
        placeholder?.sceneObject.active = text.Length == 0;
    }

    void ShowSelection()
    {
        caretAge = isSelected && selection == shownSelection ? caretAge + Clock.realDeltaTime : 0;
        shownSelection = selection;
        caret.sceneObject.active = isSelected && selection.isEmpty && caretAge % BlinkTime < BlinkTime * 0.6f;
        highlight.sceneObject.active = isSelected && !selection.isEmpty;

        if (isSelected)
        {
            float room = Math.Max(0, label.rect.width - caret.size.X);
            float caretX = WidthUpTo(selection.caret);
            slide = Math.Clamp(slide, caretX - room, caretX);
            slide = Math.Clamp(slide, 0, Math.Max(0, WidthUpTo(text.Length) - room));

            float startX = WidthUpTo(selection.start);
            PlaceAt(caret, caretX - slide);
            PlaceAt(highlight, startX - slide);
            highlight.sizeDelta = highlight.sizeDelta with { X = WidthUpTo(selection.end) - startX };
        }
        else
            slide = 0;
        PlaceAt(label.uiRect, -slide);
    }

    int IndexUnder(PointerEvent pointer) => label.layout.IndexAt(pointer.PositionIn(label.uiRect));

    float WidthUpTo(int index) => label.layout.CaretAt(index).x - label.rect.xMin;

    static void PlaceAt(UIRect rect, float x) => rect.anchoredPosition = rect.anchoredPosition with { X = x };
}
