/*
 * Checks when tweens finish, and that some never do. Each test steps frames of a quarter second,
 * so the expected state follows from adding up durations. Callbacks given to Then report the
 * finish.
 */
namespace Engine.Tests;

public class TweenTests
{
    [Fact]
    public void AChainTakesItsExactScaledTimeAndEndsOnItsTarget()
    {
        using var host = new HeadlessHost { frameTime = 0.25f };
        var body = Scenes.Add(new SceneObject("Body")).transform;
        bool landed = false;
        body.TweenWorldY(2, 0.6f, Ease.OutFlash)
            .Then(() => body.TweenWorldY(0, 0.39f, Ease.InFlash).Then(() => landed = true));

        // After 0.75 seconds the first tween of 0.6 is over and 0.15 has gone into the second.
        // Only with that remainder carried over does the chain of 0.99 end in the fourth frame.
        host.Frames(3);
        Clock.timeScale = 0;
        host.Frames(5);
        Assert.False(landed);

        Clock.timeScale = 1;
        host.Frame();
        Assert.Equal((true, 0f), (landed, body.position.Y));
    }

    [Fact]
    public void ATweenThatIsStoppedOrLosesItsTargetNeverFinishes()
    {
        using var host = new HeadlessHost { frameTime = 0.25f };
        var (kept, lost) = (Scenes.Add(new SceneObject("Kept")), Scenes.Add(new SceneObject("Lost")));
        var stopped = kept.transform.TweenScale(new Vector3(3), 0.5f, Ease.Linear).Then(() => Assert.Fail("finished"));
        lost.transform.TweenScale(new Vector3(3), 1).Then(() => Assert.Fail("finished"));

        host.Frame();
        stopped.Stop();
        lost.DestroyNow();
        host.Frames(3);
        // Stopped halfway from 1 to 3, the scale stays at 2.
        Assert.Equal(new Vector3(2), kept.transform.localScale);
    }
}
