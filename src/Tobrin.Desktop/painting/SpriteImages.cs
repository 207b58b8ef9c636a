using SkiaSharp;
using Svg.Skia;

namespace Tobrin.Desktop;

/// <summary>Turns sprites into pixels. A sprite whose SVG can't be read is logged once and comes out empty.</summary>
public sealed class SpriteImages : IDisposable
{
    const int FramesKept = 3600;
    const int SmallestSide = 16;
    const int LargestSide = 2048;

    readonly RecentCache<Sprite, SKSvg> drawings = new(FramesKept, Parse);
    readonly RecentCache<(Sprite sprite, int width, int height), SKImage> images;

    public SpriteImages() => images = new(FramesKept, key => Rasterise(drawings[key.sprite], key.width, key.height));

    /// <summary>The sprite stretched to the given size, as RGBA bytes with the top row first.</summary>
    public static unsafe byte[] Pixels(Sprite sprite, int width, int height, bool premultiplied = true)
    {
        using var drawing = Parse(sprite);
        using var image = Rasterise(drawing, width, height);
        var alpha = premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, alpha);
        byte[] pixels = new byte[format.BytesSize];
        fixed (byte* first = pixels)
            image.ReadPixels(format, (nint)first);
        return pixels;
    }

    /// <summary>An image of at least that many pixels, up to a limit. It stays the cache's own.</summary>
    public SKImage ImageOf(Sprite sprite, Vector2 pixels) => images[(sprite, Side(pixels.X), Side(pixels.Y))];

    public void Dispose()
    {
        images.Dispose();
        drawings.Dispose();
    }

    static int Side(float pixels) => Maths.RoundToInt(Placement.Bucket(Math.Clamp(pixels, SmallestSide, LargestSide)));

    static SKSvg Parse(Sprite sprite)
    {
        var drawing = new SKSvg();
        try
        {
            drawing.FromSvg(sprite.svg);
        }
        catch (System.Xml.XmlException failure)
        {
            Log.Error($"The picture {sprite} can't be read: {failure.Message}");
        }
        return drawing;
    }

    static SKImage Rasterise(SKSvg drawing, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        if (drawing.Picture is { CullRect: { Width: > 0, Height: > 0 } frame } picture)
        {
            surface.Canvas.Scale(width / frame.Width, height / frame.Height);
            surface.Canvas.DrawPicture(picture, -frame.Left, -frame.Top);
        }
        return surface.Snapshot();
    }
}
