/*
 * Builds the rating dialog on its shade and hands its stars, hint and buttons to
 * TobrinRateUsWindow, which is attached last because the out variables must be filled first.
 */
using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The window that asks for stars. It opens over the main menu, and so brings its own shade.</summary>
static class RateUs
{
    public static SceneObject Build()
    {
        // The spread runs Star once per index and keeps the results. The array is read twice
        // below, for the scene objects and for the window, so a lazy query would build two sets of
        // stars.
        RateStar[] stars = [.. Enumerable.Range(0, 5).Select(Star)];
        return Group(
                "RateUsWindow",
                Shade(),
                Dialog(
                    "Dialog",
                    "Rate us",
                    Palette.orange,
                    370,
                    Text("How do you like the park?", TextStyle.body).At(Anchor.top, 0, -88, 400, 44),
                    Group("Stars", stars.Select(star => star.sceneObject)),
                    Text("Pick a star first", TextStyle.note with { color = Palette.red })
                        .At(Anchor.bottom, 0, 132, 300, 28)
                        .As(out var hint),
                    TextButton("Rate", Palette.green, out var rate).InFooter(),
                    CloseButton(out var close)
                )
            )
            .With(
                new TobrinRateUsWindow
                {
                    closeOthers = false,
                    stars = stars,
                    hintText = hint,
                    rateButton = rate,
                    closeButton = close,
                }
            )
            .Inactive();
    }

    /// <summary>
    /// Index 2 sits in the middle: (index - 2) × 78 gives -156, -78, 0, 78 and 156, and a size of
    /// 74 leaves gaps of 4. The socket stays on the group, while the lit icon inside it goes to
    /// RateStar.
    /// </summary>
    static RateStar Star(int index) =>
        Group($"Star {index + 1}", Icon(Icons.star).Playing(Clips.popIn).As(out var lit))
            .At(Anchor.middle, (index - 2) * 78, 18, 74)
            .With(new Image { sprite = Icons.starSocket })
            .Add(new RateStar { ActiveStar = lit });
}
