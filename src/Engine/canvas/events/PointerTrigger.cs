namespace Engine;

/// <summary>Raises signals when its object is pressed and let go. Clicks and drags pass it by.</summary>
public class PointerTrigger : SceneComponent, IPointerDownHandler, IPointerUpHandler
{
    public Signal onPointerDown { get; } = new();
    public Signal onPointerUp { get; } = new();

    public virtual void OnPointerDown(PointerEvent pointer) => onPointerDown.Raise();

    public virtual void OnPointerUp(PointerEvent pointer) => onPointerUp.Raise();
}
