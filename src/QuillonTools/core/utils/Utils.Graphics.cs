namespace QuillonTools;

// Setters of labels and images that do nothing for one that is null or destroyed.
public static partial class Utils
{
    public static void SetTextSafe(this Label? text, string str)
    {
        if (text.IsAlive())
            text.text = str;
    }

    public static void SetSpriteSafe(this Image? pic, Sprite? sprite)
    {
        if (pic.IsAlive())
            pic.sprite = sprite;
    }

    public static void ShowProgressbar(int curr, int max, Label? label, Image? progressFill)
    {
        label.SetTextSafe(string.Create(useDot, $"{curr}/{max}"));
        if (progressFill.IsAlive())
            progressFill.fillAmount = curr / (float)max;
    }
}
