namespace Tobrin;

/// <summary>Receives the events of a rider's clips.</summary>
public class MoveAnimSwitcher : SceneComponent
{
    public const string MoveIndex = "moveIndex";

    public required Animator animator;
    public int moveAnimsCount = 3;

    /// <summary>Some rider's tap trick has played to its end.</summary>
    public static event Action? onMoveTrickEnd;

    public void OnMoveAnimEnd() => animator.SetInteger(MoveIndex, Utils.Random(0, moveAnimsCount - 1));

    public void OnMoveTrickEnd() => onMoveTrickEnd?.Invoke();
}
