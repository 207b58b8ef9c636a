namespace Tobrin.Indicators;

/// <summary>Fills its image, then empties it while turning it, once every two seconds.</summary>
public class LoadingIcon : SceneComponent
{
    Image? image;
    float lastFill;

    protected override void OnCreated() => image = sceneObject.FindComponent<Image>();

    protected override void OnFrame()
    {
        if (image is null)
            return;
        float fill = Maths.PingPong(Clock.time, 1);
        transform.eulerAngles = new Vector3(0, 0, fill < lastFill ? 360 * fill : 0);
        image.fillAmount = lastFill = fill;
    }
}
