using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The draining bar at the side, and the words that cheer a combo on.</summary>
static class ComboDisplay
{
    const float BarHeight = 250;

    static readonly AnimatorGraph punching = new([Clips.punch]);

    public static SceneObject Build() =>
        Group(
                "Combo display",
                Plate(
                        "Bar",
                        Palette.ink.WithAlpha(0.8f),
                        Round,
                        Group("Mask", Fill().At(Anchor.bottom, 0, BarHeight / 2, 22, BarHeight))
                            .Inset(new Insets(5))
                            .With(new RectMask())
                            .As(out var mask),
                        Icon(Icons.flame).At(Anchor.top, 0, 12, 52)
                    )
                    .At(Anchor.right, -42, 10, 32, BarHeight + 10)
                    .As(out var bar),
                Plate(
                        "Badge",
                        Palette.white,
                        Round,
                        Text("Multiplier", out var badgeText, TextStyle.caption).Inset(new Insets(6, 0, 6, 2))
                    )
                    .At(Anchor.right, -42, -132, 70, 38)
                    .As(out var badge),
                Plate(
                        "Limit",
                        Palette.ink.WithAlpha(0.85f),
                        Round,
                        IconAndText(
                            Icon(Icons.flame),
                            30,
                            Text("Upgrade Combo for more!", new TextStyle(20, Palette.white))
                        )
                    )
                    .At(Anchor.bottom, 0, 200, 330, 46)
                    .As(out var footer),
                Group(
                        "Cheer",
                        Text("Multiplier", out var cheerText, TextStyle.banner with { color = Palette.yellow })
                            .At(Anchor.middle, 0, 0, 440, 64)
                            .With(new Animator { graph = punching }),
                        Text("Income", out var income, TextStyle.title with { color = Palette.lime })
                            .At(Anchor.middle, 0, -50, 300, 46)
                    )
                    .At(Anchor.bottom, 0, 252, 440, 64)
                    // Past the limit the multiplier goes on counting tricks that pay nothing, which is nothing to cheer.
                    .With(new GivesWay { to = footer })
                    .As(out var cheer)
            )
            .With(
                new UIComboBarFromHalden
                {
                    comboBarParent = bar,
                    comboBarMaskTransform = mask.uiRect,
                    comboPanel = cheer,
                    multiplierText = cheerText,
                    incomeText = income,
                    comboPanelBottom = badge,
                    multiplierTextBottom = badgeText,
                    footerText = footer,
                }
            );

    static SceneObject Fill() =>
        Group("Fill")
            .With(
                new Image
                {
                    color = Palette.orange,
                    cornerRadius = Round,
                    gradient = 0.45f,
                    catchesPointer = false,
                }
            );
}
