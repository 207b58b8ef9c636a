/*
 * Builds the money pill with its two texts and coin, then hands them to TobrinMoneyView, which is
 * attached last because it needs the texts and the coin made inside the group.
 */
using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The balance and the income. It stays over the windows, where skins are paid for and rewards land.</summary>
static class MoneyCounter
{
    /// <summary>
    /// The second and fourth insets leave the amount 46 of the 64 height and the income 22. The
    /// mark that keeps labels away covers the outer 244 by 64 group, so the coin's growth from 76
    /// to 95 under its tween does not widen that area.
    /// </summary>
    public static SceneObject Build() =>
        Group(
                "Money",
                Slab(
                        "Pill",
                        Palette.white,
                        Round,
                        Text("Amount", out var amount, TextStyle.value with { size = 34 })
                            .Inset(new Insets(62, 0, 22, 18)),
                        Text("Income", out var income, new TextStyle(16, Palette.pine)).Inset(new Insets(62, 39, 22, 3))
                    )
                    .Rimmed(),
                Icon(Icons.coin).At(Anchor.left, 27, -1, 76).As(out var coin)
            )
            .At(Anchor.top, 0, -44, 244, 64)
            .InLandscape(Anchor.sidebar, 0, 326, scale: 1.1f)
            .With(new KeepsLabelsAway())
            .With(
                new TobrinMoneyView
                {
                    money = amount,
                    income = income,
                    moneyIcoTween = coin.Add(
                        new TweenScale
                        {
                            tgt = coin.transform,
                            tgtScale = 1.25f,
                            duration = 0.12f,
                            realtime = true,
                        }
                    ),
                }
            );
}
