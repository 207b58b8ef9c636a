using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The balance and the income. It stays over the windows, where skins are paid for and rewards land.</summary>
static class MoneyCounter
{
    public static SceneObject Build() =>
        Group(
                "Money",
                Plate(
                        "Tab",
                        Palette.ink.WithAlpha(0.8f),
                        16,
                        Text("Income", out var income, new TextStyle(18, Palette.lime)).Inset(new Insets(8, 18, 8, 2))
                    )
                    .At(Anchor.bottom, 0, -11, 164, 46),
                Slab(
                    "Pill",
                    Palette.white,
                    Round,
                    Text("Amount", out var amount, TextStyle.value with { size = 36 }).Inset(new Insets(58, 0, 20, 0))
                ),
                Icon(Icons.coin).At(Anchor.left, 24, -1, 70).As(out var coin)
            )
            .At(Anchor.top, 0, -44, 244, 56)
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
