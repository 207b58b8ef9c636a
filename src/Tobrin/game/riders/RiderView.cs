using static Tobrin.RiderAnimationState;

namespace Tobrin;

/// <summary>One rider in the scene. Until it is given a start point it stands idle, earns nothing and takes no ramp.</summary>
public partial class RiderView : SceneComponent
{
    const float ArrivalDistance = 0.2f;

    /// <summary>Alternative looks, of which one is shown.</summary>
    public List<SceneObject> models = [];

    /// <summary>The child that ramp tricks turn and lift.</summary>
    public required Transform trickParentTransform;
    public required ParticleEmitter moneyExplosion;
    public Transform? trickCameraTarget;

    Animator animator = null!;
    RiderSpeedController riderSpeedController = null!;
    RiderSpeedupHandler speedUp = null!;
    float randomSpeed;
    Vector3 moveDirection = Vector3.One;
    Point? rampStartPoint;

    /// <summary>Seconds that the rider still stands at a jump zone.</summary>
    float timer;

    /// <summary>The point reached last.</summary>
    public Point? currentPoint { get; private set; }

    /// <summary>The index of <see cref="currentPoint"/>.</summary>
    public int nextPointInd { get; private set; }

    /// <summary>The point being headed for.</summary>
    public Transform? nextPointTransform { get; private set; }
    public bool isOnRamp { get; private set; }
    public bool isStanding => timer > 0;

    public float moveSpeed =>
        config.baseMoveSpeed * riderSpeedController.Speed * randomSpeed * speedUp.SpeedMultiplier * rampSpeedMultiplier;
    public float rotationSpeed => config.baseRotationSpeed * riderSpeedController.Speed * rampRotationMultiplier;
    public float rampSpeedMultiplier => isOnRamp ? 1.5f : 1;
    public float rampRotationMultiplier => isOnRamp ? 0.7f : 1;

    static RiderConfig config => RiderConfig.instance;

    /// <summary>Puts the rider on the track as if it had last reached <paramref name="point"/>.</summary>
    public void SetStartPositionAndIndex(Point point, Vector3 position)
    {
        currentPoint = point;
        nextPointInd = point.index;
        transform.position = position;
        nextPointTransform = point.GetNextPoint();
        transform.forward = nextPointTransform.position - position;
        PlayAnimation(MOVE);
    }

    /// <summary>Frees the ramp that the rider holds and leaves the view as good as new, for the pool.</summary>
    public void LeaveTrack()
    {
        if (nextPointTransform is not null && Point.On(nextPointTransform) is { isRampStart: true } claimed)
            claimed.FreeRamp();
        LeaveRamp();
        (currentPoint, nextPointTransform, moveDirection, timer) = (null, null, Vector3.One, 0);
        ForgetTricks();
    }

    public void SetRandomModel()
    {
        foreach (var model in models)
            model.active = false;
        models[Rng.Integer(0, models.Count)].active = true;
    }

    protected override void OnCreated()
    {
        randomSpeed = Utils.Random(0.9f, 1.1f);
        animator = sceneObject.FindInChildren<Animator>()!;
        riderSpeedController = GameRoot.instance.Require<RiderSpeedController>();
        speedUp = sceneObject.RequireComponent<RiderSpeedupHandler>();
        speedUp.SpeedUpEnd += OnSpeedUpEnd;
        MoveAnimSwitcher.onMoveTrickEnd += OnAnyMoveTrickEnd;
    }

    protected override void OnStarted() => SetRandomModel();

    protected override void OnFrame()
    {
        if (currentPoint is null || nextPointTransform is null)
            return;

        timer -= Clock.deltaTime;
        if (currentPoint.isJumpZone && !isTrickAnimInited)
            DoRampTrick(currentPoint.rampInd);
        if (isStanding)
            return;

        if (moveDirection.Length() > ArrivalDistance)
            MoveTowards(nextPointTransform.position);
        else
            ArriveAt(Point.On(nextPointTransform));
    }

    protected override void OnDestroyed() => MoveAnimSwitcher.onMoveTrickEnd -= OnAnyMoveTrickEnd;

    void MoveTowards(Vector3 target)
    {
        var position = transform.position;
        moveDirection = target - position;
        if (moveDirection.normalized == Vector3.Zero)
            return;

        float climbFactor = 1 - Maths.InverseLerp(0, rampTrick2height, position.Y);
        transform.rotation = Rotations.Blend(
            transform.rotation,
            Rotations.Look(moveDirection),
            Clock.deltaTime * rotationSpeed
        );
        // Never past the target, which a long step would circle for ever, and never away from it.
        float step = climbFactor * moveSpeed * Clock.deltaTime;
        if (step > 0)
            transform.position = Vectors.MoveTowards(position, target, step);
    }

    void ArriveAt(Point point)
    {
        currentPoint = point;
        isTrickAnimInited = false;
        isOnRamp = (isOnRamp || point.isRampStart) && !point.isRampEnd;

        var next = point.GetNextPoint();
        if (next == nextPointTransform)
            return;
        if (point.isForSmallRampTrick)
            PayMoneyForTrick(moneyForSmallTrick);

        (nextPointTransform, nextPointInd, moveDirection) = (next, point.index, Vector3.One);
        if (point.isRampStart)
            rampStartPoint = point;
        if (point.isRampEnd)
            LeaveRamp();
    }

    void LeaveRamp()
    {
        rampStartPoint?.FreeRamp();
        rampStartPoint = null;
        isOnRamp = false;
    }
}
