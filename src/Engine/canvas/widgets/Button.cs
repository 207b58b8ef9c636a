/*
 * Raises onClick when the pointer clicks it, unless the widget is not interactable.
 */
namespace Engine;

/// <summary>A widget that is clicked.</summary>
public class Button : Widget, IPointerClickHandler
{
    public Signal onClick { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (isInteractable)
            onClick.Raise();
    }
}
