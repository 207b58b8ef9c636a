namespace Tobrin.Content;

/// <summary>
/// Shows a rider's jerky walk from point to point as a ride: it glides in its lane, keeps its wheels on the park's surface, leans
/// into bends and turns round at a lip. A rider that isn't on the track is left as it stands. One that catches up with
/// another in its lane steers into the roomiest lane beside at the next point, so that it goes past instead of through;
/// where every lane is full, the two are shown a little further apart instead.
/// </summary>
public sealed class RiderStance : SceneComponent
{
    // Rates of decay, per second.
    const float GlideRate = 22;
    const float TiltRate = 90;
    const float SteerRate = 16;
    const float LeanRate = 7;

    /// <summary>Lanes a second.</summary>
    const float LaneChangeRate = 2.5f;

    /// <summary>Closer than this, two riders in one lane would run into each other.</summary>
    const float Elbowroom = 1.5f;

    /// <summary>How much more room another lane has to offer before a rider that is short of it moves over.</summary>
    const float RoomToMoveFor = 0.2f;

    /// <summary>How far behind a rider in another lane still stands in the way of moving over.</summary>
    const float Alongside = 0.6f;

    /// <summary>Across the track riders fit closer together than one behind another.</summary>
    const float AcrossWeight = 2;

    /// <summary>
    /// How far apart two riders in one lane are kept where they can: a board's length and a little. Closer, their boards
    /// overlap, which riders at one pace keep up for minutes.
    /// </summary>
    const float Queueing = 1.4f;

    /// <summary>How far from its place along the track a rider may be shown: enough for a file of three in one lane.</summary>
    const float MostShift = Queueing;

    /// <summary>Units a second that a rider's place moves along; off the lanes it comes back faster.</summary>
    const float QueueRate = 1.2f;
    const float CatchUpOffLanesRate = 3;

    const float LeanPerTurnRate = 0.13f;
    const float MaxLean = 15;

    /// <summary>The seconds that a rider hangs at a lip before it turns round.</summary>
    const float LipPause = 0.2f;

    // Degrees a second.
    const float LipTurnRate = 600;
    const float AirTurnRate = 250;

    public required RiderView rider;

    /// <summary>The rider's collider, which is kept round the body as it is shown, so that a tap on the body finds it.</summary>
    public required SphereCollider tapTarget;
    Vector3 tapTargetCentre;

    /// <summary>Where the rider is drawn, once it has been placed in a frame.</summary>
    public Vector3 shownPlace => shown;

    public bool isPlaced { get; private set; }

    /// <summary>Scratch for the riders near, so that a frame allocates nothing.</summary>
    static readonly List<RiderStance> near = [];

    int lane;
    float shownLane;

    /// <summary>How far ahead of its place along the track it is shown, or behind.</summary>
    float shift;
    Point? lastPoint;

    /// <summary>The rider's place smoothed once and twice; the second is shown, and it heads for the first.</summary>
    Vector3 ahead;
    Vector3 shown;
    Quaternion board;
    float lean;
    float secondsStood;

    protected override void OnCreated() => tapTargetCentre = tapTarget.center;

    protected override void OnEnabled()
    {
        isPlaced = false;
        RiderCrowd.Join(this);
    }

    protected override void OnDisabled() => RiderCrowd.Leave(this);

    // Late, because a big air's tween has to have lifted the trick parent first.
    protected override void OnLateFrame()
    {
        if (rider is not { currentPoint: { } last, nextPointTransform: { } next })
            return;

        keepsToLanes = next.sceneObject.FindComponent<Lanes>() is not null;
        var (trick, seconds) = (rider.trickParentTransform, Clock.deltaTime);
        bool isInAir = trick.localPosition != Vector3.Zero;
        float airHeight = isInAir ? trick.position.Y : 0;

        if (!isPlaced)
        {
            lane = (rider.transform.siblingIndex + 1) % 3 - 1;
            (shownLane, shift, lastPoint) = (lane, 0, last);
        }
        // At each point, and at once when someone comes close, since a boosted rider closes in fast; but not on the
        // rail, where it would step off sideways.
        else if (
            (last != lastPoint || RoomIn(lane, last.transform, next) < Elbowroom / 2) && AreLanesLevel(last.transform)
        )
        {
            lastPoint = last;
            lane = RoomiestLane(last.transform, next);
        }
        shownLane = Maths.MoveTowards(shownLane, lane, LaneChangeRate * seconds);
        Queue(last.transform, next, seconds);
        Glide(PlaceInLane(last.transform, next, shownLane), seconds);
        var (ground, normal) = SurfaceUnderWheels();
        float lift = MathF.Max(0, airHeight - ground.Y);
        // High above a steep wall the rider comes upright, which shows the trick far better.
        Tilt(
            Vector3.Lerp(normal, Vector3.UnitY, MathF.Min(0.85f, lift / 2)).normalized,
            isPlaced ? Share(TiltRate, seconds) : 1
        );
        if (rider.isStanding)
            TurnRound(next.position - ground, isInAir, seconds);
        else
            Steer(normal, seconds);
        isPlaced = true;

        // A lean or a stall tips the board onto some of its wheels, not into the ground.
        float clearance =
            Skeleton.WheelReach * MathF.Abs(lean) * Maths.DegreesToRadians
            + Skeleton.AxleReach * MathF.Abs(trick.localRotation.Rotate(Vector3.UnitZ).Y);
        transform.position = ground + normal * clearance;
        transform.rotation = board * Rotations.About(Vector3.UnitZ, lean);
        if (isInAir)
            trick.position = transform.position + Vector3.UnitY * lift;
        tapTarget.center = tapTargetCentre + transform.localPosition;
    }

    static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>Whether all of a point's lanes lie at one height, as they don't at the rail, whose bar holds the middle one.</summary>
    static bool AreLanesLevel(Transform point)
    {
        float middle = HeightIn(point, 0);
        return MathF.Abs(HeightIn(point, -1) - middle) < 0.01f && MathF.Abs(HeightIn(point, 1) - middle) < 0.01f;
    }

    static float HeightIn(Transform point, float lane)
    {
        var place = point.position + Lanes.Offset(point, lane);
        return ParkSurface.Sample(place.X, place.Z).height;
    }

    /// <summary>The way along the track from one point to the next, level and of length one.</summary>
    static Vector3 Along(Transform last, Transform next)
    {
        var along = (next.position - last.position) with { Y = 0 };
        return along.LengthSquared() > 1e-6f ? along.normalized : Vector3.Zero;
    }

    /// <summary>
    /// Where two riders in one lane are closer than <see cref="Queueing"/>, each is shown half the shortfall away from
    /// the other, within bounds: the one ahead a little further ahead, the other further back. One that overtakes the
    /// other thus slips past it quickly instead of riding inside it. Off the lanes it comes back to its place, so that
    /// it is there by the time it reaches a ramp.
    /// </summary>
    void Queue(Transform last, Transform next, float seconds)
    {
        float wanted = 0;
        if (keepsToLanes && !rider.isStanding)
        {
            var along = Along(last, next);
            RiderCrowd.Near(shown, this, near);
            foreach (var other in near)
                if (other is { isPlaced: true, keepsToLanes: true } && other.lane == lane)
                {
                    var apart = (other.rider.transform.position - rider.transform.position) with { Y = 0 };
                    float ahead = Vector3.Dot(apart, along);
                    if (apart.LengthSquared() < Queueing * Queueing * 2 && MathF.Abs(ahead) < Queueing)
                        wanted -= MathF.CopySign((Queueing - MathF.Abs(ahead)) / 2, ahead);
                }
        }
        float rate = keepsToLanes ? QueueRate : CatchUpOffLanesRate;
        shift = Maths.MoveTowards(shift, Math.Clamp(wanted, -MostShift, MostShift), rate * seconds);
    }

    Vector3 PlaceInLane(Transform last, Transform next, float inLane)
    {
        var place = rider.transform.position;
        float progress = Maths.InverseLerp(
            Vector3.Distance(last.position, next.position),
            0,
            Vector3.Distance(place, next.position)
        );
        return place
            + Vector3.Lerp(Lanes.Offset(last, inLane), Lanes.Offset(next, inLane), progress)
            + Along(last, next) * shift;
    }

    /// <summary>
    /// Its own lane while no other rider is close in it; else whichever of it and the lanes beside it has the most room.
    /// Only a lane beside, so that it never cuts through a rider in the middle lane.
    /// </summary>
    int RoomiestLane(Transform last, Transform next)
    {
        float ownRoom = RoomIn(lane, last, next);
        if (ownRoom >= Elbowroom)
            return lane;
        var (best, bestRoom) = (lane, ownRoom + RoomToMoveFor);
        foreach (int each in (ReadOnlySpan<int>)[lane - 1, lane + 1])
            if (each is >= -1 and <= 1 && RoomIn(each, last, next) is var room && room > bestRoom)
                (best, bestRoom) = (each, room);
        return best;
    }

    /// <summary>
    /// How far the closest rider ahead is from where this one would be shown in a lane, wherever that other one is
    /// shown: between lanes, or on a ramp's run-in beside the track. In another lane, one alongside counts too. The one
    /// ahead leaves it to the one behind to go round, or both would swerve the same way; but one that keeps to no lane
    /// can't go round, so it counts from behind as well.
    /// </summary>
    float RoomIn(int wanted, Transform last, Transform next)
    {
        float room = float.PositiveInfinity;
        var place = shown + PlaceInLane(last, next, wanted) - PlaceInLane(last, next, shownLane);
        var along = Along(last, next);
        RiderCrowd.Near(place, this, near);
        foreach (var other in near)
            if (other.isPlaced)
            {
                var apart = (other.shown - place) with { Y = 0 };
                float ahead = Vector3.Dot(apart, along);
                if (ahead < (wanted == lane ? 0 : -Alongside) && other.keepsToLanes)
                    continue;
                var across = (apart - along * ahead) * AcrossWeight;
                room = MathF.Min(room, MathF.Sqrt(ahead * ahead + across.LengthSquared()));
            }
        return room;
    }

    /// <summary>Whether it rides towards a point with lanes; looked up once a frame, since every rider near asks.</summary>
    bool keepsToLanes;

    void Glide(Vector3 target, float seconds)
    {
        if (!isPlaced)
            (ahead, shown, board, lean) = (target, target, rider.transform.rotation, 0);
        float share = Share(GlideRate, seconds);
        ahead = Vector3.Lerp(ahead, target, share);
        shown = Vector3.Lerp(shown, ahead, share);
    }

    (Vector3 ground, Vector3 normal) SurfaceUnderWheels()
    {
        // Both axles count, to ease over kinks; but on a steep wall the upper one must not find the deck behind the lip.
        float levelness = ParkSurface.Sample(shown.X, shown.Z).normal.Y;
        var reach = board.Rotate(Vector3.UnitZ) * (Skeleton.AxleReach * levelness * levelness);
        var front = ParkSurface.Sample(shown.X + reach.X, shown.Z + reach.Z);
        var back = ParkSurface.Sample(shown.X - reach.X, shown.Z - reach.Z);

        // Across a kink the board lies along the line from axle to axle, which neither surface does.
        var along = (2 * reach with { Y = 0 } + Vector3.UnitY * (front.height - back.height)).normalized;
        var normal = front.normal + back.normal;
        return (
            shown with
            {
                Y = (front.height + back.height) / 2,
            },
            (normal - along * Vector3.Dot(normal, along)).normalized
        );
    }

    void Tilt(Vector3 wantedUp, float share)
    {
        var up = board.Rotate(Vector3.UnitY);
        var newUp = Vector3.Lerp(up, wantedUp, share).normalized;
        var shortestTurn = new Quaternion(Vector3.Cross(up, newUp), 1 + Vector3.Dot(up, newUp));
        board = Quaternion.Normalize(shortestTurn * board);
    }

    void Steer(Vector3 normal, float seconds)
    {
        var way = ahead - shown;
        way.Y = -(normal.X * way.X + normal.Z * way.Z) / normal.Y;
        float turn = way.LengthSquared() > 1e-4f ? AngleTo(way) * Share(SteerRate, seconds) : 0;
        board *= Rotations.About(Vector3.UnitY, turn);
        if (seconds > 0)
            LeanTo(Math.Clamp(-turn / seconds * LeanPerTurnRate, -MaxLean, MaxLean), seconds);
        secondsStood = 0;
    }

    void TurnRound(Vector3 way, bool isInAir, float seconds)
    {
        LeanTo(0, seconds);
        secondsStood += seconds;
        if (secondsStood < LipPause)
            return;

        // In the air it goes the way that the rider spins, even if that is the long way round.
        float angle = isInAir ? Maths.Wrap(AngleTo(way) + 60, 360) - 60 : AngleTo(way);
        float most = (isInAir ? AirTurnRate : LipTurnRate) * seconds;
        board *= Rotations.About(Vector3.UnitY, Math.Clamp(angle * Share(SteerRate, seconds), -most, most));
    }

    void LeanTo(float wanted, float seconds) => lean = Maths.Lerp(lean, wanted, Share(LeanRate, seconds));

    /// <summary>Degrees to the right, in the plane of the board.</summary>
    float AngleTo(Vector3 way)
    {
        var local = Quaternion.Conjugate(board).Rotate(way);
        return MathF.Atan2(local.X, local.Z) * Maths.RadiansToDegrees;
    }
}
