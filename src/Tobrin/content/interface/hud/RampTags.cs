/*
 * Builds two tags for a ramp site, hangs each in the world on a canvas of its own, and adds the
 * views that work them to the site's root. Tag makes the look and returns the pieces the views
 * need, and Hang places it. The unlock tag is a child of the locked part and the upgrade tag of
 * the unlocked part, so each shows only while its part is active.
 */
using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The price tags that hang over a ramp: one that unlocks it, and then one that upgrades it.</summary>
static class RampTags
{
    public static void HangOver(RampSite site)
    {
        var unlockTag = Tag("Unlock", Icons.padlock, Palette.green, out var unlock);
        // Both tags must exist before the views are made, since those take their buttons, prices
        // and glows.
        var upgradeTag = Tag("Upgrade", Icons.arrowUp, Palette.blue, out var upgrade);
        // The upgrade tag stands aside for the riders, so it points at its ramp.
        var towardsRamp = site.tagPosition.X < site.lockedTagPosition.X ? Anchor.right : Anchor.left;
        // A tag at X -3 whose locked place is at X 0 stands to the left, so its tail goes on the
        // right; equal values put it on the left.
        upgradeTag.Containing(Tail(Palette.white).At(towardsRamp, 0, 0, 20).As(out var tail));
        // First among its siblings, the tail is drawn behind the tag's face.
        tail.transform.siblingIndex = 0;
        unlock.price.color = unlock.icon.color = Palette.steel.Lighter(0.4f);
        Hang($"{site.root.name} unlock tag", unlockTag, site.lockedPart, site.lockedTagPosition);
        Hang($"{site.root.name} upgrade tag", upgradeTag, site.unlockedPart, site.tagPosition);

        site.root.With(
            new RampUnlockView
            {
                unlockButton = unlock.button,
                availableParent = unlock.glow,
                lockedParent = site.lockedPart,
                unlockedParent = site.unlockedPart,
                unlockPrice = unlock.price,
                ico = unlock.icon,
                apearanceParticle = site.celebration,
            },
            new RampQualityView
            {
                upgradeButton = upgrade.button,
                availableParent = upgrade.glow,
                notMaxLevelParent = upgradeTag,
                price = upgrade.price,
                models = [.. site.models],
                apearanceParticle = site.celebration,
            },
            new RampUpgradeView { unlockButton = unlock.button }
        );
    }

    /// <summary>
    /// The canvas object carries both components: HangingTag sizes it and switches its canvas, and
    /// ClearOfInterface shifts it. The area measured is the tag itself, because its own scale is
    /// divided out while it is pressed.
    /// </summary>
    static void Hang(string name, SceneObject tag, SceneObject part, Vector3 position)
    {
        var canvas = new Canvas { mode = CanvasMode.World };
        part.Containing(
            new SceneObject(name, new UIRect())
                .Containing(tag)
                .With(
                    canvas,
                    new HangingTag { canvas = canvas },
                    new ClearOfInterface { area = tag.uiRect, canvas = canvas }
                )
        );
        // Set in world space after parenting, and before ClearOfInterface starts, which takes the
        // resulting local position as the home it returns to each frame.
        canvas.transform.position = position;
    }

    /// <summary>
    /// The coloured plate lies over the slate one, so switching off the glow alone turns the tag
    /// slate.
    /// </summary>
    static SceneObject Tag(string name, Sprite icon, Color color, out TagParts parts)
    {
        var tag = Slab(
                name,
                Palette.white,
                Round,
                Plate("Unaffordable", Palette.slate, Round, Plate("Affordable", color, Round).As(out var glow))
                    .Inset(new Insets(3)),
                IconAndText(Icon(out var picture, icon), 24, Text("Price", out var price, TextStyle.caption))
            )
            .At(Anchor.middle, 0, 0, 118, 42)
            .Pressable(out var button)
            .With(new SteadyTag());
        KeepColourWhenDisabled(button);
        parts = new TagParts(button, price, picture, glow);
        return tag;
    }

    sealed record TagParts(Button button, Label price, Image icon, SceneObject glow);
}
