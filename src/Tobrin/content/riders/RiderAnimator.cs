/*
 * Builds the one animation graph for riders from the baked moves of RiderMoves. Triggers start a
 * given clip, and a clip that plays to its end leads on to a riding clip, chosen by MoveIndex.
 */
using static Tobrin.RiderAnimationState;

namespace Tobrin.Content;

/// <summary>How a rider's moves follow each other. Whatever it is told to do, it goes back to riding by itself.</summary>
static class RiderAnimator
{
    public static readonly AnimatorGraph graph = Build();

    static AnimatorGraph Build()
    {
        var (carve, lowCarve, push) = (
            Riding(RiderMoves.Carve()),
            Riding(RiderMoves.LowCarve()),
            Riding(RiderMoves.Push())
        );
        var (idle, lipStall, bigAir) = (
            RiderMoves.Idle().Bake(),
            RiderMoves.LipStall().Bake(),
            RiderMoves.BigAir().Bake()
        );
        var kickflip = RiderMoves.Kickflip().Bake();
        // Also called when another clip cuts the flip short, so the switcher still hears that the
        // trick is over.
        kickflip.Event<MoveAnimSwitcher>(
            kickflip.length,
            switcher => switcher.OnMoveTrickEnd(),
            evenIfInterrupted: true
        );

        // The plain return to carve has no condition besides the clip's end, so it stands last,
        // behind those that test MoveIndex. Index 1 means lowCarve, although the trigger MOVE1
        // means carve.
        return new AnimatorGraph(
            [idle, carve, lowCarve, push, kickflip, lipStall, bigAir],
            On(IDLE, idle, fade: 0.25f),
            On(MOVE, push, fade: 0.2f),
            On(MOVE1, carve, fade: 0.2f),
            On(MOVE2, lowCarve, fade: 0.2f),
            On(MOVE_PUSH, push, fade: 0.2f),
            On(MOVE_TRICK1, kickflip, fade: 0.1f),
            On(RAMP_TRICK1, lipStall, fade: 0.12f),
            On(RAMP_TRICK2, bigAir, fade: 0.12f),
            new(lowCarve) { exitTime = 1, integer = (MoveAnimSwitcher.MoveIndex, 1) },
            new(push) { exitTime = 1, integer = (MoveAnimSwitcher.MoveIndex, 2) },
            new(carve) { exitTime = 1 }
        );
    }

    static AnimationClip Riding(Choreography move)
    {
        var clip = move.Bake();
        return clip.Event<MoveAnimSwitcher>(clip.length, switcher => switcher.OnMoveAnimEnd());
    }

    /// <summary>
    /// The trigger is the enum member's name, so renaming a member renames the trigger.
    /// </summary>
    static StateTransition On(RiderAnimationState trigger, AnimationClip clip, float fade) =>
        new(clip) { trigger = trigger.ToString(), fade = fade };
}
