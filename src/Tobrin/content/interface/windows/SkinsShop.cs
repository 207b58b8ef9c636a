/*
 * Builds the skins window, the tab inside it and the template for its slots, and turns the skin
 * list into the shop's catalogue. Build has MoneyTab create the tab, then passes the tab, the
 * header and the hint to SkinsWindow. MoneyTab in turn gives its view an empty slot container and
 * one Slot as a template. The window has to exist before the close button can be bound to it.
 */
using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The skins window: a portrait for each skin, and a button that unlocks one at random.</summary>
static class SkinsShop
{
    public static SceneObject Build()
    {
        var shop = Dialog(
            "SkinsWindow",
            Text("Header", out var header, TextStyle.title),
            Palette.violet,
            510,
            MoneyTab(out var tab, out var hint),
            CloseButton(out var close)
        );
        var window = shop.Add(
            new SkinsWindow
            {
                header = header,
                hint = hint,
                moneyTab = tab,
            }
        );
        close.onClick.Bind(window.OnClosePressed);
        return shop.Inactive();
    }

    /// <summary>
    /// Entries follow the order of Skins.all, and the skin at index 0 is the one that starts
    /// unlocked. Putting another skin first therefore changes what a new player owns.
    /// </summary>
    public static MoneySkinsViewConfig Catalogue() =>
        new()
        {
            items =
            [
                .. Skins.all.Select(
                    (skin, i) => new MoneySkinViewConfig { ico = skin.portrait, startUnlocked = i == 0 }
                ),
            ],
        };

    /// <summary>
    /// Three cells of 126 with two gaps of 13 make 404, the exact width of Slots; two rows with a
    /// gap of 18 make 270 of its 272 in height. A change to the cell size, the spacing or the
    /// columns has to keep to these sums. The tab is assigned inside the With call, after the
    /// group's arguments have filled slots, buy and price. The slot template is not added to the
    /// group here, but handed to the view alone.
    /// </summary>
    static SceneObject MoneyTab(out MoneySkinTabView tab, out Label hint) =>
        Group(
                "Money tab",
                Group("Slots")
                    .At(Anchor.top, 0, -208, 404, 272)
                    .With(
                        new GridLayout
                        {
                            cellSize = new Vector2(126),
                            spacing = new Vector2(13, 18),
                            columns = 3,
                        }
                    )
                    .As(out var slots),
                Slab(
                        "Buy",
                        Palette.green,
                        22,
                        Text("Hint", out hint, TextStyle.note with { size = 20 }).At(Anchor.top, 0, 26, 380, 30),
                        IconAndText(Icon(Icons.coin), 40, Text("Price", out var price, TextStyle.button))
                    )
                    .InFooter()
                    .Pressable(out var buy),
                Text("They're all yours!", TextStyle.value)
                    .At(Anchor.bottom, 0, 82, 360, 50)
                    .With(new GivesWay { to = buy.sceneObject })
            )
            .With(
                tab = new MoneySkinTabView
                {
                    slotsParent = slots.transform,
                    slotTemplate = Slot(),
                    unlockButton = buy,
                    unlockPriceText = price,
                }
            );

    /// <summary>The button lies in the unlocked part, so a locked skin can't be picked.</summary>
    static SkinItemView Slot() =>
        Group(
                "Slot",
                Plate("Selection", Palette.green, 28).Inset(new Insets(-5, -5, -5, -10)).As(out var ring),
                Slab("Pick", Palette.white, 24).Pressable(out var pick).As(out var unlocked),
                Icon(out var portrait, null).Inset(new Insets(6)),
                Plate(
                        "Locked",
                        Palette.slate.WithAlpha(0.5f),
                        24,
                        Plate("Badge", Palette.ink, Round, Icon(Icons.padlock).Inset(new Insets(8)))
                            .At(Anchor.topRight, -20, -20, 42)
                    )
                    .As(out var locked)
            )
            .Add(
                new MoneySkinItemView
                {
                    ico = portrait,
                    activateButton = pick,
                    selectionParent = ring,
                    unlockedParent = unlocked,
                    lockedParent = locked,
                }
            );
}
