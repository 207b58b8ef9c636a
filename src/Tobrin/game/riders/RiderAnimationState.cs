namespace Tobrin;

/// <summary>The triggers of a rider's animator; each is named after its member.</summary>
public enum RiderAnimationState
{
    IDLE = 0,
    MOVE1 = 1,
    MOVE2 = 2,
    MOVE_PUSH = 3,
    MOVE_TRICK1 = 4,
    RAMP_TRICK1 = 5,
    RAMP_TRICK2 = 6,
    MOVE = 7,
}
