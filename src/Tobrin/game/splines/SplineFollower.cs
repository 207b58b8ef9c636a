using QuillonTools.ECSGame.Locations;

namespace Tobrin;

/// <summary>Moves its object along a path, lap after lap, from the first time that a level starts.</summary>
public class SplineFollower : SceneComponent, ILocationPlay
{
    /// <summary>What the speed and the amount moved are measured in.</summary>
    public enum MovementType
    {
        /// <summary>Fractions of the path.</summary>
        Normalized = 0,

        /// <summary>World units along it.</summary>
        Units = 1,
    }

    public required SplineDone spline;
    public float speed = 1;
    public MovementType movementType;

    Task? moving;

    public float moveAmount { get; private set; }

    /// <summary>One lap, as the path was when the follower started.</summary>
    public float maxMoveAmount { get; private set; }

    public void OnLocationPlay()
    {
        if (moving is null or { IsCompleted: true })
            (moving = Moving()).Detach();
    }

    protected override void OnStarted() =>
        maxMoveAmount = movementType == MovementType.Units ? spline.GetSplineLength() : 1;

    async Task Moving()
    {
        while (this.IsAlive())
        {
            if (maxMoveAmount > 0)
                moveAmount = (moveAmount + Clock.deltaTime * speed) % maxMoveAmount;
            (transform.position, transform.forward) =
                movementType == MovementType.Units
                    ? (spline.GetPositionAtUnits(moveAmount), spline.GetForwardAtUnits(moveAmount))
                    : (spline.GetPositionAt(moveAmount), spline.GetForwardAt(moveAmount));
            await Wait.EndOfFrame();
        }
    }
}
