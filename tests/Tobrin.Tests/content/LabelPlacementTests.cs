namespace Tobrin.Tests;

public class LabelPlacementTests
{
    static readonly string[] controls =
    [
        "Over windows/Money",
        "In play/Goal",
        "In play/Settings",
        "Give up",
        "Upgrades/Riders",
        "Upgrades/Speed",
        "Upgrades/Combo",
        "Combo display/Bar",
        "Combo display/Badge",
        "Combo display/Limit",
        "Combo display/Cheer",
        "Cheer/Income",
    ];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1280, 720)]
    public void PriceTagsAndMoneyPopupsKeepOutFromUnderTheInterfaceAndOffOneAnother(int width, int height)
    {
        using var game = HeadlessGame.Start();
        game.device.display.Resize(width, height);
        // A tag that the new size has moved takes presses once it has stood still a moment.
        game.Run(0.5f);
        game.GiveMoney(1e7);
        game.Click("Ramp 0/Unlock");
        game.Click("Ramp 1/Unlock");
        while (game.riders.Count < 8)
        {
            game.Click("Upgrades/Riders");
            game.Run(1.6f);
        }

        int tagsSeen = 0,
            popupsSeen = 0;
        var centre = new Vector2(width, height) / 2;
        for (int frame = 0; frame < 15 * 60; frame++)
        {
            // Drags carry the tags under every part of the interface in turn, while taps keep a combo running.
            float turn = frame / 60f * 1.3f;
            if (frame % 90 == 0)
                game.Drag(centre, centre + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * height * 0.3f, frames: 20);
            if (frame % 40 == 0)
                game.Tap(game.riders[frame / 40 % game.riders.Count]);
            game.Frame();

            var taken = controls.Where(game.IsShown).Select(path => game.Find(path).uiRect.screenRect).ToList();
            var labels = Scenes.FindAll<ClearOfInterface>();
            foreach (var tag in labels.Where(label => label is { area: not null, canvas.isEnabled: true }))
            {
                tagsSeen++;
                var rect = tag.area!.screenRect;
                Assert.DoesNotContain(taken, rect.Overlaps);
                Assert.False(
                    game.Find("Banner room").uiRect.screenRect.Overlaps(rect),
                    "a tag stands where a combo shows"
                );
            }
            var popups = labels
                .Where(label => label.text is { isEnabled: true })
                .Select(label => label.screenRect)
                .ToList();
            popupsSeen += popups.Count;
            foreach (var (popup, i) in popups.Select((popup, i) => (popup, i)))
            {
                Assert.DoesNotContain(taken, popup.Overlaps);
                Assert.DoesNotContain(popups.Skip(i + 1), popup.Overlaps);
            }
        }
        Assert.True(tagsSeen > 500 && popupsSeen > 500, $"{tagsSeen} tags, {popupsSeen} pop-ups");
    }
}
