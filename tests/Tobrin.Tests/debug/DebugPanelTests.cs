/*
 * Checks the debug panel itself: the corner gesture that opens and closes it, the pause it takes,
 * the code it asks for in a release build, its settings file and its layout. Most tests open it
 * through PanelVerbs and compare the panel's shown flag with GameTime.paused. Settings are written
 * to the headless device before the game starts, because the panel takes them from there. The
 * later tests check positions in screen pixels, with y growing upwards from the bottom edge.
 */
using System.Text.RegularExpressions;
using QuillonTools.DebugTools;

namespace Tobrin.Tests;

public class DebugPanelTests
{
    /// <summary>
    /// Reads the instance afresh at each use, so it follows the panel of the current game after a
    /// reopen.
    /// </summary>
    static DebugPanel panel => DebugPanel.instance;

    static HeadlessGame Start(string settings = "{}", HeadlessDevice? device = null)
    {
        device ??= new HeadlessDevice();
        device.WriteFile("settings/DebugPanelSettings.json", settings);
        return HeadlessGame.Start(mode: BuildModeType.Develop, device: device);
    }

    [Fact]
    public void OnlyThreeQuickReleasesInsideTheCornerOpenAndCloseIt()
    {
        using var game = Start();
        // The corner is 15 percent of the screen each way. At 540 by 960 it ends at x = 81 and
        // starts at y = 816, so both points miss it by one pixel.
        foreach (var outside in new Vector2[] { new(82, 950), new(10, 815) })
            for (int i = 0; i < 3; i++)
                game.Tap(outside);
        game.Tap(PanelVerbs.corner);
        // Two seconds are too long a gap, so the first tap no longer counts and the next two do
        // not make three. The tap after the assertion completes a quick row of three.
        game.Run(2);
        game.Tap(PanelVerbs.corner);
        game.Tap(PanelVerbs.corner);
        Assert.False(panel.shown);

        game.Tap(PanelVerbs.corner);
        Assert.Equal((true, true, false), (panel.shown, GameTime.paused, game.IsShown("Digit pad")));
        game.MakeGesture();
        Assert.Equal((false, false), (panel.shown, GameTime.paused));
    }

    [Fact]
    public void ItReleasesItsOwnPauseAndNoOther()
    {
        using var game = Start();
        game.MakeGesture();
        // A second open while the panel is already shown must not add a pause that one close would
        // leave behind.
        panel.OnOpenPressed();
        game.ClosePanel();
        Assert.False(GameTime.paused);

        // This pause belongs to the game. Neither closing a closed panel nor a full round of
        // opening and closing may release it.
        GameTime.Pause();
        panel.OnClosePressed();
        game.MakeGesture();
        game.ClosePanel();
        Assert.True(GameTime.paused);

        // The soft unpause is still under way when the panel opens. It has to run to its end, so
        // the panel is shown over a game that is no longer paused.
        GameTime.UnpauseSoft().Detach();
        game.MakeGesture();
        game.Run(1.5f);
        Assert.Equal((true, false), (panel.shown, GameTime.paused));
    }

    [Fact]
    public void TapsOnItDoNotReachThePark()
    {
        using var game = PanelVerbs.StartOnTab("Ads");
        game.Tap(game.firstRider);
        // 25 is the money of a new game, so an unchanged amount and no trick show that the tap
        // stopped at the panel.
        Assert.Equal((false, 25), (game.firstRider.isInTrick, game.money));
    }

    [Fact]
    public void AReleaseBuildAsksForTheCodeUntilItIsRightOnceInARun()
    {
        using var game = HeadlessGame.Start(mode: BuildModeType.Release);
        int code = DebugPanelSettings.instance.password;
        game.MakeGesture();
        Assert.Contains("Digit pad covers it", Assert.ThrowsAny<Exception>(() => game.OpenTab("ECS")).Message);
        // Flipping the lowest bit gives a wrong code of the same length, for example 1234 becomes
        // 1235. A wrong code closes the panel and releases its pause.
        game.EnterCode($"{code ^ 1}");
        Assert.Equal((false, false), (panel.shown, GameTime.paused));

        game.MakeGesture();
        // Leaves one digit typed and closes. The full code works afterwards only if that digit was
        // forgotten.
        game.EnterCode("1");
        game.ClosePanel();
        game.MakeGesture();
        game.EnterCode($"{code}");
        game.ClosePanel();
        game.OpenTab("ECS");
        Assert.False(game.Find<Toggle>("Game speed").interactable);
        Assert.False(game.IsShown("Pause game"));
        // The word boundaries keep the code from matching inside a longer number in some other
        // message.
        Assert.DoesNotContain(game.device.log, message => Regex.IsMatch(message.text, $@"\b{code}\b"));

        // The right code holds for one run, so the pad has to return after a reopen.
        game.Reopen();
        game.MakeGesture();
        Assert.True(game.IsShown("Digit pad"));
    }

    [Fact]
    public void ThePadShowsAMarkForEachDigitTypedAndNeverTheDigit()
    {
        using var game = HeadlessGame.Start(mode: BuildModeType.Release);
        string code = $"{DebugPanelSettings.instance.password}";
        game.MakeGesture();
        List<string> shown = [game.TextOf("Digit pad/Entered")];
        // Leaves out the last digit, which would complete the code and take the pad away before it
        // could be read.
        foreach (char digit in code[..^1])
        {
            game.Click($"Digit pad/{digit}");
            shown.Add(game.TextOf("Digit pad/Entered"));
        }
        Assert.Equal(["", "\u2022", "\u2022 \u2022", "\u2022 \u2022 \u2022"], shown);

        game.ClosePanel();
        game.MakeGesture();
        Assert.Equal("", game.TextOf("Digit pad/Entered"));
    }

    [Fact]
    public void TheSettingsCanStartItShownAndLeaveModulesOut()
    {
        var device = new HeadlessDevice();
        device.WriteFile(
            "settings/DebugPanelSettings.json",
            """{ "startsShown": true, "passwordIfNotDevelop": false, "disabledModules": ["ADS", "SHARE"] }"""
        );
        // Built through the constructor, since a panel shown from the start pauses the game. Play
        // is reached only after the panel is closed at the end of the test.
        using var game = new HeadlessGame(device, seed: 1);
        game.RunUntil(() => game.IsShown("Debug panel"));
        game.OpenTab("common");

        Assert.True(GameTime.paused);
        Assert.Equal(
            (false, false, true),
            (game.IsShown("AdsTabButton"), game.IsShown("Sharing"), game.IsShown("Touches"))
        );
        game.ClosePanel();
        game.RunUntilPlaying();
    }

    [Fact]
    public void AnEmptyEntryInTheListOfPagesIsSkipped()
    {
        var device = new HeadlessDevice();
        device.WriteFile("settings/DebugPanelSettings.json", """{ "itemViews": [null, "Debug/Config"] }""");
        using var game = PanelVerbs.StartOnTab("Config", device);

        // The list in the file replaces the standard pages, so Logs is absent while Config after
        // the empty entry still opens.
        Assert.False(game.IsShown("LogsTabButton"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void EveryTabOpensAndKeepsItsControlsOutOfTheCorner(int width, int height)
    {
        using var game = Start();
        game.device.display.Resize(width, height);
        // The corner area is drawn in by a pixel, so controls that just touch its edge do not
        // count. At 540 by 960 it starts at x = 0, y = 817 and is 80 wide and 144 high.
        var corner = new Rect(new Vector2(0, 0.85f * height + 1), new Vector2(0.15f * width - 1, 0.15f * height));
        var tabs = panel.tabView.tabs.ConvertAll(tab => tab.name);
        Assert.Equal(["HC", "ECS"], tabs[..2]);
        // Pages are filled when first opened, so items is null here and has entries after OpenTab.
        Assert.All(panel.tabView.tabs, tab => Assert.Null(tab.RequireComponent<DebugPanelTabView>().items));

        foreach (string tab in tabs)
        {
            game.OpenTab(tab);
            game.Frame();
            Assert.NotEmpty(game.Find<DebugPanelTabView>($"Pages/{tab}").items!);
            Assert.DoesNotContain(
                panel.sceneObject.FindAllInChildren<Widget>(),
                widget => widget.uiRect.screenRect.Overlaps(corner)
            );
        }
    }

    [Fact]
    public void ALongPageScrollsByWheelAndDragAndStaysUnderTheTabs()
    {
        using var game = PanelVerbs.StartOnTab("ECS");
        var list = game.Find<ScrollView>("Pages/ECS");
        game.Scroll(new Vector2(270, 400), -10);
        // Position 0 is the top of the list and 1 is its end.
        Assert.Equal(1, list.verticalPosition, 0.001f);

        var reset = game.Find("Reset world").uiRect.screenRect;
        // Scrolling has moved this button above the visible part of the list, under the tabs. The
        // raycast shows that content cut off there no longer takes taps meant for a tab.
        Assert.True(reset.center.Y > list.uiRect.screenRect.yMax);
        List<CanvasHit> hits = [];
        Canvases.Raycast(reset.center, hits);
        Assert.DoesNotContain(hits, hit => hit.graphic.transform.IsWithin(list.transform));

        game.Drag(game.CentreOf(game.Find("Money x10")), new Vector2(270, 100));
        // The drag starts on a money button, so the unchanged 25 shows that dragging scrolls
        // without pressing it.
        Assert.Equal((0, 25), (list.verticalPosition, game.money));
    }

    [Theory]
    [InlineData(Platform.Android, true)]
    [InlineData(Platform.LinuxPlayer, false)]
    public void OnALandscapeScreenItTurnsOnPhonesOnlyAndStillWorks(Platform platform, bool turns)
    {
        using var game = Start(device: new HeadlessDevice { facts = new() { platform = platform } });
        game.device.display.Resize(1280, 720);
        game.OpenTab("ECS");
        game.Click("Money x10");

        var button = game.Find("Money x10").uiRect.screenRect;
        var area = game.Find("Debug panel/Safe area").uiRect.screenRect;
        // A button taller than it is wide shows that the panel was turned by a quarter. The money
        // goes from 25 to 250 in both cases, so taps still land on a turned panel.
        Assert.Equal((turns, 250), (button.height > button.width, game.money));
        Assert.True(Vector2.Distance(area.size, new Vector2(1280, 720)) < 1);
    }
}
