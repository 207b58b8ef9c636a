/*
 * Checks what the module pages of the debug panel do to the game: themes and cameras, the world
 * reset, money, locations and speed, and the common tools such as haptics, sharing and build
 * modes. It also covers the on-screen pause control and the pause key. Each test works through the
 * same buttons a developer would press and then reads the state of the game or what the headless
 * device recorded. Some tests restart the game to tell saved settings from passing ones.
 */
using HcUtils;
using QuillonTools.DebugTools;
using QuillonTools.ECSGame.Tutorial;
using QuillonTools.Services;

namespace Tobrin.Tests;

public class ModulePageTests
{
    [Fact]
    public void TheGameTabChangesTheThemeAndGoesRoundTheCameras()
    {
        using var game = HeadlessGame.Start(mode: BuildModeType.Develop);
        // An index out of range has to wrap. There are five cameras, so -8 becomes 2.
        TobrinGeneralConfig.instance.CameraIndex = -8;
        // Outside a run of tricks the trick tracker takes the camera back at once.
        game.Tap(game.firstRider);
        game.OpenTab("HC");
        AssertCamera(2);
        // Next goes from 4 back to 0, and Previous from 0 to 4.
        foreach (var (button, index) in new[] { ("Next", 3), ("Next", 4), ("Next", 0), ("Previous", 4) })
        {
            game.Click($"Debug panel/{button}");
            AssertCamera(index);
        }

        // Takes the theme after the active one, wrapping at the end, so the click really changes
        // something.
        int theme = (ThemeSet.activeSet + 1) % Themes.all.Count;
        game.Click($"Themes/{Themes.all[theme].name}");
        game.ClosePanel();
        game.MakeGesture();
        // The active theme's button is the green one. Exactly one may be green after the panel is
        // reopened.
        var marked = game.Find<TobrinDebugPanelTab>("Look")
            .skinSetButtons.Where(each => each.colors.normal == Color.green);
        Assert.Equal((theme, Themes.all[theme].name), (ThemeSet.activeSet, Assert.Single(marked).sceneObject.name));

        // Compares the label with the camera that is really running, so a label that changes alone
        // would fail.
        void AssertCamera(int index) =>
            Assert.Equal(
                ($"{index}", index),
                (game.TextOf("Camera index"), CameraSwitch.instance.cameras.FindIndex(each => each.isRunning))
            );
    }

    [Fact]
    public void AResetInMidPlayGivesASoundNewGame()
    {
        using var game = HeadlessGame.Start(mode: BuildModeType.Develop);
        game.GiveMoney(1000);
        game.Click("Ramp 0/Unlock");
        game.Click("Upgrades/Riders");
        // The reset comes with a rider on the ramp, a bought upgrade and an open settings window,
        // so all three have to be undone.
        game.RunUntil(() => game.riders.Exists(rider => rider.isOnRamp));
        game.Click("Hud/Settings");

        game.OpenTab("ECS");
        game.Click("Tutorial on");
        game.Click("Reset world");
        // The reset must not drop the pause that the open panel holds.
        Assert.True(GameTime.paused);
        game.ClosePanel();
        Assert.False(game.IsShown("SettingsWindow"));
        game.ClickWhenShown("MainMenuWindow/Play");
        game.RunUntilPlaying();

        Assert.Equal(25, game.money);
        Assert.True(game.IsShown("Ramp 0/Unlock"));
        // Waiting for new income shows that the fresh world earns money, and the single rider
        // shows that the upgrade is gone.
        game.RunUntil(() => game.money > 25);
        Assert.Single(game.riders);
        double money = game.money;
        game.Restart();
        game.RunUntil(() => GameRoot.instance.IsAlive());
        // After a restart the same amount comes back, so the new world is also the one that gets
        // saved.
        Assert.Equal(money, game.money);
    }

    [Fact]
    public void WhileAChapterRunsItIsNamedAndTheResetIsLocked()
    {
        using var game = HeadlessGame.Start(skipTutorial: false, BuildModeType.Develop);
        // The chapter has to be on screen first, since both checks depend on one being in
        // progress.
        game.RunUntil(() => TutorialManager.instance.chapterShown);
        game.Run(1);
        game.OpenTab("ECS");
        game.Frame();

        Assert.Equal(nameof(TapForTrickChapter), game.TextOf("Tutorial state/Chapter"));
        Assert.False(game.Find<Button>("Reset world").interactable);
    }

    [Fact]
    public void TheWorldPagesChangeMoneyLocationAndSpeed()
    {
        using var game = PanelVerbs.StartOnTab("ECS");
        game.Click("Money x10");
        game.Click("Money x10");
        game.Click("Money ÷10");
        // 25 times 10 twice is 2500, and divided by 10 gives 250.
        Assert.Equal(250, game.money, 1e-6);

        var locations = game.Find("Debug panel/Locations").FindAllInChildren<Button>();
        game.Click(locations[2]);
        Assert.Equal("go to location 2", locations[2].sceneObject.FindInChildren<Label>()?.text);
        // The button of the current location is locked, so after the move the third one is.
        Assert.Equal([true, true, false], locations.Select(button => button.interactable));
        Assert.Equal(2, game.level.currLocationInd);

        foreach (float speed in (float[])[0.25f, 0.5f, 1, 2, 4, 8])
        {
            // The tab is opened again on each pass because the panel is closed to let the chosen
            // speed take effect.
            game.OpenTab("ECS");
            // Invariant formatting keeps the point in "x0.25" under a culture that writes a comma.
            game.Click(FormattableString.Invariant($"Game speed/x{speed}"));
            Assert.True(GameTime.paused);
            game.ClosePanel();
            Assert.Equal(speed, Clock.timeScale);
        }
        game.ClickWhenShown("MainMenuWindow/Play");
        game.RunUntilPlaying();
        game.Reopen();
        // The location is saved and the speed is not, so the clock is back at 1.
        Assert.Equal((1, 2), (Clock.timeScale, game.level.currLocationInd));
    }

    [Fact]
    public void TheSaveIsMailedOnRequest()
    {
        using var game = PanelVerbs.StartOnTab("ECS", LogsPageTests.DeviceWithMail());
        // Writes the save first, so that there is one to mail.
        GameRoot.instance.Save();
        game.Click("E-mail the save");
        game.RunUntil(() => game.device.outbox.sent.Count > 0);
        Assert.StartsWith("from debug panel", Assert.Single(game.device.outbox.sent).mail.subject);
    }

    [Fact]
    public void TheCommonPagesReachTheirModulesOnceHoweverOftenTheyAreShown()
    {
        using var game = HeadlessGame.Start(
            mode: BuildModeType.Develop,
            device: new() { facts = new() { platform = Platform.Android } }
        );
        game.Click("Hud/Settings");
        game.OpenTab("common");
        // The page is shown twice before its controls are used. Handlers attached on each showing
        // would then act twice and upset the counts below.
        game.ClosePanel();
        TouchesView.instance.showTouches = true;
        game.OpenTab("common");
        // Drops vibrations from the steps so far, so the list below holds just those of the
        // haptics buttons.
        game.device.haptics.vibrations.Clear();

        game.Click("Show finger markers");
        game.Click("Close all windows");
        Assert.Equal((false, false), (TouchesView.instance.showTouches, Windows.anyShown));

        foreach (string control in (string[])["Default", "Light", "Medium", "Heavy", "On", "Log", "Heavy"])
            game.Click($"Haptics/{control}");
        // The first four buttons give 50, 40, 50 and 60. "On" then switches vibration off, so the
        // last Heavy adds nothing here and shows up only in the log.
        Assert.Equal([50, 40, 50, 60], game.device.haptics.vibrations);
        Assert.StartsWith("Haptic.Vibrate(Heavy)", game.device.log[^1].text);

        game.TypeInto("Shared text", "Come skating");
        game.TypeInto("Shared title", "Tobrin");
        game.Click("Sharing/Share");
        game.Frame();
        // The title is passed on twice, and a single request shows that one click shares once.
        Assert.Equal(new("Come skating", "Tobrin", "Tobrin"), Assert.Single(game.device.sharing.requests));
        Assert.Equal("'share' called from debug panel, result = True", game.device.log[^1].text);

        game.TypeInto("Internet/Delay", "2");
        // Text that is not a number is refused and the delay stays 2.
        game.TypeInto("Internet/Delay", "soon");
        Assert.Equal(2, QLTSettings.instance.simulatedInternetDelay);

        foreach (var mode in Enum.GetValues<BuildModeType>().Reverse())
        {
            game.Click($"Modes/{mode}");
            Assert.Equal((mode, $"Running as {mode}."), (BuildMode.type, game.TextOf("Build mode/Note")));
        }
    }

    [Fact]
    public void TheOnScreenControlPausesAndResumesAndCanBeHiddenForGood()
    {
        using var game = HeadlessGame.Start(mode: BuildModeType.Develop);
        // The money button is absent on a standard device.
        // TheMoneyButtonShowsInAnEditingToolOnWindows covers the case where it appears.
        Assert.False(game.IsShown("Add money"));
        game.Click("Pause game");
        game.Frame();
        Assert.Equal((true, false), (GameTime.paused, game.IsShown("Pause game")));
        game.Click("Resume game");
        Assert.False(GameTime.paused);

        game.OpenTab("ECS");
        // This toggle hides the pause control, and the choice has to outlast a reopen.
        game.Click(game.Find<Toggle>("Game speed"));
        Assert.False(game.IsShown("Play or pause/Buttons"));
        game.Reopen();
        Assert.False(game.IsShown("Play or pause/Buttons"));
    }

    [Fact]
    public void ThePauseKeyActsOnReleaseButNotInATextField()
    {
        using var game = HeadlessGame.Start(mode: BuildModeType.Develop);
        game.Send(new KeyInput(Key.Space, true, KeyModifiers.None));
        // Pressing the key does nothing yet. The pause changes when it is released.
        Assert.False(GameTime.paused);
        game.Send(new KeyInput(Key.Space, false, KeyModifiers.None));
        Assert.True(GameTime.paused);

        game.OpenTab("common");
        game.Click("Shared text");
        game.Strike(Key.Space);
        // The pause from the first key is still in force, so a space that reached the game would
        // have released it.
        Assert.True(GameTime.paused);
        game.ClosePanel();
        game.Strike(Key.Space);
        Assert.False(GameTime.paused);
    }

    [Fact]
    public void TheMoneyButtonShowsInAnEditingToolOnWindows()
    {
        var device = new HeadlessDevice
        {
            facts = new() { platform = Platform.WindowsPlayer, isEditor = true },
        };
        using var game = HeadlessGame.Start(mode: BuildModeType.Develop, device: device);
        Assert.Equal(10000, game.Earnings(() => game.Click("Add money")));
    }
}
