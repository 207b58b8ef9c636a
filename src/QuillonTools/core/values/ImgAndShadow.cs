namespace QuillonTools;

/// <summary>A picture and the picture of its shadow.</summary>
[Serializable]
public class SpriteAndShadow
{
    public Sprite? pic;
    public Sprite? shadow;
}

/// <summary>Where a <see cref="SpriteAndShadow"/> is shown: two images, two sprite renderers, or both pairs.</summary>
[Serializable]
public class ImgAndShadow
{
    public Image? pic;
    public Image? shadow;
    public SpriteRenderer? picRenderer;
    public SpriteRenderer? shadowRenderer;

    /// <param name="setNativeSize">Whether the images take the natural size of their sprites.</param>
    public void Show(SpriteAndShadow sprites, bool setNativeSize = false)
    {
        if (pic.IsAlive())
        {
            Show(pic, sprites.pic, setNativeSize);
            Show(shadow ?? throw NoShadow(pic), sprites.shadow, setNativeSize);
        }
        if (picRenderer.IsAlive())
        {
            picRenderer.sprite = sprites.pic;
            (shadowRenderer ?? throw NoShadow(picRenderer)).sprite = sprites.shadow;
        }
    }

    static void Show(Image image, Sprite? sprite, bool setNativeSize)
    {
        image.sprite = sprite;
        if (setNativeSize && sprite is not null)
            image.uiRect.size = sprite.size;
    }

    static InvalidOperationException NoShadow(SceneComponent picture) => new($"{picture} has no shadow to go with it");
}
