using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The draining bar under the park, and the words that cheer a combo on.</summary>
static class ComboDisplay
{
    const float BarLength = 250;
    const float BarWidth = 18;

    static readonly AnimatorGraph punching = new([Clips.punch]);

    public static SceneObject Build(SceneObject hud) =>
        Group(
                "Combo display",
                Group("Bar", Gauge(out var mask), Icon(Icons.flame).At(Anchor.left, -6, 6, 48))
                    .At(Anchor.middle, -16, 0, BarLength, BarWidth)
                    .With(new KeepsLabelsAway())
                    .As(out var bar),
                Plate(
                        "Badge",
                        Palette.ink.Darker(0.45f),
                        Round,
                        Text("Multiplier", out var badgeText, new TextStyle(22, Palette.yellow)).Inset(new Insets(6, 0))
                    )
                    .At(Anchor.middle, 138, 0, 68, 34)
                    .With(new KeepsLabelsAway())
                    .As(out var badge),
                Plate(
                        "Limit",
                        Palette.ink,
                        Round,
                        Text("Upgrade Combo for more!", new TextStyle(20, Palette.white)).Inset(new Insets(14, 0))
                    )
                    .At(Anchor.middle, 0, 54, 296, 40)
                    .With(new KeepsLabelsAway())
                    .As(out var footer),
                Group(
                        "Cheer",
                        Text("Multiplier", out var cheerText, TextStyle.banner with { color = Palette.yellow })
                            .At(Anchor.middle, 0, 0, 440, 64)
                            .With(new Animator { graph = punching }),
                        Text("Income", out var income, TextStyle.title with { color = Palette.lime })
                            .At(Anchor.middle, 0, -46, 300, 46)
                            .With(new KeepsLabelsAway())
                    )
                    .At(Anchor.middle, 0, 84, 440, 64)
                    // Past the limit the multiplier goes on counting tricks that pay nothing, which is nothing to cheer.
                    .With(new GivesWay { to = footer })
                    .With(new KeepsLabelsAway())
                    .As(out var cheer),
                // Where the bar and its cheer come up, price tags never stand, so a combo hides none of them.
                Group("Banner room").At(Anchor.middle, 0, 50, 440, 134).With(new KeepsLabelsAway { onlyTags = true })
            )
            .At(Anchor.bottom, 0, 174, 0)
            .InLandscape(Anchor.bottom, 0, 48, scale: 1.25f)
            // Not a child of the hud, since the bar has to be there before the hud first shows.
            .With(new ShownWith { other = hud })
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

    /// <summary>A gauge drains from its top, so this one is laid on its side.</summary>
    static SceneObject Gauge(out SceneObject mask)
    {
        mask = Group("Mask", Fill().At(Anchor.bottom, 0, BarLength / 2, BarWidth, BarLength))
            .Inset(new Insets(4))
            .With(new RectMask());
        var gauge = Plate("Gauge", Palette.ink, Round, mask).At(Anchor.middle, 0, 0, BarWidth + 8, BarLength + 8);
        gauge.transform.localRotation = Rotations.Euler(0, 0, -90);
        return gauge;
    }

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
