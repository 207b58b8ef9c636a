namespace Tobrin.Desktop;

/// <summary>The picture in the title bar and the task bar.</summary>
static class WindowIcon
{
    public const int Side = 128;

    /// <returns>RGBA bytes with straight alpha, top row first.</returns>
    public static byte[] Draw()
    {
        using var svg = new StreamReader(EmbeddedFiles.Open("icon.svg"));
        return SpriteImages.Pixels(new Sprite(svg.ReadToEnd(), new Vector2(Side)), Side, Side, premultiplied: false);
    }
}
