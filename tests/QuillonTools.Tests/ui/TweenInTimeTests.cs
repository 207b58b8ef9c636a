using QuillonTools.UI;

namespace QuillonTools.Tests;

public sealed class TweenInTimeTests : IDisposable
{
    readonly HeadlessHost host = new() { frameTime = 0.125f };
    readonly SceneObject target = Scenes.Add(new SceneObject("Target", new UIRect()));

    float scale => target.transform.localScale.X;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_counted_tween_goes_up_and_down_and_stops_at_its_start_pose_just_after_its_last_loop()
    {
        var tween = target.Add(new TweenScale { tgt = target.transform, tgtScale = 3 });
        // The test runner has put its own context on this thread since the host was made; a frame takes it back.
        host.Frame();
        var playing = tween.Playing(2);

        host.Run(0.25f);
        Assert.Equal(2, scale);
        tween.SetEnabled(true);
        host.Run(1.25f);
        Assert.Equal(3, scale);
        host.Run(0.5f);
        Assert.False(playing.IsCompleted);
        host.Frame();
        Assert.Equal((false, 1), (tween.enabled, scale));
        Assert.True(playing.IsCompleted);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 14.0625f)]
    public void Only_a_real_time_tween_moves_while_the_game_is_paused(bool realtime, float angle)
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

        Assert.Equal(angle, target.transform.localEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void A_colour_tween_returns_to_the_colour_it_was_switched_on_with()
    {
        var image = target.Add(new Image { color = Color.red });
        var tween = target.Add(new TweenColor { tgt = image, tgtColor = Color.white });
        image.color = Color.black;

        tween.PlayLooped();
        host.Run(5.25f);
        Assert.Equal(Color.grey, image.color);
        tween.SetEnabled(false);
        Assert.Equal(Color.black, image.color);
    }

    [Fact]
    public void A_spin_about_x_goes_on_past_the_vertical()
    {
        target.Add(
            new TransformRotation
            {
                tgt = target.transform,
                angleSpeed = new Vector3(90, 0, 0),
                startsEnabled = true,
            }
        );
        host.Run(2);

        Assert.Equal(-1, target.transform.forward.Z, 0.001f);
    }

    [Fact]
    public void A_shake_wiggles_then_breathes_and_a_single_one_ends_early_at_rest()
    {
        var shake = target.Add(new TweenShake());
        shake.PlayOnce();

        host.Frame(0.045f);
        Assert.Equal(1.2f, scale, 0.001f);
        Assert.Equal(5 * MathF.Cos(5), target.transform.localEulerAngles.Z, 0.001f);
        host.Frame(0.25f);
        host.Frame(0.25f);
        Assert.Equal(1.05f, scale, 0.001f);
        host.Run(0.375f);
        Assert.Equal((false, 1), (shake.enabled, scale));
    }
}
