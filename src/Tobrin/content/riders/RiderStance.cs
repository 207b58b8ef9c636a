namespace Tobrin.Content;

/// <summary>
/// Shows a rider's jerky walk from point to point as a ride: it glides in its lane, keeps its wheels on the park's surface, leans
/// into bends and turns round at a lip. A rider that isn't on the track is left as it stands. One that catches up with
/// another in its lane steers into the emptiest lane at the next point, so that it goes past instead of through.
/// </summary>
public sealed class RiderStance : SceneComponent
{
    // Rates of decay, per second.
    const float GlideRate = 22;
    const float TiltRate = 90;
    const float SteerRate = 16;
    const float LeanRate = 7;

    /// <summary>Lanes a second.</summary>
    const float LaneChangeRate = 1;

    /// <summary>Closer than this, two riders in one lane would run into each other.</summary>
    const float Elbowroom = 1.1f;

    /// <summary>The lanes in the order that a rider tries them when its own is crowded; a tie goes to the earlier.</summary>
    // A field rather than a literal in the loop, for which an unoptimised build allocates at every call.
    static readonly int[] lanesByPreference = [0, -1, 1];

    const float LeanPerTurnRate = 0.13f;
    const float MaxLean = 15;

    /// <summary>The seconds that a rider hangs at a lip before it turns round.</summary>
    const float LipPause = 0.2f;

    // Degrees a second.
    const float LipTurnRate = 600;
    const float AirTurnRate = 250;

    public required RiderView rider;

    bool isPlaced;
    int lane;
    float shownLane;
    Point? lastPoint;

    /// <summary>The rider's place smoothed once and twice; the second is shown, and it heads for the first.</summary>
    Vector3 ahead;
    Vector3 shown;
    Quaternion board;
    float lean;
    float secondsStood;

    protected override void OnEnabled() => isPlaced = false;

    // Late, because a big air's tween has to have lifted the trick parent first.
    protected override void OnLateFrame()
    {
        if (rider is not { currentPoint: { } last, nextPointTransform: { } next })
            return;

        var (trick, seconds) = (rider.trickParentTransform, Clock.deltaTime);
        bool isInAir = trick.localPosition != Vector3.Zero;
        float airHeight = isInAir ? trick.position.Y : 0;

        if (!isPlaced)
        {
            lane = (rider.transform.siblingIndex + 1) % 3 - 1;
            (shownLane, lastPoint) = (lane, last);
        }
        else if (last != lastPoint)
        {
            lastPoint = last;
            lane = EmptiestLane();
        }
        shownLane = Maths.MoveTowards(shownLane, lane, LaneChangeRate * seconds);
        Glide(PlaceInLane(last.transform, next), seconds);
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
    }

    static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    Vector3 PlaceInLane(Transform last, Transform next)
    {
        var place = rider.transform.position;
        float progress = Maths.InverseLerp(
            Vector3.Distance(last.position, next.position),
            0,
            Vector3.Distance(place, next.position)
        );
        return place + Vector3.Lerp(Lanes.Offset(last, shownLane), Lanes.Offset(next, shownLane), progress);
    }

    /// <summary>Its own lane unless another rider is close in it; then the lane with the fewest riders close by.</summary>
    int EmptiestLane()
    {
        if (RidersView.instance is not { } riders)
            return lane;
        Span<int> near = stackalloc int[3];
        foreach (var view in riders.views)
            if (
                view.trickCameraTarget?.sceneObject.FindComponent<RiderStance>() is { isPlaced: true } other
                && other != this
                && Vector3.DistanceSquared(other.shown, shown) < Elbowroom * Elbowroom
            )
                near[other.lane + 1]++;
        if (near[lane + 1] == 0)
            return lane;
        int best = lane;
        foreach (int each in lanesByPreference)
            if (near[each + 1] < near[best + 1])
                best = each;
        return best;
    }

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
