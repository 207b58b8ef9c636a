using HcUtils;

namespace Tobrin.Tests;

public class PriceTagTests
{
    /// <summary>Whether one click on the tag bought it, or why it could not be clicked.</summary>
    static string Buy(HeadlessGame game, string tag)
    {
        if (!game.IsShown(tag) || game.Find(tag).FindInParents<Canvas>() is { isEnabled: false })
            return "hidden";
        string before = game.RampsBought();
        try
        {
            game.Click(tag);
        }
        catch (InvalidOperationException)
        {
            return "covered";
        }
        return game.RampsBought() == before ? "refused" : "bought";
    }

    [Theory]
    [InlineData(320, 480)]
    [InlineData(360, 640)]
    [InlineData(450, 800)]
    [InlineData(480, 800)]
    [InlineData(500, 800)]
    [InlineData(540, 960)]
    [InlineData(600, 740)]
    [InlineData(600, 840)]
    [InlineData(700, 800)]
    [InlineData(800, 800)]
    [InlineData(1000, 800)]
    [InlineData(800, 480)]
    [InlineData(1280, 720)]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    public void EveryTagAtRestIsShownAndOneClickBuysIt(int width, int height)
    {
        using var game = HeadlessGame.Start();
        game.device.display.Resize(width, height);
        game.GiveMoney(1e7);
        game.Run(1.5f);

        var bought = Enumerable.Range(0, 3).Select(ramp => Buy(game, $"Ramp {ramp}/Unlock")).ToList();
        game.Run(1.5f);
        bought.AddRange(Enumerable.Range(0, 3).Select(ramp => Buy(game, $"Ramp {ramp}/Upgrade")));

        Assert.Equal(string.Join(" ", Enumerable.Repeat("bought", 6)), string.Join(" ", bought));
        Assert.Equal("1 1 1", game.RampsBought());
    }

    /// <summary>Runs until the tag, having moved, stands still on the screen: under half a pixel in a frame.</summary>
    static float UntilAtRest(HeadlessGame game, string tag)
    {
        Vector2 Place() => game.CentreOf(game.Find(tag));
        float moved = 0,
            since = Clock.realTime;
        for (var last = Place(); moved >= 0.5f || Clock.realTime - since < 0.1f; last = Place())
        {
            game.Frame();
            moved = Vector2.Distance(Place(), last);
        }
        return Clock.realTime - since;
    }

    [Theory]
    [InlineData("drag")]
    [InlineData("trick")]
    public void AClickTheMomentATagComesToRestBuysIt(string move)
    {
        using var game = HeadlessGame.Start();
        game.GiveMoney(1e7);
        game.Run(1.5f);
        var centre = Screen.size / 2;
        var before = game.CentreOf(game.Find("Ramp 0/Unlock"));
        if (move == "drag")
            game.Drag(centre, centre + new Vector2(80, 40));
        else
        {
            game.Tap(game.firstRider);
            game.RunUntil(() => !CameraSwitch.instance.isFollowingTrick);
        }

        float took = UntilAtRest(game, "Ramp 0/Unlock");
        game.Run(0.1f);

        // The view glides back from a trick; a drag carries it along under the finger.
        Assert.True(
            move == "drag" ? Vector2.Distance(before, game.CentreOf(game.Find("Ramp 0/Unlock"))) > 50 : took > 0.5f
        );
        Assert.Equal("bought", Buy(game, "Ramp 0/Unlock"));
    }

    /// <summary>A game with ramp 0 open, whose view has just turned to a tapped rider and whose clock Space has stopped.</summary>
    /// <remarks>On a narrower screen the view that follows the rider leaves ramp 0 off its edge.</remarks>
    static HeadlessGame FollowingWithTheClockStopped(int width = 600, int height = 740)
    {
        var game = HeadlessGame.Start();
        game.device.display.Resize(width, height);
        game.GiveMoney(1e7);
        game.Run(1.5f);
        game.Click("Ramp 0/Unlock");
        game.Run(1.5f);
        game.Tap(game.firstRider);
        game.Strike(Key.Space);
        return game;
    }

    [Theory]
    [InlineData(600, 740)]
    [InlineData(1280, 720)]
    public void WithTheClockStoppedAStillTagBuysWithOneClickThoughTheViewFollowsATrick(int width, int height)
    {
        using var game = FollowingWithTheClockStopped(width, height);
        // The view goes on turning to the rider, and a tag that it carries still lets taps through.
        game.Run(0.2f);
        game.Tap(game.CentreOf(game.Find("Ramp 1/Unlock")));
        Assert.Equal("0 - -", game.RampsBought());

        UntilAtRest(game, "Ramp 1/Unlock");
        game.Run(0.1f);
        Assert.True(GameTime.paused && CameraSwitch.instance.isFollowingTrick);
        Assert.Equal(
            (-1000.0, -200.0),
            (game.Earnings(() => game.Click("Ramp 1/Unlock")), game.Earnings(() => game.Click("Ramp 0/Upgrade")))
        );
    }

    /// <summary>Either way the trick camera was free to carry the tag off during part of the press.</summary>
    [Theory]
    [InlineData("stopped")]
    [InlineData("running")]
    public void APressOnATagThatSpaceSplitsWhileTheViewFollowsATrickBuysNothing(string pressedWhile)
    {
        using var game = FollowingWithTheClockStopped();
        UntilAtRest(game, "Ramp 1/Unlock");
        game.Run(0.1f);
        if (pressedWhile == "running")
            game.Strike(Key.Space);
        var tag = game.CentreOf(game.Find("Ramp 1/Unlock"));

        game.Press(tag);
        game.Strike(Key.Space);
        if (pressedWhile == "running")
            UntilAtRest(game, "Ramp 1/Unlock");
        game.Release(tag);

        Assert.Equal((pressedWhile == "running", true), (GameTime.paused, CameraSwitch.instance.isFollowingTrick));
        Assert.Equal("0 - -", game.RampsBought());
    }
}
