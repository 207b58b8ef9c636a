using Engine.Headless;
using QuillonTools.ECSGame;
using QuillonTools.ECSGame.Player.Money;
using QuillonTools.ECSGame.Tutorial;
using QuillonTools.ECSGame.Upgradable;
using Tobrin.Content;

namespace Tobrin.Benchmarks;

/// <summary>Brings the running game, in either host, to the state that is to be measured.</summary>
static class Staging
{
    public const float FrameSeconds = 1 / 60f;

    const int FramesPerLap = 800;

    public static HeadlessHost StartHeadless()
    {
        StaticState.Track(typeof(GameRoot).Assembly, typeof(TobrinApp).Assembly);
        var host = new HeadlessHost(TobrinApp.definition);
        SkipTutorial();
        return host;
    }

    /// <summary>For a game that has had no frame yet. It returns with the first rider on the track.</summary>
    public static void SkipTutorial()
    {
        Scenes.onLoaded += _ => TutorialController.instance.DebugCompleteAll();
        while (RidersView.instance is not { isPlay: true } || !RidersView.instance.views.Any())
            App.Frame(FrameSeconds);
    }

    /// <summary>Lets riders in over the time of a lap, so that they end up all round the track.</summary>
    public static void FillTrack(int riders)
    {
        var controller = GameRoot.instance.Require<RidersController>();
        int missing = riders - controller.GetCount(controller.ridersCount);
        controller.ridersCount.SetComponentData(new CountUpgradable { count = riders });
        for (int frame = 1, added = 0; frame <= FramesPerLap; frame++)
        {
            for (; added < missing * frame / FramesPerLap; added++)
                controller.CreateEntity();
            App.Frame(FrameSeconds);
        }
    }

    public static void OpenRamps()
    {
        var seller = GameRoot.instance.Require<RampUnlockController>();
        foreach (var ramp in GameRoot.instance.Require<RampController>().ramps)
        {
            PlayerMoneyController.instance.AddMoney(seller.GetPrice(ramp), regular: false);
            seller.Unlock(ramp);
        }
    }

    /// <summary>A combo at its limit is cheap: it stops throwing banknotes and leaving trails.</summary>
    public static void LiftComboLimit()
    {
        var limit = GameRoot.instance.Require<ComboLimitController>();
        limit.Entity.ModifyComponent((ref QualityUpgradable saved) => saved.level = limit.GetMaxLevel(limit.Entity));
    }
}
