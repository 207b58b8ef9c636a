/*
 * Rides whole games frame by frame and checks how the riders' bodies stand and keep apart: wheels
 * on the surface, nose to the front, lanes spread out, no two riders inside each other for long.
 * Positions come from trickParentTransform, the body as drawn, which may be away from the rider's
 * own place on the track. Rare or brief overlaps are allowed, so the crowd tests count frames and
 * pairs and judge the totals at the end.
 */
using Tobrin.Content;

namespace Tobrin.Tests;

public class RiderStanceTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void ARiderGlidesNoseFirstWithItsWheelsOnTheSurfaceRoundTheLoopAndOverARamp(int ramp, bool bigAir)
    {
        using var game = HeadlessGame.Start();
        game.GiveMoney(1e7);
        game.Click($"Ramp {ramp}/Unlock");
        var rider = game.firstRider;
        var body = rider.trickParentTransform;
        game.Run(0.5f);

        bool hasStood = false;
        for (int frame = 0; frame < 25 * 60; frame++)
        {
            var before = body.position;
            // Asked for before each frame, so that it is the latest request whenever a frame
            // begins.
            if (bigAir)
                rider.SetAnimation(RiderAnimationState.RAMP_TRICK2);
            game.Frame();
            hasStood |= rider.isStanding;

            var step = body.position - before;
            // Limits the movement in one frame, which catches a body that jumps from one place to
            // another.
            Assert.InRange(step.Length(), 0, 0.2f);
            if (rider.isStanding)
                continue;
            // A very short step has no dependable direction and is passed over. A product above
            // 0.5 means within 60 degrees of straight ahead.
            if (step.Length() > 0.03f)
                Assert.True(Vector3.Dot(step.normalized, body.forward) > 0.5f, $"sliding sideways at {body.position}");
            foreach (float axle in (float[])[-Skeleton.AxleReach, Skeleton.AxleReach])
            {
                var wheels = body.PointToWorld(new(0, 0, axle));
                var (height, normal) = ParkSurface.Sample(wheels.X, wheels.Z);
                // Multiplying by the normal's Y turns the height difference into the distance from
                // the slope: 0.12 above a slope whose normal has Y 0.8 is 0.096 away and passes.
                Assert.InRange((wheels.Y - height) * normal.Y, -0.1f, 0.1f);
            }
        }
        Assert.True(hasStood);
    }

    [Fact]
    public void ACrowdSpreadsOverTheTrackAndRidesTheRailOrPastIt()
    {
        using var game = HeadlessGame.Start();
        game.GiveMoney(1e4);
        game.Click("Upgrades/Riders");
        game.Click("Upgrades/Riders");

        List<float> onFunbox = [],
            onRail = [];
        for (int frame = 0; frame < 20 * 60; frame++)
        {
            game.Frame();
            // Positions are taken in the hump's own axes. Those near its middle leave their
            // sideways offset in the list for that hump.
            foreach (var body in game.riders.Select(rider => rider.trickParentTransform.position))
            foreach (var (hump, across) in new[] { (Hump.funbox, onFunbox), (Hump.rail, onRail) })
                if (hump.plot.ToLocal(new(body.X, body.Z)) is var spot && spot.Length() < hump.top + 0.2f)
                    across.Add(spot.X);
        }

        // Offsets are rounded to whole lanes, and all three lanes must be used with nothing beyond
        // them.
        Assert.Equal([-1, 0, 1], onFunbox.Select(x => Maths.RoundToInt(x / Lanes.Spacing)).Distinct().Order());
        Assert.Contains(onRail, across => MathF.Abs(across) < 0.1f);
        // A rider is either on the bar or well beside it; anything between would put the board
        // through the bar.
        Assert.All(onRail, across => Assert.True(MathF.Abs(across) is < 0.1f or > 0.45f, $"{across} from the bar"));
    }

    [Fact]
    public void RidersWhoCatchUpWithOthersPassThemInAnotherLane()
    {
        using var game = HeadlessGame.Start();
        game.GiveMoney(1e6);
        for (int bought = 0; bought < 8; bought++)
        {
            game.Click("Upgrades/Riders");
            game.Run(1.6f);
        }

        int merged = 0,
            seen = 0;
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            game.Frame();
            // Only riders moving between two points that both have lanes can pass each other, so
            // the rest are left out.
            var riders = game.riders.FindAll(rider =>
                rider is { currentPoint: { } last, nextPointTransform: { } next, isStanding: false }
                && last.sceneObject.FindComponent<Lanes>() is not null
                && next.sceneObject.FindComponent<Lanes>() is not null
            );
            foreach (
                var (one, other) in riders.SelectMany((one, i) => riders.Skip(i + 1).Select(other => (one, other)))
            )
            {
                seen++;
                if (Vector3.Distance(one.trickParentTransform.position, other.trickParentTransform.position) < 0.45f)
                    merged++;
            }
        }
        // Less than one pair in a thousand may be merged. With no pairs seen the comparison is 0 <
        // 0, so an empty run fails too.
        Assert.True(merged * 1000 < seen, $"{merged} of {seen}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FourteenRidersRoundTheParkAndItsRampsAreNeverDrawnInsideEachOtherForLong(bool inCombo)
    {
        // As coarse as a busy machine draws the park, where a crowd's steps bunch it most: riders whose speeds differ by
        // under a percent take as many frames a lap, so those that come together ride together for minutes.
        const int FrameRate = 24;
        using var game = HeadlessGame.Start();
        game.frameTime = 1f / FrameRate;
        game.GiveMoney(1e7);
        foreach (int ramp in (int[])[0, 1, 2])
            game.Click($"Ramp {ramp}/Unlock");
        while (game.riders.Count < 14)
        {
            game.Click("Upgrades/Riders");
            game.Run(1.6f);
        }

        // A second and a half: in a crowd a rider may find every lane beside it taken for a while.
        const int Moment = 3 * FrameRate / 2;
        // Keyed by the pair in list order. Skip(i + 1) yields each pair one way round only, so its
        // count carries on from frame to frame.
        Dictionary<(RiderView, RiderView), int> framesInside = [],
            framesOverlapping = [];
        int longestInside = 0,
            longestOverlapping = 0,
            inside = 0,
            seen = 0;
        for (int frame = 0; frame < 180 * FrameRate; frame++)
        {
            // While the bar runs a tap anywhere reaches every rider, so the whole crowd tricks and speeds up at once.
            if (inCombo && frame % (FrameRate / 2) == 0)
                game.Tap(Screen.size / 2);
            else
                game.Frame();
            var riders = game.riders;
            foreach (var pair in riders.SelectMany((one, i) => riders.Skip(i + 1).Select(other => (one, other))))
            {
                seen++;
                var (one, other) = (pair.one.trickParentTransform, pair.other.trickParentTransform);
                bool isInside = Vector3.Distance(one.position, other.position) < 0.45f;
                inside += isInside ? 1 : 0;
                longestInside = Math.Max(longestInside, Count(framesInside, pair, isInside));
                longestOverlapping = Math.Max(
                    longestOverlapping,
                    Count(framesOverlapping, pair, BoardsOverlap(one, other))
                );
            }
        }
        // Limits both the longest single meeting, 36 frames, and the total: 14 riders make 91
        // pairs, or 393,120 over the 4,320 frames, of which at most 393 may be inside.
        Assert.True(longestInside <= Moment && inside * 1000 < seen, $"{longestInside} frames; {inside} of {seen}");
        Assert.True(longestOverlapping <= Moment, $"boards overlap for {longestOverlapping} frames");

        // Once any combo is over, a tap on the body drawn furthest from its place on the track still finds that rider.
        game.Run(3.5f);
        var shownFurthest = game
            .riders.Where(rider => !rider.isInTrick)
            .MaxBy(rider => Vector3.Distance(rider.trickParentTransform.position, rider.transform.position))!;
        // Cleared first, so that the flag can be set again only by the tap that follows.
        shownFurthest.SetTouched(false);
        game.Tap(shownFurthest);
        Assert.True(shownFurthest.isTouched);
    }

    /// <summary>
    /// Length of the current unbroken run: true, true, false, true gives 1, 2, 0, 1. The assignment
    /// both stores the value and returns it.
    /// </summary>
    static int Count<T>(Dictionary<T, int> framesSo, T key, bool isSo)
        where T : notnull => framesSo[key] = isSo ? framesSo.GetValueOrDefault(key) + 1 : 0;

    /// <summary>Whether two riders' boards overlap by a third of their length or more, as one close behind another does.</summary>
    static bool BoardsOverlap(Transform one, Transform other)
    {
        // Turns the offset into the first rider's axes, Z along its board and X across it. The
        // conjugate undoes a unit rotation.
        var apart = Quaternion.Conjugate(one.rotation).Rotate(other.position - one.position);
        // Two thirds of 1.28 is about 0.85; centres closer than that along the board share over a
        // third of its length. Height and the other board's own direction are not considered.
        return MathF.Abs(apart.Z) < BoardLength * 2 / 3 && MathF.Abs(apart.X) < BoardWidth;
    }

    const float BoardLength = 1.28f;
    const float BoardWidth = 0.4f;
}
