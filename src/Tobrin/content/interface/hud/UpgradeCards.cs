/*
 * Builds the row of upgrade cards and ties each to the view that drives it. Card makes the common
 * look and returns its changeable pieces as CardParts; Riders and ValueCard then pass those pieces
 * to a view component on the same object. InSlot places the finished cards around the centre of
 * their group, and Build places the group, so the whole set moves and scales as one in landscape.
 */
using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The three cards along the bottom, or down the side of a wide screen. The whole of each is its button.</summary>
static class UpgradeCards
{
    const float Width = 162;
    const float Height = 120;

    /// <summary>
    /// The group has no size and the cards are centred on it, so 16 + 120 / 2 = 76 leaves a gap of
    /// 16 below them.
    /// </summary>
    public static SceneObject Build() =>
        Group(
                "Upgrades",
                Group("Cards", Riders().InSlot(-1), Speed().InSlot(0), Combo().InSlot(1)).Playing(Clips.popIn)
            )
            .At(Anchor.bottom, 0, 16 + Height / 2, 0)
            .InLandscape(Anchor.sidebar, 0, -110, scale: 1.4f);

    static SceneObject Riders() =>
        Card("Riders", Icons.board, Palette.orange, out var card, step: "+1")
            .With(
                new AddRiderView
                {
                    upgradeButton = card.button,
                    price = card.price,
                    count = card.value,
                    noMoneyParent = card.veil,
                    availableParent = card.glow,
                }
            );

    static SceneObject Speed() => ValueCard("Speed", Icons.speed, Palette.sky, new RiderSpeedView());

    static SceneObject Combo() => ValueCard("Combo", Icons.flame, Palette.pink, new ComboLimitView());

    /// <summary>
    /// Takes a view that isn't attached yet and fills in its references before With adds it. Unlike
    /// the card for riders, it hands over the step label too, so that text is left to the view.
    /// </summary>
    static SceneObject ValueCard(string name, Sprite icon, Color color, ValueUpgradeView view)
    {
        var built = Card(name, icon, color, out var card);
        (view.upgradeButton, view.price, view.noMoneyParent, view.availableParent) = (
            card.button,
            card.price,
            card.veil,
            card.glow
        );
        (view.currValueText, view.deltaValueText) = (card.value, card.step);
        return built.With(view);
    }

    /// <summary>
    /// Slots count from the middle one, 0. In portrait they lie 162 + 12 = 174 apart, at -174, 0
    /// and 174. In landscape the sign is turned, as y grows upwards: slot -1 goes to 142, the top
    /// of the column, and slot 1 to -142.
    /// </summary>
    static SceneObject InSlot(this SceneObject card, int slot) =>
        card.At(Anchor.middle, slot * (Width + 12), 0, Width, Height)
            .InLandscape(Anchor.middle, 0, -slot * (Height + 22))
            .With(new KeepsLabelsAway());

    /// <summary>
    /// Later children are drawn over earlier ones, so the veil covers the badge, name and value,
    /// while the price and step stay clear of it. The green plate fills the steel one beneath the
    /// amount, so switching it on or off changes the ground of the price.
    /// </summary>
    static SceneObject Card(string name, Sprite icon, Color color, out CardParts parts, string step = "")
    {
        var card = Slab(
                name,
                Palette.white,
                24,
                Plate("Badge", color, 18, Icon(icon).Inset(new Insets(5))).At(Anchor.top, -45, -37, 56),
                Text(name.ToUpperInvariant(), TextStyle.note with { size = 16 }).At(Anchor.top, 31, -21, 84, 22),
                Text("Value", out var value, TextStyle.value).At(Anchor.top, 31, -47, 80, 36),
                Plate("Veil", Palette.mist.WithAlpha(0.5f), 22).Inset(new Insets(2)).As(out var veil),
                Plate(
                        "Price",
                        Palette.steel,
                        16,
                        Plate("Affordable", Palette.green, 16).As(out var glow),
                        Text("Amount", out var price, TextStyle.Outlined(23)).Inset(new Insets(8, 0, 8, 2))
                    )
                    .At(Anchor.bottom, 0, 28, Width - 16, 40),
                Plate(
                        "Step",
                        Palette.ink,
                        Round,
                        Text("Text", out var stepText, new TextStyle(15, Palette.white)).Inset(new Insets(4, 0))
                    )
                    .At(Anchor.top, -45, -2, 44, 22)
            )
            .Rimmed()
            .Pressable(out var button);
        KeepColourWhenDisabled(button);
        // The label was made empty, so a fixed step has to be written here; without one it stays
        // empty.
        stepText.text = step;
        parts = new CardParts(button, value, stepText, price, veil, glow);
        return card;
    }

    sealed record CardParts(Button button, Label value, Label step, Label price, SceneObject veil, SceneObject glow);
}
