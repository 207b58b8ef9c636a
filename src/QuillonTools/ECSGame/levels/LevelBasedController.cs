namespace QuillonTools.ECSGame;

/// <summary>Levels without end: after the last level object, each level shows one picked by a hash of its index.</summary>
public abstract class LevelBasedController : WinnableLocationsController
{
    public override bool loop => true;
    public override bool canChangePrivate => state is Level.State.win or Level.State.lose;
    public virtual long levelsSalt => 12354;

    public override int GetTemplateInd(int locationInd)
    {
        if (locationInd < locationsCount)
            return locationInd < NoLocation ? 0 : locationInd;

        // In 64 bits, where the smallest 32-bit hash has a magnitude too.
        long pick = Math.Abs((long)(int)Utils.ToHash(levelsSalt + locationInd));
        return int.CreateSaturating(locationsCount == 0 ? pick : pick % locationsCount);
    }
}
