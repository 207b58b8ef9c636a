namespace Engine;

/// <summary>Raises a signal when its object is pressed. Clicks and drags pass it by.</summary>
public class PointerTrigger : SceneComponent, IPointerDownHandler, IPointerUpHandler
{
    public Signal onPointerDown { get; } = new();

    public virtual void OnPointerDown(PointerEvent pointer) => onPointerDown.Raise();

    public virtual void OnPointerUp(PointerEvent pointer) { }
}
