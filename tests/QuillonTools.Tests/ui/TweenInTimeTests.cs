/*
 * Runs the tween components in steps of an eighth of a second and checks the pose or colour at
 * chosen moments. The expected values follow from a one-way trip of half a second, so a full loop
 * takes one second. All tests share one target object, made anew with the host for each case.
 */
using QuillonTools.UI;

namespace QuillonTools.Tests;

public sealed class TweenInTimeTests : IDisposable
{
    readonly HeadlessHost host = new() { frameTime = 0.125f };
    /// <summary>
    /// Initialisers run from top to bottom, so the host must stay above this line for the object to
    /// land in its scene.
    /// </summary>
    readonly SceneObject target = Scenes.Add(new SceneObject("Target", new UIRect()));

    float scale => target.transform.localScale.X;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ACountedTweenGoesUpAndDownAndStopsAtItsStartPoseJustAfterItsLastLoop()
    {
        var tween = target.Add(new TweenScale { tgt = target.transform, tgtScale = 3 });
        // The test runner has put its own context on this thread since the host was made; a frame takes it back.
        host.Frame();
        var playing = tween.Playing(2);

        host.Run(0.25f);
        Assert.Equal(2, scale);
        // Enabling a running tween must not restart it. After 1.5 s in all it is at the peak of
        // the second loop; had it restarted, the next check would find 2 instead of 3.
        tween.SetEnabled(true);
        host.Run(1.25f);
        Assert.Equal(3, scale);
        host.Run(0.5f);
        // At exactly 2 s both loops are over, but the tween notices only on the following frame.
        Assert.False(playing.IsCompleted);
        host.Frame();
        Assert.Equal((false, 1), (tween.enabled, scale));
        Assert.True(playing.IsCompleted);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 14.0625f)]
    public void OnlyARealTimeTweenMovesWhileTheGameIsPaused(bool realtime, float angle)
    {
        target.Add(
            new TweenRotation
            {
                tgt = target.transform,
                angleEnd = new Vector3(0, 0, 90),
                startsEnabled = true,
                realtime = realtime,
            }
        );
        Clock.timeScale = 0;
        host.Frame();

        // One frame is a quarter of the way, and eased progress is 3 * 0.25² - 2 * 0.25³ =
        // 0.15625, which times 90 gives 14.0625.
        Assert.Equal(angle, target.transform.localEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void AColourTweenReturnsToTheColourItWasSwitchedOnWith()
    {
        var image = target.Add(new Image { color = Color.red });
        var tween = target.Add(new TweenColor { tgt = image, tgtColor = Color.white });
        // The colour changes after the tween was added but before it starts, so black and not red
        // must be the one restored.
        image.color = Color.black;

        tween.PlayLooped();
        // Five whole loops and a quarter leave it halfway up, midway between black and white.
        host.Run(5.25f);
        Assert.Equal(Color.grey, image.color);
        tween.SetEnabled(false);
        Assert.Equal(Color.black, image.color);
    }

    [Fact]
    public void ASpinAboutXGoesOnPastTheVertical()
    {
        target.Add(
            new TransformRotation
            {
                tgt = target.transform,
                angleSpeed = new Vector3(90, 0, 0),
                startsEnabled = true,
            }
        );
        // Two seconds at 90 degrees each make half a turn, so forward points backwards. The
        // direction is checked because Euler angles about X are ambiguous past 90 degrees.
        host.Run(2);

        Assert.Equal(-1, target.transform.forward.Z, 0.001f);
    }

    [Fact]
    public void AShakeWigglesThenBreathesAndASingleOneEndsEarlyAtRest()
    {
        var shake = target.Add(new TweenShake());
        shake.PlayOnce();

        host.Frame(0.045f);
        Assert.Equal(1.2f, scale, 0.001f);
        Assert.Equal(5 * MathF.Cos(5), target.transform.localEulerAngles.Z, 0.001f);
        host.Frame(0.25f);
        host.Frame(0.25f);
        Assert.Equal(1.05f, scale, 0.001f);
        // Three more frames bring the total to 0.92 s, by which time the shake has switched itself
        // off and restored the scale.
        host.Run(0.375f);
        Assert.Equal((false, 1), (shake.enabled, scale));
    }
}
