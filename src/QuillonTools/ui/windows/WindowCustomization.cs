namespace QuillonTools.UI;

/// <summary>Restyles the window it is on from a module's settings, when it is created.</summary>
public abstract class WindowCustomization : SceneComponent
{
    public abstract void Customize();

    protected override void OnCreated() => Customize();

    protected static void SetFont(Label? text, Font? font)
    {
        if (text.IsAlive() && font.IsAlive())
            text.font = font;
    }

    protected static void SetPic(Image? img, Sprite? pic)
    {
        if (img.IsAlive() && pic.IsAlive())
            img.sprite = pic;
    }
}
