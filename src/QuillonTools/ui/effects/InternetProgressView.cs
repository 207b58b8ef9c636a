namespace QuillonTools.UI;

/// <summary>A waiting spinner, which turns and fills on real time.</summary>
public sealed class InternetProgressView : SceneComponent
{
    public required Image pic;

    /// <summary>Degrees a second by which the picture turns.</summary>
    public float speed1 = 0.1f;

    /// <summary>Degrees a second by which it fills.</summary>
    public float speed2 = 0.2f;

    /// <summary>At editing time the spinner takes the look and the place of the image that it lies on.</summary>
    protected override void OnEnabled()
    {
        if (App.device.facts.isPlaying)
            return;
        if (transform.parent?.sceneObject.FindComponent<Image>() is { } parentImage)
            (pic.sprite, pic.mode) = (parentImage.sprite, parentImage.mode);
        FillParentRect.Fill(uiRect);
    }

    protected override void OnFrame()
    {
        if (!App.device.facts.isPlaying)
            return;
        pic.transform.Rotate(new Vector3(0, 0, speed1 * Clock.realDeltaTime));
        pic.fillAmount = Maths.Wrap(pic.fillAmount + Clock.realDeltaTime * speed2 / 360, 1);
    }
}
