/*
 * Builds a rider's animator from the template and runs it in a bare host, without the game. One
 * test sets each trigger and follows the state names as they change; the other listens for the
 * event that ends a trick.
 */
using Tobrin.Content;
using static Tobrin.RiderAnimationState;

namespace Tobrin.Tests;

public class RiderModelTests
{
    static Animator NewModel() => RiderTemplate.Build().sceneObject.FindInChildren<Animator>()!.Instantiate();

    [Theory]
    [InlineData(IDLE, "Idle")]
    [InlineData(MOVE1, "Carve")]
    [InlineData(MOVE2, "Low carve")]
    [InlineData(MOVE_PUSH, "Push")]
    [InlineData(MOVE_TRICK1, "Kickflip")]
    [InlineData(RAMP_TRICK1, "Lip stall")]
    [InlineData(RAMP_TRICK2, "Big air")]
    [InlineData(MOVE, "Push")]
    public void EveryTriggerPlaysItsMoveAndTheRiderThenMixesItsRidingMoves(RiderAnimationState trigger, string move)
    {
        using var host = new HeadlessHost { frameTime = 0.1f };
        var animator = NewModel();
        animator.SetTrigger(trigger.ToString());
        host.Frame();
        Assert.Equal(move, animator.stateName);

        // Gives the triggered move time to finish, so that only the riding moves chosen afterwards
        // are collected.
        host.Run(2);
        HashSet<string> seen = [];
        for (int second = 0; second < 60; second++, host.Run(1))
            seen.Add(animator.stateName);
        Assert.Equal(["Carve", "Low carve", "Push"], seen.Order());
    }

    [Fact]
    public void AKickflipThatARampCutsShortStillEndsTheTrickOnceAndOnTime()
    {
        using var host = new HeadlessHost();
        var animator = NewModel();
        List<float> ends = [];
        MoveAnimSwitcher.onMoveTrickEnd += () => ends.Add(Clock.time);

        animator.SetTrigger(nameof(MOVE_TRICK1));
        host.Run(0.2f);
        animator.SetTrigger(nameof(RAMP_TRICK1));
        host.Run(3);
        // The ramp trick starts 0.2 seconds in, yet the end must come at about 0.9, and a second
        // one within the run would fail Single.
        Assert.Equal(0.9f, Assert.Single(ends), 0.05f);
    }
}
