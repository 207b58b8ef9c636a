/*
 * Paints small scenes with CanvasPainter into bitmaps and compares single pixels, or whole
 * pictures, with what is expected. Show puts boxes under a canvas in the scene, and Paint runs a
 * frame and draws the overlay that results. Two further tests hold the engine's font metrics to
 * Skia's and check the pixel order of sprite images.
 */
using Engine.Headless;
using SkiaSharp;

namespace Tobrin.Desktop.Tests;

public class CanvasPainterTests
{
    /// <summary>
    /// Red above blue, so a picture that is upside down shows at once.
    /// </summary>
    static readonly Sprite redOverBlue = new(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <rect width="8" height="4" fill="red"/><rect y="4" width="8" height="4" fill="blue"/>
        </svg>
        """,
        new Vector2(8)
    );

    [Fact]
    public void ImagesAreUprightFilledAndCutByTheirOwnMaskOnly()
    {
        using var host = new HeadlessHost();
        using var painter = new CanvasPainter();
        var bar = new Image
        {
            color = Color.green,
            mode = ImageMode.Filled,
            fillAmount = 0.25f,
        };
        // The mask shows only 50 each way from the centre of the larger image, so 40 up is red and
        // 60 up is black. The bar lies outside the mask's box and must not be cut by it.
        Show(
            Box(100, 100, new RectMask()).Containing(Box(300, 300, new Image { sprite = redOverBlue })),
            Box(400, 10, bar)
        );

        using var picture = Paint(host, painter);

        // Offsets count from the picture's centre, with up positive, while bitmap rows count
        // downwards. A quarter of the 400 wide bar runs from -200 to -100, so -110 is lime and -90
        // black.
        SKColor At(int right, int up) => picture.GetPixel(270 + right, 480 - up);
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], new[] { At(0, 40), At(0, -40), At(0, 60) });
        Assert.Equal([SKColors.Lime, SKColors.Black], new[] { At(-110, 0), At(-90, 0) });
    }

    [Fact]
    public void AnOutlinedLabelShowsItsLatestTextColourAndSize()
    {
        using var host = new HeadlessHost();
        using var painter = new CanvasPainter();
        var label = new Label { text = "12", outline = new Stroke(Color.blue, 3) };
        Show(Box(300, 100, label));
        // Lets the painter see the label once before it changes, so anything it keeps from then
        // could show up as stale.
        Paint(host, painter).Dispose();

        Action[] changes =
        [
            () => label.text = "34",
            () => label.color = Color.red,
            () => label.transform.localScale = new Vector3(1.1f),
        ];
        // The changes add up. After each, the used painter must give the same bytes as one that
        // has never painted before.
        foreach (var change in changes)
        {
            change();
            Paint(host, painter).Dispose();
            using var fresh = new CanvasPainter();
            using SKBitmap expected = Paint(host, fresh),
                actual = Paint(host, painter);
            // Guards against two equal pictures that both lack the outline.
            Assert.Contains(SKColors.Blue, actual.Pixels);
            Assert.Equal(expected.Bytes, actual.Bytes);
        }
    }

    [Fact]
    public void TheEnginesFontMetricsAreSkias()
    {
        // Glyphs are compared character by character, so each character here must be a single
        // UTF-16 unit.
        const string Text = "Wij 09$ñЖ…";
        foreach (var font in new[] { Font.heavy, Font.regular })
        {
            using var typeface = SKTypeface.FromData(SKData.CreateCopy(font.file));
            // Linear metrics without hinting keep the widths from being rounded to whole pixels,
            // which would differ from the engine's.
            using var skia = new SKFont(typeface, 100) { LinearMetrics = true, Hinting = SKFontHinting.None };

            Assert.Equal(skia.GetGlyphs(Text), Text.Select(character => font.GlyphOf(character)));
            Assert.Equal(
                skia.MeasureText(Text),
                Box(0, 0)
                    .Add(
                        new Label
                        {
                            text = Text,
                            font = font,
                            fontSize = 100,
                        }
                    )
                    .preferredWidth,
                0.5f
            );
        }
    }

    /// <summary>
    /// One column of two rows in RGBA order: the first four bytes are the red top, the last four
    /// the blue bottom.
    /// </summary>
    [Fact]
    public void SpritePixelsComeTopRowFirst() =>
        Assert.Equal([255, 0, 0, 255, 0, 0, 255, 255], SpriteImages.Pixels(redOverBlue, 1, 2));

    static SceneObject Box(float width, float height, params SceneComponent[] components) =>
        new SceneObject("Box", new UIRect { sizeDelta = new Vector2(width, height) }).With(components);

    static void Show(params SceneObject[] children) => Scenes.Add(Box(0, 0, new Canvas()).Containing(children));

    /// <summary>
    /// The frame has to run first, as it brings the draw list up to date with the scene. What
    /// nothing covers stays black, and the caller disposes the picture.
    /// </summary>
    static SKBitmap Paint(HeadlessHost host, CanvasPainter painter)
    {
        host.Frame();
        var picture = new SKBitmap(Screen.width, Screen.height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        painter.Paint(canvas, App.drawList.overlay, Screen.height);
        return picture;
    }
}
