/*
 * Pins two things about the shipped world that are easily changed by accident: the order of its
 * controllers and the layout of its save file. Both tests start the game, turn what they find into
 * text and compare that with a literal, so a failure shows the exact difference.
 */
namespace Tobrin.Tests;

public class ShippedWorldTests
{
    [Fact]
    public void TheControllersRunInTheirOrder()
    {
        using var game = HeadlessGame.Start();
        // The text holds bare type names in list order. Adding, removing, moving or renaming a
        // controller fails the test, while moving one to another namespace does not.
        Assert.Equal(
            "RampController RampQualityController RampUnlockController RidersController RiderSpeedController "
                + "ComboLimitController SkateLevelsController TobrinRateApp TobrinMoneySkinController "
                + "TobrinProgressSkinController DurableProcessSystem IdsController TutorialController PlayerController "
                + "TobrinMoneyController TobrinGameTime",
            string.Join(' ', GameRoot.instance.controllers.Select(controller => controller.GetType().Name))
        );
    }

    // Other programs read saves too: a change here is a change of the file format.
    [Fact]
    public void ASaveDescribesExactlyTheseTypes()
    {
        using var game = HeadlessGame.Start();
        var meta = UnversionedWorldData.LoadVersionIndependant(Serialization.path)!.meta;
        // The expected text follows this order: components, serialized structs, buffers, and enums
        // last. A type that moves from one group to another therefore fails the test even if its
        // fields stay the same.
        var described = meta
            .components.Concat(meta.serializedStructs)
            .Concat(meta.buffers)
            .Select(type => type.ToString())
            .Concat(meta.enums.Select(type => type.ToString()));

        // A tilde stands for the namespace QuillonTools.ECSGame and the System prefix is dropped,
        // so QuillonTools.ECSGame.Level+State reads ~Level+State. Other namespaces stay in full.
        // Field names, types and order are all compared. The raw literal takes its line breaks
        // from the source file, and the other side is joined with bare line feeds, so the source
        // has to be saved with those too.
        Assert.Equal(
            """
            Tobrin.Ramp (fields:Int32 ind, Boolean isBusy)
            Tobrin.Rider (fields:Int32 nextPointToMoveInd, QuillonTools.SerializableVector3 position)
            Tobrin.RidersCount (fields:Boolean _)
            Tobrin.RiderSpeed (fields:Boolean _)
            Tobrin.ComboLimit (fields:Boolean _)
            Tobrin.RateUsData (fields:Int32 showTimes, Single lastShownTime)
            ~DurableProcess (fields:Single elapsed, Single duration, Boolean paused, Single _speedMinus1, Boolean ticksOffline)
            ~Id (fields:Int64 id)
            ~Ids (fields:Int64 maxUsedId)
            ~GameTimeData (fields:Int64 lastOnlineTimestamp, Single totalOnlineTime, Single totalOfflineTime)
            ~Level (fields:~Level+State state, Int32 levelsPlayed)
            ~MoneySkin (fields:Boolean _)
            ~ProgressSkin (fields:Int32 percentsProgress, Int32 skinIndToUnlock)
            ~SkinsData (fields:Int32 activeSkinInd)
            ~Upgradable.Locked (fields:Boolean ignored)
            ~Upgradable.CountUpgradable (fields:Int32 count)
            ~Upgradable.QualityUpgradable (fields:Int32 quality, Int32 level)
            ~Tutorial.TutorialData (fields:Boolean ignored)
            ~Player.IsPlayer (fields:Boolean ignored)
            ~Player.Money.IncomeMultiplier (fields:Double multiplier)
            ~Player.Money.PlayerMoney (fields:Double amount, Double income, Single remainingToUpdate)
            ~Player.Money.MoneySoaking (fields:~Player.Money.MoneySoaking+State state, ~Player.Money.CurrencyType currency, Double totalIncome, Int32 moneyChunksCompleted, Boolean bonus)
            ~Locations.LocationsData (fields:Int32 currLocationInd)
            QuillonTools.SerializableVector3 (fields:Single x, Single y, Single z)
            ~StringChar (fields:Int32 charInt)
            ~Skin (fields:Boolean locked)
            ~Tutorial.TutorialChapterData (fields:Int32 completedCount, Int32 lastCompletedStep)
            ~Level+State (values:inMenu, playing, win, lose)
            ~Player.Money.CurrencyType (values:Soft, Hard)
            ~Player.Money.MoneySoaking+State (values:Explosion, FirstAddingDelay, AddingMoney)
            """,
            string.Join('\n', described).Replace("QuillonTools.ECSGame.", "~").Replace("System.", "")
        );
    }
}
