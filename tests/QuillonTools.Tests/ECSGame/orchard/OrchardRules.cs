/*
 * Builds a game just big enough to run money, levels, upgrades, skins, an unlock and a tutorial
 * together. One Grove entity holds the tree count, the basket quality and the lock; controllers
 * set their prices and limits, and views pair the entity with its controller. OrchardRoot.Pick
 * turns that state into money and counts the pick, which Harvests judges in CheckWinLose. Trees
 * has to create the entity before Basket can add its component. Three listeners write play and
 * leave notices into one list on Harvests, so their order can be compared.
 */
using QuillonTools.ECSGame;
using QuillonTools.ECSGame.Locations;
using QuillonTools.ECSGame.Player.Money;
using QuillonTools.ECSGame.Tutorial;
using QuillonTools.ECSGame.Upgradable;

// A small game on the whole framework: three picks win a level, and trees and the basket make a pick worth more.
namespace QuillonTools.Tests.Orchard;

/// <summary>Marks the one entity that carries the tree count, the basket's quality and a lock on both.</summary>
struct Grove : IComponentData
{
    public static Entity entity => ECSUtils.GetSingleEntity<Grove>();
}

sealed class OrchardRoot : GameRoot<OrchardRoot>
{
    public Harvests levels = null!;
    public Purse purse = null!;
    public Trees trees = null!;
    public Basket basket = null!;
    public Hats hats = null!;

    public void Pick()
    {
        // With 3 trees and a total quality of 2 a pick pays 3 * (1 + 2) = 9; at quality 0 it pays
        // just the tree count.
        purse.AddMoney(trees.GetCount(Grove.entity) * (1.0 + basket.GetTotalQuality(Grove.entity)), regular: true);
        levels.picks++;
    }

    protected override void OnWorldInited()
    {
        base.OnWorldInited();
        MainMenuWindow.Show();
    }
}

sealed class Harvests : LevelBasedController, ILocationChanged, ILocationPlay, ILocationLeave
{
    public readonly List<string> heard = [];
    public int picks;
    public bool gaveUp;
    public long? salt;

    public override int winStarsCount => 2;
    public override int levelWinMoney => 50;
    /// <summary>
    /// A null salt falls back to the base value; a number set here, zero included, replaces it.
    /// </summary>
    public override long levelsSalt => salt ?? base.levelsSalt;

    /// <summary>
    /// Win and lose are judged separately, so giving up after the third pick reports both at once.
    /// </summary>
    public override (bool win, bool lose) CheckWinLose() => (picks >= 3, gaveUp);

    public override void OnLocationSet(int newLocationInd) => heard.Add($"set {newLocationInd}");

    public void OnLocationChanged(int newLocationInd) => heard.Add($"changed {newLocationInd}");

    /// <summary>Who heard of play and leaving, in turn: this controller, the lookout and the scarecrow.</summary>
    public readonly List<string> notices = [];

    public void OnLocationLeave()
    {
        heard.Add("leave");
        notices.Add("Harvests leave");
    }

    /// <summary>
    /// Clears picks and gaveUp as play starts; otherwise three picks left from the last level would
    /// win the next one at once.
    /// </summary>
    public void OnLocationPlay()
    {
        heard.Add("play");
        notices.Add("Harvests play");
        (picks, gaveUp) = (0, false);
    }
}

/// <summary>Hears of play and leaving as a view controller, under the root that outlives scene loads.</summary>
sealed class Lookout : ViewController<Lookout>, ILocationPlay, ILocationLeave
{
    public void OnLocationPlay() => OrchardRoot.instance.levels.notices.Add("Lookout play");

    public void OnLocationLeave() => OrchardRoot.instance.levels.notices.Add("Lookout leave");
}

/// <summary>Hears of play and leaving as a component of the scene.</summary>
sealed class Scarecrow : SceneComponent, ILocationPlay, ILocationLeave
{
    public void OnLocationPlay() => OrchardRoot.instance.levels.notices.Add("Scarecrow play");

    public void OnLocationLeave() => OrchardRoot.instance.levels.notices.Add("Scarecrow leave");
}

sealed class Purse : PlayerMoneyController;

sealed class Sundial : GameTimeController
{
    public override void ApplyOfflineTime(float seconds, OfflineType type) { }
}

sealed class Trees : CountUpgradableController
{
    /// <summary>
    /// A new game starts with one tree because Pick multiplies by the count: with none, a pick
    /// would pay nothing at any quality.
    /// </summary>
    public override void InitDefault() =>
        InitCountedItems(ECSUtils.CreateEntity(new Grove(), new CountUpgradable(), new Locked()), startCount: 1);

    public override void CheckLoadedWorld() => SaveCheck.Single<Grove, CountUpgradable>();

    public override int GetMaxCount(Entity upgradable) => 5;

    public override double GetPrice(Entity entity) => 10;
}

/// <summary>
/// InitDefault looks up the Grove entity that Trees creates, so Basket must come after Trees.
/// </summary>
[UpdateAfter(typeof(Trees))]
sealed class Basket : QualityUpgradableController
{
    public override void InitDefault() => Grove.entity.AddComponent(new QualityUpgradable());

    public override void CheckLoadedWorld() => SaveCheck.Single<Grove, QualityUpgradable>();

    public override int GetMaxLevel(Entity upgradable) => Unlimited;

    public override double GetPrice(Entity entity) => 5;
}

sealed class Gate : UnlockController
{
    public override double GetPrice(Entity entity) => 20;

    protected override bool GetAvailablePrivate(Entity entity) => true;
}

sealed class Hats : MoneySkinController
{
    /// <summary>
    /// The price follows the number already unlocked: 8 with one skin, 16 with two, 24 with three.
    /// </summary>
    public override int GetSkinPrice(int unlockedSkinsCount) => 8 * unlockedSkinsCount;
}

sealed class PickLesson : TutorialChapter
{
    public required TutorialButtonAbstarct pick;

    public override bool condition => OrchardRoot.instance.levels.isPlaying;

    public override Task Showing() => pick.PressingButton("Pick an apple");
}

sealed class OrchardLevelsView : LevelsView<LevelView>
{
    protected override void ShowChangeLocationWindow() { }
}

sealed class TreesView : CountUpgradableView
{
    /// <summary>
    /// Looked up on each read, so the view follows the Grove of the current world instead of
    /// keeping an entity from before a reset.
    /// </summary>
    public override Entity entity => Grove.entity;
    public override CountUpgradableController controller => OrchardRoot.instance.trees;
}

sealed class BasketView : QualityUpgradableView
{
    public override Entity entity => Grove.entity;
    public override QualityUpgradableController controller => OrchardRoot.instance.basket;
}

sealed class GateView : UnlockView
{
    public override Entity entity => Grove.entity;
    /// <summary>
    /// The root has no field for Gate, so it is fetched by type.
    /// </summary>
    public override UnlockController controller => OrchardRoot.instance.Require<Gate>();
}
