/*
 * Drives the ChromaKey tab of the debug panel in a headless game and checks that scene objects can
 * be hidden and brought back while the game keeps working. The group rows switch a named set of
 * objects, and the browser rows walk the scene tree level by level. Browser rows are looked up
 * again by label before a click, because walking up or down changes the list. Time that the game
 * needs has to run with the panel closed, since an open panel pauses it.
 */
using QuillonTools.DebugTools;
using static Tobrin.Tests.PanelVerbs;

namespace Tobrin.Tests;

public class ChromaKeyPageTests
{
    [Theory]
    [InlineData("Scenery", "Levels/Scenery", 1)]
    [InlineData("Ramps", "Ramp 2", 3)]
    [InlineData("Riders", "Riders/Rider", 1)]
    public void TheGameRunsOnWithoutAGroupAndGetsItBack(string group, string member, int count)
    {
        using var game = HeadlessGame.Start(mode: BuildModeType.Develop);
        game.GiveMoney(1000);
        game.Click("Ramp 0/Unlock");
        // The group is switched off in mid-trick, so the game has to carry on with a move that is
        // already under way.
        game.RunUntil(() => game.firstRider.isInTrick);
        game.OpenTab("ChromaKey");
        game.Frame();
        var row = Scenes.FindAll<DebugDisablerToggleView>().Single(each => each.name == group);

        game.Click(row.toggle);
        game.Frame();
        Assert.False(game.IsShown(member));
        Assert.Equal($"{count} total 0 enabled {count} disabled", row.countLabel.text);

        // After the gesture the same row is clicked without choosing the tab again, so the panel
        // has to reopen on this page.
        game.ClosePanel();
        game.Run(5);
        game.MakeGesture();
        game.Click(row.toggle);
        game.ClosePanel();
        Assert.True(game.IsShown(member));
        // Waiting for idle and then for busy proves that a new ride starts after the group is
        // back. A ramp still busy from before would satisfy the second wait alone.
        game.RunUntil(() => !game.Ramp(0).isBusy);
        game.RunUntil(() => game.Ramp(0).isBusy);
    }

    [Fact]
    public void TheGroupListHoldsStillWhileItsLayoutFlips()
    {
        using var game = StartOnTab("ChromaKey");
        game.Frame();
        var places = Places();
        game.Frame();
        Assert.Equal(places, Places());
        Assert.Distinct(places);
        // Screen y grows upwards, so this puts the lowest row above the top edge of the heading.
        Assert.True(places.Min(place => place.yMin) > game.Find("Scene heading").uiRect.screenRect.yMax);

        List<Rect> Places() => Scenes.FindAll<DebugDisablerToggleView>().ConvertAll(row => row.uiRect.screenRect);
    }

    [Fact]
    public void TheBrowserWalksDownAndUpAndSwitchesObjects()
    {
        using var game = StartOnTab("ChromaKey");
        game.Click(Row("Park").toChildrenParent);
        game.Click(Row("Ramps").toChildrenParent);
        Assert.Equal(("2", "Park->Ramps"), (game.TextOf("Browser/Depth"), game.TextOf("Browser/Path")));

        game.Click(Row("Ramp 1").enabledCheckbox);
        Assert.False(game.IsShown("Ramp 1"));
        game.Click(Row("Ramp 1").toChildrenParent);
        // Ramp 1 is off, so its child's box stays clear even though the child's own active flag is
        // true after the click.
        Assert.False(Row("Locked").enabledCheckbox.isOn);
        game.Click(Row("Locked").enabledCheckbox);
        Assert.False(Row("Locked").enabledCheckbox.isOn);
        Assert.True(Row("Locked").curr!.sceneObject.active);

        // Park, Ramps and Ramp 1 were three steps down, so three steps up lead back to the roots,
        // where the Up button disappears.
        for (int depth = 3; depth > 0; depth--)
            game.Click("Browser/Up");
        Assert.Equal(("0", ""), (game.TextOf("Browser/Depth"), game.TextOf("Browser/Path")));
        Assert.False(game.IsShown("Browser/Up"));
    }

    [Fact]
    public void ARootThatWasSwitchedOffStaysListed()
    {
        using var game = StartOnTab("ChromaKey");
        game.Click(Row("Levels").enabledCheckbox);
        game.ClosePanel();
        game.MakeGesture();
        Assert.False(game.IsShown("Levels"));
        // Row throws unless exactly one label matches, so this click fails if reopening the panel
        // drops the inactive root.
        game.Click(Row("Levels").enabledCheckbox);
        Assert.True(game.IsShown("Levels"));
    }

    [Fact]
    public void WhatThePanelNeedsCannotBeSwitchedOff()
    {
        using var game = StartOnTab("ChromaKey");
        var locked = Scenes.FindAll<TransformView>().FindAll(row => !row.enabledCheckbox.interactable);
        Assert.Equal(["Debug", "Cameras", "Interface"], locked.Select(row => row.nameLabel.text));

        // Calls the view directly, past the locked checkbox, to show that the refusal does not
        // rest on the row alone.
        Scenes.Find<SceneDisablingView>()!.SetTransformEnabled(EventSystem.current!.transform, false);
        Assert.True(EventSystem.current.isRunning);
    }

    [Fact]
    public void AnObjectThatIsDestroyedWhileListedIsDropped()
    {
        using var game = HeadlessGame.Start(mode: BuildModeType.Develop);
        var doomed = Scenes.Add(new SceneObject("Doomed").Containing(new SceneObject("Child")));
        game.OpenTab("ChromaKey");
        game.Click(Row("Doomed").toChildrenParent);
        // The child is still listed when its parent goes, so the clicks that follow work on a
        // stale list and must not throw.
        doomed.DestroyNow();

        game.Click(Row("Child").enabledCheckbox);
        game.Click("Browser/Up");
        Assert.Equal("0", game.TextOf("Browser/Depth"));
        Assert.DoesNotContain(Scenes.FindAll<TransformView>(), row => row.nameLabel.text == "Doomed");
    }

    static TransformView Row(string name) => Scenes.FindAll<TransformView>().Single(row => row.nameLabel.text == name);
}
