/*
 * Plays one-second clips on a puppet with a single leg and checks the current state, the leg's
 * pose and the number of events raised. Each test opens a host with a fixed frame time, builds the
 * puppet through Puppet and steps whole frames, so clip times follow by multiplication. Advance(0)
 * applies a pending change of state without letting time pass.
 */
namespace Engine.Tests;

public class AnimatorTests
{
    sealed class Listener : SceneComponent
    {
        public int steps;
        public int landings;
    }

    static readonly AnimationClip walk = new AnimationClip("Walk", 1, loops: true)
        .Position("Leg", (0, 0), (1, 1, Ease.Linear))
        .Event<Listener>(1, listener => listener.steps++);
    static readonly AnimationClip run = new AnimationClip("Run", 1, loops: true).Position("Leg", (0, 10));
    static readonly AnimationClip jump = new AnimationClip("Jump", 1)
        .Rotation("Leg", (0, 0, 0, 0), (1, 0, 360, 0, Ease.Linear))
        .Event<Listener>(1, listener => listener.landings++, evenIfInterrupted: true);

    /// <summary>
    /// The triggered transitions name no source clip, so run can interrupt a jump. The other way
    /// into run needs pace to be 2 and waits for the end of a walking round.
    /// </summary>
    static readonly AnimatorGraph graph = new(
        [walk, run, jump],
        new(jump) { trigger = "jump" },
        new(run) { trigger = "run", fade = 0.5f },
        new(run)
        {
            from = walk,
            exitTime = 1,
            integer = ("pace", 2),
        },
        new(walk) { from = jump, exitTime = 1 }
    );

    /// <summary>
    /// The rest position of -10 lies outside what walk and run set, so a leg that no clip moves can
    /// be told apart.
    /// </summary>
    static T Puppet<T>(T mover, out Transform leg, out Listener listener)
        where T : SceneComponent
    {
        leg = new Transform { localPosition = new(-10) };
        listener = new Listener();
        Scenes.Add(new SceneObject("Puppet").With(mover, listener).Containing(new SceneObject("Leg", leg)));
        return mover;
    }

    [Fact]
    public void ALoopRaisesItsEventEachRoundAndLeavesOnlyAtItsExitTime()
    {
        using var host = new HeadlessHost { frameTime = 0.25f };
        var animator = Puppet(new Animator { graph = graph }, out var leg, out var listener);

        // Ten frames are 2.5 seconds: two finished rounds and half of a third.
        host.Frames(10);
        Assert.Equal(2, listener.steps);
        Assert.Equal(0.5f, leg.localPosition.X, 0.001f);

        // At 2.75 seconds the condition holds but the round is not over, so walk goes on until 3
        // seconds and raises its third step.
        animator.SetInteger("pace", 2);
        host.Frame();
        Assert.Equal("Walk", animator.stateName);
        host.Frames(2);
        Assert.Equal(("Run", 3), (animator.stateName, listener.steps));
    }

    [Fact]
    public void ATriggerIsTakenOnceAndWhatTheNewClipLeavesAloneGoesBackToRest()
    {
        using var host = new HeadlessHost { frameTime = 0.25f };
        var animator = Puppet(new Animator { graph = graph }, out var leg, out var listener);
        host.Frame();

        animator.SetTrigger("jump");
        animator.Advance(0);
        Assert.Equal(("Jump", -10f), (animator.stateName, leg.localPosition.X));
        host.Frames(3);
        Assert.Equal(270, leg.localEulerAngles.Y, 0.1f);
        // The jump ends within these frames. A trigger that was still set would start it again
        // instead of leaving Walk current.
        host.Frames(3);
        Assert.Equal(("Walk", 1), (animator.stateName, listener.landings));
    }

    [Fact]
    public void AnInterruptedClipFadesOutAndStillRaisesItsEventWhenItIsDue()
    {
        using var host = new HeadlessHost { frameTime = 0.25f };
        var animator = Puppet(new Animator { graph = graph }, out var leg, out var listener);
        animator.Play("Jump", 0.4f);
        animator.Advance(0);
        animator.SetTrigger("run");
        animator.Advance(0);

        // Jump starts at 0.4, so its landing at 1 falls between the second frame (0.9) and the
        // third (1.15), after the half-second fade has ended. Midway through the fade the leg is
        // halfway between -10 and 10.
        host.Frame();
        Assert.Equal(0, leg.localPosition.X, 0.001f);
        host.Frame();
        Assert.Equal((10f, 0), (leg.localPosition.X, listener.landings));
        host.Frame();
        Assert.Equal(1, listener.landings);
        host.Frames(8);
        Assert.Equal(1, listener.landings);
    }

    [Fact]
    public void ARealTimePlayerFinishesItsClipWhileTheGameIsPaused()
    {
        using var host = new HeadlessHost { frameTime = 0.3f };
        var player = Puppet(new ClipPlayer { realTime = true }, out _, out var listener);
        Clock.timeScale = 0;

        player.Play(jump);
        // Three frames reach 0.9 of the one-second clip and six pass its end.
        host.Frames(3);
        Assert.True(player.isPlaying);
        host.Frames(3);
        Assert.Equal((false, 1), (player.isPlaying, listener.landings));
    }
}
