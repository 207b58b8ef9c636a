/*
 * Checks timed visuals by advancing a headless host in known steps: sprite animation, pooled
 * effects, a spinner, floating text, a button that scales and an animated badge. Each test builds
 * its own host, stages the component, runs frames or seconds and compares what is visible at
 * chosen moments. Two tests use a device that is not playing, because some components set
 * themselves up at editing time. Expected values follow from the durations and speeds given in the
 * test.
 */
using QuillonTools.UI;

namespace QuillonTools.Tests;

public sealed class EffectTests
{
    [Theory]
    [InlineData(false, "0 1 2 3 3")]
    [InlineData(true, "0 1 2 3 0 1 2")]
    public void ASpriteAnimationLoopsOrHoldsItsLastFrameAndGoes(bool looped, string expected)
    {
        using var host = new HeadlessHost();
        List<Sprite> sprites = [.. Enumerable.Range(0, 4).Select(_ => new Sprite("", Vector2.One))];
        var pic = new Image();
        var effect = new AnimatedEffect
        {
            pic = pic,
            sprites = sprites,
            looped = looped,
        };
        UIStage.With(UIStage.Holding(effect, pic));
        // At 0.25 seconds a frame and 4 sprites a second, each frame moves on by exactly one
        // sprite.
        host.frameTime = 0.25f;
        host.Frame();

        var playing = effect.Play(fps: 4);
        List<int> seen = [];
        // The sprite is read before the frame runs, so the sequence starts at 0. Without looping
        // the last sprite is seen twice and the effect is gone after five readings; a loop has no
        // end, so seven readings stop it.
        for (; seen.Count < 7 && effect.IsAlive(); host.Frame())
            seen.Add(sprites.IndexOf(pic.sprite!));
        // A looped effect ends only by being destroyed, and its task must then still complete
        // normally, not as cancelled or failed.
        effect.sceneObject.DestroyNow();
        host.Frames(2);

        Assert.Equal(expected, string.Join(' ', seen));
        Assert.True(playing.IsCompletedSuccessfully);
    }

    [Fact]
    public void APoolGrowsWhenItRunsOutAndReusesWhatHasFinished()
    {
        using var host = new HeadlessHost();
        var template = new SceneObject("Puff").Add(new VFXView { duration = 1 });
        // Two prepared views for three shows per round force the pool to grow by one.
        var pool = Scenes.Add(new SceneObject("Pool")).Add(new VFXPool { template = template, initialCount = 2 });

        for (int round = 0; round < 2; round++)
        {
            for (int i = 0; i < 3; i++)
                pool.Show(new Vector3(i));
            host.Run(0.9f);
            // Every view has its own position, so a view taken again too early would leave fewer
            // than three distinct ones.
            Assert.Equal(3, Scenes.FindAll<VFXView>().DistinctBy(view => view.transform.position).Count());
            // The time is now 1.1 seconds, past the duration of 1, so all three have gone back and
            // are no longer found.
            host.Run(0.2f);
            Assert.Empty(Scenes.FindAll<VFXView>());
        }
        // The count is still three after the second round, so that round used the returned views.
        Assert.Equal(3, pool.transform.children.Count);
    }

    [Fact]
    public void AnEffectMeasuresItsLongestEmitterAtEditingTimeAndOneNeverMeasuredGoesBackAtOnce()
    {
        var editing = new HeadlessDevice { facts = new() { isPlaying = false } };
        using (new HeadlessHost(device: editing))
        {
            // The result is the maximum over all depths, 3.5 from the nested emitter, and not the
            // sum of 6.5.
            var puff = new SceneObject("Puff")
                .With(new VFXView())
                .Containing(Emitter(2), new SceneObject("Inner").Containing(Emitter(3.5f)), Emitter(1));
            Assert.Equal(3.5f, Scenes.Add(puff).RequireComponent<VFXView>().duration);
        }

        using var host = new HeadlessHost();
        // Without a measured duration the view returns within one frame, and the second Show takes
        // the same one, so the pool keeps a single child.
        var template = new SceneObject("Unmeasured").Add(new VFXView());
        var pool = Scenes.Add(new SceneObject("Pool")).Add(new VFXPool { template = template, initialCount = 1 });
        pool.Show(Vector3.One);
        host.Frame();
        Assert.Empty(Scenes.FindAll<VFXView>());
        pool.Show(Vector3.One);
        Assert.Single(pool.transform.children);

        static SceneObject Emitter(float duration) =>
            new SceneObject("Emitter").With(new ParticleEmitter { duration = duration });
    }

    [Fact]
    public void ASpinnerTurnsAndFillsOnRealTimeWhileTheGameIsPaused()
    {
        // Two frames of half a second make one real second, while the time scale of 0 stops game
        // time.
        using var host = new HeadlessHost { frameTime = 0.5f };
        var pic = new Image { mode = ImageMode.Filled, fillAmount = 0.9f };
        var spinner = new InternetProgressView
        {
            pic = pic,
            speed1 = 90,
            speed2 = 72,
        };
        UIStage.With(UIStage.Holding(spinner, pic));
        Clock.timeScale = 0;
        host.Frames(2);

        Assert.Equal(90, pic.transform.localEulerAngles.Z, 0.01f);
        // A speed of 72 degrees a second is a fifth of a turn: 0.9 + 0.2 = 1.1, which wraps round
        // to 0.1.
        Assert.Equal(0.1f, pic.fillAmount, 0.001f);
    }

    [Fact]
    public void AtEditingTimeASpinnerTakesTheLookAndThePlaceOfTheImageThatItLiesOn()
    {
        using var host = new HeadlessHost(device: new HeadlessDevice { facts = new() { isPlaying = false } });
        var ring = new Sprite("", Vector2.One);
        var pic = new Image();
        var spinner = new SceneObject("Spinner", new UIRect()).With(pic, new InternetProgressView { pic = pic });
        (spinner.uiRect.anchoredPosition, spinner.uiRect.sizeDelta) = (new Vector2(5, 7), new Vector2(20));
        var button = new SceneObject("Button", new UIRect()).With(new Image { sprite = ring, mode = ImageMode.Sliced });
        button.uiRect.sizeDelta = new Vector2(300, 80);
        UIStage.With(button.Containing(spinner));

        Assert.Equal((ring, ImageMode.Sliced), (pic.sprite, pic.mode));
        // The spinner began as a square of 20 at an offset of (5, 7); both give way to the
        // button's 300 by 80 area.
        Assert.Equal(button.uiRect.screenRect, spinner.uiRect.screenRect);
    }

    [Fact]
    public void AFloatingTextIsACopyThatDriftsFadesAndGoes()
    {
        using var host = new HeadlessHost();
        var label = new Label();
        var template = new FadeText { label = label };
        var stage = UIStage.With(UIStage.Holding(template, label));

        // The call is not awaited, so the text plays on its own while the host runs.
        template.PlayInstance("+5", new Vector3(100, 100, 0), stage.transform).Detach();
        host.Run(0.5f);
        var shown = host.Find<Label>("FadeText");
        Assert.Equal("+5", shown.text);
        // Half a second leaves half the opacity and lifts the text by 15, from 100 to 115.
        Assert.Equal(0.5f, shown.color.a, 0.001f);
        Assert.Equal(115, shown.transform.position.Y, 0.01f);

        host.Run(0.6f);
        // After 1.1 seconds the copy has destroyed itself; the template must survive for further
        // use.
        Assert.Equal((false, true), (shown.IsAlive(), template.IsAlive()));
    }

    [Fact]
    public void AButtonGrowsWhilePressedAndRecoversThoughItWasHiddenMeanwhile()
    {
        using var host = new HeadlessHost();
        UIStage.With(PlainWidgets.Button("Go", out _).With(new ButtonScale()).As(out var button));

        host.Press(Screen.size / 2);
        host.Run(0.1f);
        Assert.Equal(1.2f, button.transform.localScale.X);

        // The finger lifts while the button is inactive, so its recovery must not depend on
        // receiving the release.
        button.active = false;
        host.Release(Screen.size / 2);
        button.active = true;
        host.Run(0.1f);
        Assert.Equal(1, button.transform.localScale.X);
    }

    [Fact]
    public void ABadgeStaysUntilItsHidingClipEndsUnlessItIsShownAgain()
    {
        using var host = new HeadlessHost();
        AnimationClip[] clips = [new("Idle", 1), new("In", 1), new("Out", 0.5f)];
        var animator = new Animator
        {
            graph = new AnimatorGraph(
                clips,
                new StateTransition(clips[1]) { trigger = "activate" },
                new StateTransition(clips[2]) { trigger = "deactivate" }
            ),
        };
        var label = new Label();
        var badge = new MultiplierButtonView
        {
            animator = animator,
            deactivationClip = clips[2],
            multiplier = label,
        };
        UIStage.With(UIStage.Holding(badge, animator, label).Inactive());

        badge.UpdateView(true, 2.5f, 0, 10);
        // The multiplier 2.5 is shown without its fraction, and the badge, staged inactive, has to
        // become active for its clip to play.
        Assert.Equal(("x2", "In"), (label.text, animator.stateName));
        badge.UpdateView(false, 0, 0, 10);
        host.Run(0.4f);
        Assert.Equal("Out", animator.stateName);
        // Shown again at 0.4 seconds, before the 0.5 second clip ends. The next second runs past
        // that end, so a hiding still pending would switch the badge off here.
        badge.UpdateView(true, 3, 0, 10);
        host.Run(1);
        Assert.True(badge.sceneObject.active);

        badge.UpdateView(false, 0, 0, 10);
        // Without interruption 0.6 seconds outlast the clip, and the badge is hidden.
        host.Run(0.6f);
        Assert.False(badge.sceneObject.active);
    }
}
