namespace Marrowby;

/// <summary>Holds the variants of a picture, and shows the first.</summary>
public class SwitchABImage : SceneComponent
{
    public List<Sprite> images = [];

    protected override void OnStarted() => sceneObject.RequireComponent<Image>().sprite = images[0];
}
