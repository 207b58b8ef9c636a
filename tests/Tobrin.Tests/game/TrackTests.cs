/*
 * Builds a small track of linked points by hand and asks its forks where a rider goes next. The
 * fork to a plain rail shows the simple choice, and the fork to a ramp start adds two conditions:
 * the site must be active and the ramp free.
 */
namespace Tobrin.Tests;

public class TrackTests
{
    /// <summary>
    /// Links are set at creation, so the points a new one leads to must be made before it.
    /// </summary>
    static Point NewPoint(string name, Point? next = null, Point? branch = null)
    {
        var point = new Point { nextPoint = next?.transform, nextPoint2 = branch?.transform };
        new SceneObject(name).With(point);
        return point;
    }

    [Fact]
    public void AnOpenBranchAlwaysWinsAndARampTakesOneRiderUntilItIsFreed()
    {
        using var game = HeadlessGame.Start();
        var loop = NewPoint("Loop");
        var start = NewPoint("Ramp start", next: loop);
        start.isRampStart = true;
        var site = new SceneObject("Site").Containing(new SceneObject("Deck").Containing(start.sceneObject));
        Scenes.Add(new SceneObject("Ramp").With(new RampView { ind = 1 }).Containing(site));
        var rampFork = NewPoint("Ramp fork", next: loop, branch: start);
        var rail = NewPoint("Rail", next: loop);
        var railFork = NewPoint("Rail fork", next: loop, branch: rail);
        Scenes.Add(
            new SceneObject("Track").Containing(new[] { loop, rampFork, rail, railFork }.Select(p => p.sceneObject))
        );

        // Asked twice, because a random or alternating choice could pass once.
        Assert.Equal([rail.transform, rail.transform], [railFork.GetNextPoint(), railFork.GetNextPoint()]);

        site.active = false;
        Assert.Equal(loop.transform, rampFork.GetNextPoint());
        site.active = true;
        // Asking is not a pure read: the answer that sends a rider up the ramp also marks it busy,
        // so the next call gets the loop.
        Assert.Equal(start.transform, rampFork.GetNextPoint());
        Assert.True(game.Ramp(1).isBusy);
        Assert.Equal(loop.transform, rampFork.GetNextPoint());

        start.FreeRamp();
        Assert.False(game.Ramp(1).isBusy);
        Assert.Equal(start.transform, rampFork.GetNextPoint());
    }
}
