/// <summary>Makes its own, larger area stand in for the play button's picture.</summary>
public class PointerDownTransfer : SceneComponent, IPointerDownHandler
{
    public required Button playButton;

    public void OnPointerDown(PointerEvent pointer) => EventSystem.SendPointerDown(playButton.sceneObject, pointer);

    protected override void OnCreated() => playButton.targetGraphic?.catchesPointer = false;
}
