/*
 * Takes a snapshot of the running game from its controllers; as a record it compares by value, so
 * two snapshots are equal only if all their figures are. Ramps enter as a count, not by which are
 * locked.
 */
using QuillonTools.ECSGame.Upgradable;

namespace Tobrin.Tests;

/// <summary>What a player would miss if it were lost.</summary>
record Progress(double money, int level, int riders, int speed, int combo, int lockedRamps)
{
    public static Progress Of(HeadlessGame game)
    {
        var root = GameRoot.instance;
        var riders = root.Require<RidersController>();
        return new Progress(
            game.money,
            game.level.currLocationInd,
            riders.GetCount(riders.ridersCount),
            root.Require<RiderSpeedController>().Level,
            root.Require<ComboLimitController>().Level,
            root.Require<RampController>().ramps.Count(ramp => ramp.IsLocked())
        );
    }
}
