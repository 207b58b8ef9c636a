/*
 * Tests the level cycle of menu, play, win or loss and the way back, both by calling the
 * controller and through the windows. The test controller logs what it hears, and a shared list of
 * notices shows the order in which listeners are reached. Other tests cover which level is shown
 * for an index, including ones far out of range. The last ones follow the win window, a world
 * reset and a restart through to the menu.
 */
using QuillonTools.ECSGame;
using QuillonTools.ECSGame.Player.Money;
using QuillonTools.Tests.Orchard;

namespace QuillonTools.Tests.ECSGame;

public class LevelTests
{
    static Harvests levels => OrchardRoot.instance.levels;

    [Theory]
    [InlineData("win lose continue next menu", Level.State.inMenu, 0, "")]
    [InlineData("play play continue next", Level.State.playing, 0, "play")]
    [InlineData("play win win lose play continue", Level.State.win, 1, "play")]
    [InlineData("play lose continue", Level.State.playing, 1, "play")]
    [InlineData("play lose restart menu menu", Level.State.inMenu, 1, "play, set 0, leave")]
    [InlineData("play win next menu", Level.State.inMenu, 1, "play, set 1, changed 1, leave")]
    public void ACallCountsOnlyInTheStateItBelongsTo(string calls, Level.State state, int played, string heard)
    {
        using var host = OrchardApp.Start();
        // The delegates are bound to the controller that exists now, so the host must be started
        // before and not restarted during the script.
        Dictionary<string, Action> byName = new()
        {
            ["play"] = levels.Play,
            ["win"] = levels.DoWin,
            ["lose"] = levels.DoLose,
            ["continue"] = levels.ContinueAfterLose,
            ["menu"] = levels.GoToMenu,
            ["restart"] = levels.RestartLocation,
            ["next"] = () => levels.ChangeLocation(),
        };
        // Drops what was logged while the app started, so only the script is compared.
        levels.heard.Clear();

        foreach (string call in calls.Split(' '))
            byName[call]();

        Assert.Equal((state, played, heard), (levels.state, levels.levelsPlayed, string.Join(", ", levels.heard)));
    }

    [Fact]
    public void PlayAndLeavingReachControllersThenViewControllersThenTheSceneOnceEach()
    {
        using var host = OrchardApp.Start();
        levels.notices.Clear();

        levels.Play();
        levels.DoWin();
        levels.GoToMenu();

        Assert.Equal(
            ["Harvests play", "Lookout play", "Scarecrow play", "Harvests leave", "Lookout leave", "Scarecrow leave"],
            levels.notices
        );
    }

    [Fact]
    public void WinningAndLosingAtOnceIsALoss()
    {
        using var host = OrchardApp.Start();
        levels.Play();
        (levels.picks, levels.gaveUp) = (3, true);
        host.Frame();

        Assert.Equal(Level.State.lose, levels.state);
    }

    [Theory]
    [InlineData(10, 9, new[] { 9, 8, 3, 6, 9 })]
    [InlineData(20, 20, new[] { 8, 1, 14 })]
    public void LevelsBeyondTheLastArePickedByHash(int count, int first, int[] shown)
    {
        using var host = OrchardApp.Start(levels: count);

        // With ten levels, index 9 still shows its own level, and 10 to 13 show 8, 3, 6 and 9. The
        // values are pinned because a different hash or salt would give players other levels at
        // the same index.
        Assert.Equal(shown, Enumerable.Range(first, shown.Length).Select(levels.GetTemplateInd));
    }

    [Fact]
    public void TheSmallestHashPicksALevelToo()
    {
        using var host = OrchardApp.Start(levels: 3);
        // Chosen so that the hash for index 3 is int.MinValue, whose absolute value does not fit
        // an int. The next assertion proves that premise, so a changed hash fails there. The
        // expected 2 agrees with 2147483648 modulo 3.
        levels.salt = 451973414608;
        Assert.Equal(int.MinValue, (int)Utils.ToHash(levels.levelsSalt + 3));

        Assert.Equal(2, levels.GetTemplateInd(3));
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void AnyIndexShowsALevel(int index)
    {
        using var host = OrchardApp.Start(levels: 3);
        var first = host.Find("Field 0");

        levels.SetLocation(index);
        host.Frame();

        // Single proves that the old level object is gone and exactly one has taken its place.
        Assert.NotSame(first, Assert.Single(host.Find("Levels").transform.children).sceneObject);
    }

    [Fact]
    public void TheWinWindowLightsItsStarsInTurnAndMovesOnOnceTheCoinsHaveLanded()
    {
        using var host = OrchardApp.Start();
        host.Click("Play");
        host.Frame();
        levels.DoWin();

        List<string> timeline = [];
        // The steps add up to 0.4, 0.6, 0.9, 1.4, 2.1 and 2.4 seconds after the win.
        foreach (float seconds in new[] { 0.4f, 0.2f, 0.3f, 0.5f, 0.7f, 0.3f })
        {
            host.Run(seconds);
            string[] parts = ["Won", "Star 1/Lit", "Star 2/Lit", "Star 3/Lit", "Next"];
            timeline.Add(string.Concat(parts.Select(part => host.IsShown(part) ? '#' : '.')));
        }
        // The window opens by 0.6, one star is lit by 0.9 and a second by 1.4. The third star
        // stays dark, and Next appears only by 2.4.
        Assert.Equal([".....", "#....", "##...", "###..", "###..", "###.#"], timeline);

        host.Click("Next");
        Assert.False(host.IsShown("Next"));
        host.RunUntil(() => MoneySoakEffect.instance.isPlaying);
        host.RunUntil(() => !MoneySoakEffect.instance.isPlaying);
        // The level must not change while coins are in flight, so the index is still 0 at the
        // moment the effect ends and moves on within the next frames.
        Assert.Equal(0, levels.currLocationInd);
        host.Frames(5);
        Assert.Equal((1, true), (levels.currLocationInd, host.IsShown("Menu")));
    }

    [Fact]
    public void AWinWindowThatOpensAfterAWorldResetStillLeadsToTheMenu()
    {
        using var host = OrchardApp.Start();
        host.Click("Play");
        host.Frame();
        levels.DoWin();
        host.Frame();
        // Replaces the world between the win and the opening of its window. Pressing Next must
        // then lead to the menu without advancing the new world, which stays at level 0.
        GameRoot.instance.ResetWorld();

        host.RunUntil(() => host.IsShown("Next"));
        host.Click("Next");

        host.RunUntil(() => host.IsShown("Menu"));
        Assert.Equal(0, levels.currLocationInd);
    }

    [Fact]
    public void ALevelSavedAsWonComesBackToTheMenuWithNoWindow()
    {
        using var host = OrchardApp.Start();
        levels.Play();
        levels.DoWin();

        host.Restart();
        host.Run(1);

        // The log belongs to the controller made by the restart, so the won state was left once on
        // loading, with nothing else reported.
        Assert.Equal(["leave"], levels.heard);
        Assert.True(host.IsShown("Menu"));
    }

    [Fact]
    public void PlayMayActOnTouchingAndTheSkinsWindowHidesTheGameInterface()
    {
        using var host = OrchardApp.Start(playOnButtonDown: true);
        // Presses without releasing, so an ordinary click handler would not have started the level
        // yet.
        host.Press(host.CentreOf(host.Find("Play")));
        Assert.True(levels.isPlaying && host.IsShown("Pick"));

        SkinsWindow.Show();
        host.Frame();
        Assert.False(host.IsShown("Pick"));
    }
}
