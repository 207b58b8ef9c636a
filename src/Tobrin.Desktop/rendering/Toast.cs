/*
 * Keeps one message and its age, from which the opacity follows. Show replaces the message,
 * Advance moves time on, and Paint draws a pill with centred text until the age runs out.
 */
using SkiaSharp;

namespace Tobrin.Desktop;

/// <summary>A short message of the host's own that fades in and out over everything that the app draws.</summary>
sealed class Toast
{
    const float ShownSeconds = 2.5f;
    const float FadeSeconds = 0.25f;

    string text = "";
    float age;

    SKTypeface typeface => field ??= SKTypeface.FromData(SKData.CreateCopy(Font.heavy.file));

    /// <summary>
    /// At an age of 2.4 seconds 0.1 remain, so the opacity is 0.1 / 0.25 = 0.4. Past 2.5 the value
    /// turns negative and is clamped to 0.
    /// </summary>
    float opacity => text == "" ? 0 : Maths.Clamp01(Math.Min(age, ShownSeconds - age) / FadeSeconds);

    /// <summary>
    /// The new message takes over at the old one's opacity: 0.4 becomes an age of 0.1, which gives
    /// 0.4 again.
    /// </summary>
    public void Show(string message) => (text, age) = (message, opacity * FadeSeconds);

    public void Advance(float realSeconds) => age += realSeconds;

    public void Paint(SKCanvas canvas, SKSizeI screen)
    {
        if (opacity <= 0)
            return;
        float em = Math.Min(screen.Width, screen.Height) / 24f;
        using var font = new SKFont(typeface, em);
        using var paint = new SKPaint { IsAntialias = true };
        var centre = new SKPoint(screen.Width / 2f, screen.Height * 0.84f);
        var pill = SKRect.Inflate(SKRect.Create(centre, SKSize.Empty), font.MeasureText(text) / 2 + em, em * 1.1f);

        paint.Color = new SKColor(0x2E, 0x31, 0x50, (byte)(235 * opacity));
        canvas.DrawRoundRect(pill, pill.Height / 2, pill.Height / 2, paint);
        paint.Color = SKColors.White.WithAlpha((byte)(255 * opacity));
        canvas.DrawText(text, centre.X, centre.Y + em * Font.heavy.capHeight / 2, SKTextAlign.Center, font, paint);
    }
}
