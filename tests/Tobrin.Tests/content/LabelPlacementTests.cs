/*
 * Plays the game without a window and checks where price tags and money pop-ups end up on screen.
 * A test starts its own game, sets a screen size, lets things settle, then steps frames and reads
 * the draw list's pass for the main camera, turning each label's bounds into pixels. Those
 * rectangles are compared with the interface's screen rectangles and with one another. Because a
 * label that is not drawn cannot overlap anything, the tests also count what they saw and demand
 * enough of it.
 */
namespace Tobrin.Tests;

public class LabelPlacementTests
{
    /// <summary>
    /// Scene paths, looked up again after each frame. A path's rectangle is taken only once IsShown
    /// has accepted it, so controls that come and go may be listed.
    /// </summary>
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

    /// <summary>
    /// Picks the four "Combo display" paths and "Cheer/Income", five in all. Static fields
    /// initialise in the order they are written, so this has to stay below the list it filters.
    /// </summary>
    static readonly string[] combo =
    [
        .. controls.Where(path => path.Contains("Combo display") || path.Contains("Cheer")),
    ];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1280, 720)]
    public void PriceTagsAndMoneyPopupsAreNeverDrawnUnderTheInterfaceOrOverOneAnother(int width, int height)
    {
        using var game = HeadlessGame.Start();
        game.device.display.Resize(width, height);
        game.GiveMoney(1e7);
        // Tags take presses only once they have stood still on the new screen.
        game.Run(0.5f);
        game.Click("Ramp 0/Unlock");
        game.Click("Ramp 1/Unlock");
        // Ends only when the eighth rider is there, so the money given above has to cover the
        // purchases.
        while (game.riders.Count < 8)
        {
            game.Click("Upgrades/Riders");
            game.Run(1.6f);
        }

        // Gathered once, inactive tags included, so that a tag which is first shown later is still
        // recognised by its plate. The plate has to remain the tag's first child.
        var plates = Scenes
            .FindAll<HangingTag>(includeInactive: true)
            .Select(tag =>
                (tag.sceneObject.name, plate: tag.transform.children[0].sceneObject.RequireComponent<Graphic>())
            )
            .ToList();
        // Wherever a combo has shown, since a tag that stood there would be covered the moment the next one starts.
        Dictionary<string, Rect> comboPlaces = [];
        // Totals over all frames, not numbers of different labels: one tag drawn for ten frames
        // adds ten.
        int tagsSeen = 0,
            popupsSeen = 0;
        var centre = new Vector2(width, height) / 2;
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            // Drags carry the tags under every part of the interface in turn, while taps keep a combo running.
            float turn = frame / 60f * 2.3f;
            if (frame % 60 == 0)
                game.Drag(centre, centre + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * height * 0.3f, frames: 20);
            // Goes through the riders in turn: frame 0 taps the first, frame 25 the second, and
            // with eight riders frame 200 is back at the first.
            if (frame % 25 == 0)
                game.Tap(game.riders[frame / 25 % game.riders.Count]);
            game.Frame();

            // Read after the frame has run, so that the controls and the labels below belong to
            // the same picture.
            var taken = controls.Where(game.IsShown).Select(path => game.Find(path).uiRect.screenRect).ToList();
            // Entries are overwritten but not removed, so a place still counts after its combo
            // display has gone.
            foreach (var path in combo.Where(game.IsShown))
                comboPlaces[path] = game.Find(path).uiRect.screenRect;
            var (shownTags, popups) = DrawnLabels();
            tagsSeen += shownTags.Count;
            popupsSeen += popups.Count;
            foreach (var (tag, rect) in shownTags)
            {
                Assert.DoesNotContain(taken, rect.Overlaps);
                Assert.False(comboPlaces.Values.Any(rect.Overlaps), $"{tag} stands where a combo shows");
            }
            // The index lets a figure be compared only with those after it, which covers each pair
            // once and keeps a figure from meeting itself.
            foreach (var (popup, i) in popups.Select((popup, i) => (popup, i)))
            {
                Assert.DoesNotContain(taken, popup.Overlaps);
                // Figures closer side by side would read as one number.
                var withGap = new Rect(
                    popup.x - popup.height / 4,
                    popup.y,
                    popup.width + popup.height / 2,
                    popup.height
                );
                // The gap is a quarter of the height on either side: a figure 40 wide and 20 high
                // at x 100 is tested from 95 to 145. Only one of the two is widened, so that
                // quarter is the whole distance required.
                Assert.DoesNotContain(popups.Skip(i + 1), withGap.Overlaps);
                // Nor may a figure stand against a tag's price.
                Assert.False(shownTags.Any(tag => withGap.Overlaps(tag.rect)), $"a pop-up at {popup} meets a tag");
            }
        }
        // Guards against an empty pass. In 480 frames, over 500 tags means more than one a frame
        // on average.
        Assert.True(tagsSeen > 500 && popupsSeen > 300, $"{tagsSeen} tags, {popupsSeen} pop-ups");
        // Each combo part must have shown at least once, or its place would not have been tested
        // against the tags.
        Assert.Equal(combo.Length, comboPlaces.Count);

        // What the main camera draws, in pixels: each tag's plate, and the figures of each pop-up without their outline.
        (List<(string tag, Rect rect)> tags, List<Rect> popups) DrawnLabels()
        {
            var pass = App.drawList.passes.ToArray().Single(pass => pass.camera == Camera.main);
            (List<(string, Rect)> tags, List<Rect> popups) drawn = ([], []);
            // A pop-up is known by its text having a MoneyPopup above it, a tag by its plate being
            // the very graphic drawn. When no plate matches, Find returns a default tuple whose
            // name is null, and the pattern on the name rejects it.
            foreach (var command in pass.canvas.commands)
                if (command.graphic is WorldText text && text.sceneObject.FindInParents<MoneyPopup>() is not null)
                    drawn.popups.Add(command.map.BoundsOf(text.layout.bounds));
                else if (plates.Find(each => each.plate == command.graphic) is { name: { } tag })
                    drawn.tags.Add((tag, command.map.BoundsOf(command.graphic.rect)));
            return drawn;
        }
    }

    /// <summary>
    /// Works out where each pop-up would stand if nothing moved it, and compares that with where it
    /// was drawn. A place counts as open when it is wholly on screen and clear of the shown
    /// controls; other labels are not considered, which is why some distance is allowed.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(800, 800)]
    public void AMoneyPopupWhosePlaceIsOpenIsShownNearIt(int width, int height)
    {
        using var game = HeadlessGame.Start();
        game.device.display.Resize(width, height);
        game.GiveMoney(1e9);
        game.Run(0.5f);
        foreach (int ramp in (int[])[0, 1, 2])
            game.Click($"Ramp {ramp}/Unlock");
        while (game.riders.Count < 14)
        {
            game.Click("Upgrades/Riders");
            game.Run(0.6f);
        }

        int open = 0,
            hidden = 0;
        float farthest = 0;
        var screen = new Rect(Vector2.Zero, Screen.size);
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            if (frame % 30 == 0)
                game.Tap(game.riders[frame / 30 % game.riders.Count]);
            else
                game.Frame();

            var camera = Camera.main!;
            var taken = controls.Where(game.IsShown).Select(path => game.Find(path).uiRect.screenRect).ToList();
            // Keyed by the text itself, so a pop-up missing here was not drawn. A text drawn twice
            // in the pass would make ToDictionary throw.
            var drawn = App
                .drawList.passes.ToArray()
                .Single(pass => pass.camera == camera)
                .canvas.commands.ToArray()
                .Where(command => command.graphic is WorldText)
                .ToDictionary(command => command.graphic, command => command.map.BoundsOf(command.graphic.rect));
            foreach (var popup in Scenes.FindAll<MoneyPopup>())
            {
                // Its own place, a little over the rider, as large as the figure grows.
                var text = popup.sceneObject.FindInChildren<WorldText>()!;
                // Unless it has shrunk away at the end.
                if (text.transform.localScale.X == 0)
                    continue;
                var middle = camera.WorldToScreen(popup.transform.PointToWorld(new Vector3(0, 1.1f, 0)));
                // The scale at the pop-up's own depth: if the view reaches 6 units either way from
                // its middle there, a screen 960 high has 80 pixels to a unit.
                float pixelsPerUnit = Screen.height / (2 * camera.HalfExtentsAt(middle.Z).Y);
                // The factor 0.01 takes text sizes to world units. A font size of 50 gives a
                // height of 50 × 1.2 × 0.01 = 0.6 units, or 48 pixels at 80 to the unit.
                var size = new Vector2(text.preferredWidth, text.fontSize * 1.2f) * 0.01f * pixelsPerUnit;
                var place = new Rect(middle.xy - size / 2, size);
                // The part on screen is as large as the place only if nothing sticks out over an
                // edge.
                if (screen.Intersection(place).size != place.size || taken.Any(place.Overlaps))
                    continue;
                open++;
                // Measured in heights so that one limit suits all screen sizes: 96 pixels away at
                // a height of 48 counts as 2.
                if (drawn.TryGetValue(text, out var rect))
                    farthest = MathF.Max(farthest, Vector2.Distance(rect.center, place.center) / place.height);
                else
                    hidden++;
            }
        }

        // Checked first, since finding none hidden means little when few places were open.
        Assert.True(open > 500, $"{open} pop-ups in open places");
        Assert.True(hidden == 0, $"{hidden} of {open} pop-ups in open places hidden ({100.0 * hidden / open:F0} %)");
        Assert.True(farthest < 6, $"a pop-up was shown {farthest} of its heights from its place");
    }

    /// <summary>
    /// Counts comparisons instead of timing them, so the speed of the machine has no influence. If
    /// 40 pop-ups took 2,000 a frame, 400 would have to stay under 30,000.
    /// </summary>
    [Fact]
    public void PlacingACrowdOfMoneyPopupsTakesWorkInStepWithTheirNumber()
    {
        var (few, fewUp) = ComparisonsInACrowd(popups: 40);
        var (many, manyUp) = ComparisonsInACrowd(popups: 400);

        // Both crowds must really have reached about their intended size, or the ratio below would
        // compare something else.
        Assert.InRange(fewUp, 30, 50);
        Assert.InRange(manyUp, 300, 500);
        // Ten times the pop-ups; a look at every pair would take a hundred times the work.
        Assert.True(many < 15 * few, $"{few} comparisons a frame with {fewUp} pop-ups up, {many} with {manyUp}");
    }

    /// <summary>The comparisons in a second of frames while pop-ups keep coming up over one rider.</summary>
    static (long comparisons, int up) ComparisonsInACrowd(int popups)
    {
        using var game = HeadlessGame.Start(skipTutorial: true);
        var rider = game.riders[0];
        // A pop-up stays up for its second and a third of one while it fades.
        float perFrame = popups / (60 * 4 / 3f),
            owed = 0;
        long comparisons = 0;
        for (int frame = 0; frame < 4 * 60; frame++)
        {
            // Carries fractions over to later frames. For 40 pop-ups 0.5 are owed a frame, so one
            // comes every second frame; for 400 it is five a frame.
            for (owed += perFrame; owed >= 1; owed--)
                rider.ShowFadeText(100);
            game.Frame();
            // Only the last of the four seconds counts. A pop-up lasts about 80 frames, so by then
            // as many go as come and the crowd keeps its size.
            if (frame >= 3 * 60)
                comparisons += ClearOfInterface.comparisons;
        }
        return (comparisons / 60, Scenes.FindAll<MoneyPopup>().Count);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void MoneyPopupsCrowdedAtATagStillKeepOffIt(int width, int height)
    {
        var (game, tag, plate) = AtTheFirstSiteTag(width, height);
        // The helper hands back a running game inside a tuple; this declaration makes the test
        // dispose of it, even when an assertion fails.
        using var _ = game;
        // Where a pop-up's figure would stand over the tag's middle, with a little scatter.
        var random = new Random(1);
        var spot = tag.transform.position - new Vector3(0, 1.1f, 0);

        int overlapping = 0,
            onTag = 0;
        for (int frame = 0; frame < 3 * 60; frame++)
        {
            MoneyPopup.Create(spot + new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f), 100);
            game.Frame();

            var pass = App.drawList.passes.ToArray().Single(pass => pass.camera == Camera.main);
            var popups = pass
                .canvas.commands.ToArray()
                .Where(command =>
                    command.graphic is WorldText text && text.sceneObject.FindInParents<MoneyPopup>() is not null
                )
                .Select(command => command.map.BoundsOf(((WorldText)command.graphic).layout.bounds))
                .ToList();
            var plateRect = pass
                .canvas.commands.ToArray()
                .Single(command => command.graphic == plate)
                .map.BoundsOf(plate.rect);
            onTag += popups.Count(plateRect.Overlaps);
            // A rectangle overlaps itself, so only a count above one means that another pop-up is
            // touched.
            overlapping += popups.Count(popup => popups.Count(popup.Overlaps) > 1);
        }

        // So many come up at once that some find no room among the others and overlap them.
        Assert.True(overlapping > 100, $"{overlapping} overlapping");
        // Holds although the pop-ups overlap each other: when room runs out, the tag still has to
        // stay clear.
        Assert.Equal(0, onTag);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void AMoneyPopupHeldOffATagGoesBackToItsOwnPlaceOnceThatIsClear(int width, int height)
    {
        var (game, tag, plate) = AtTheFirstSiteTag(width, height);
        using var _ = game;
        // Below the tag, and quick enough to rise right through it before it fades.
        var popup = MoneyPopup.Create(tag.transform.position - new Vector3(0, 3.5f, 0), 100);
        popup.YSpeed = 4;
        var text = popup.sceneObject.FindInChildren<WorldText>()!;
        (Rect popup, Rect plate) Drawn()
        {
            var commands = App.drawList.passes.ToArray().Single(pass => pass.camera == Camera.main).canvas.commands;
            var each = commands.ToArray();
            return (
                each.Single(command => command.graphic == text).map.BoundsOf(text.layout.bounds),
                each.Single(command => command.graphic == plate).map.BoundsOf(plate.rect)
            );
        }

        // The draw list describes the last frame run, so the new pop-up can be looked up only
        // after one.
        game.Frame();
        var (first, plateRect) = Drawn();
        Assert.True(first.yMax <= plateRect.y, $"a pop-up at {first} starts in the tag at {plateRect}");
        // Must stay within the second and a third that a pop-up lasts; once its text is no longer
        // drawn, Single would throw.
        game.Run(1.25f);
        var (last, _) = Drawn();
        // Screen y grows upwards, so the figure has passed from wholly below the plate to wholly
        // above it.
        Assert.True(last.y >= plateRect.yMax, $"a pop-up at {last} is still held under the tag at {plateRect}");
    }

    /// <summary>A game at a size, settled, with the tag of the first building site and its plate.</summary>
    static (HeadlessGame game, HangingTag tag, Graphic plate) AtTheFirstSiteTag(int width, int height)
    {
        var game = HeadlessGame.Start(skipTutorial: true);
        game.device.display.Resize(width, height);
        game.Run(0.5f);
        var tag = Scenes.FindAll<HangingTag>().Single(each => each.sceneObject.name == "Ramp 0 unlock tag");
        return (game, tag, tag.transform.children[0].sceneObject.RequireComponent<Graphic>());
    }
}
