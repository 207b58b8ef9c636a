using QuillonTools.ECSGame.Player.Money;
using QuillonTools.ECSGame.Tutorial;
using QuillonTools.ECSGame.Upgradable;

namespace Tobrin.Tests;

/// <summary>The shipped game in the headless host, with the verbs of a player.</summary>
public sealed class HeadlessGame(HeadlessDevice device, int seed) : HeadlessHost(TobrinApp.definition, device, seed)
{
    public double money => PlayerMoneyController.GetData().amount;
    public SkateLevelsController level => GameRoot.instance.Require<SkateLevelsController>();
    public List<RiderView> riders => [.. RidersView.instance.views];
    public RiderView firstRider => RidersView.instance.GetFirstRider()!;
    public string hint => ((VelderTutorialManager)TutorialManager.instance).text.text;

    /// <summary>A new game, run until its first rider is on the track.</summary>
    /// <param name="mode">Pinned, so that a test means the same in either build configuration.</param>
    public static HeadlessGame Start(
        bool skipTutorial = true,
        BuildModeType mode = BuildModeType.Release,
        int seed = 1,
        HeadlessDevice? device = null
    )
    {
        device ??= new HeadlessDevice();
        device.WriteFile("settings/BuildModeSettings.json", $$"""{ "_mode": "{{mode}}" }""");
        // Spares the Performance tab its second of measuring, and is so low that no test machine breaks the CPU budget.
        device.WriteFile("settings/DebugPerformanceLocalSettings.json", """{ "cpuSpeed": 100 }""");
        var game = new HeadlessGame(device, seed);
        if (skipTutorial)
            Scenes.onLoaded += _ => TutorialController.instance.DebugCompleteAll();
        game.RunUntilPlaying();
        return game;
    }

    public void RunUntilPlaying() =>
        RunUntil(() => RidersView.instance is { isPlay: true } && riders.Count > 0, within: 5);

    /// <summary>Quits, starts again and runs until the level is on.</summary>
    public void Reopen(Action? whileClosed = null)
    {
        Restart(whileClosed);
        RunUntilPlaying();
    }

    /// <summary>The views that the money switches on have followed when this returns.</summary>
    public void GiveMoney(double amount)
    {
        PlayerMoneyController.instance.AddMoney(amount, regular: false);
        Frames(2);
    }

    /// <summary>What each ramp has been bought up to: "-" while locked, else its level.</summary>
    public string RampsBought()
    {
        var ramps = GameRoot.instance.Require<RampController>();
        return string.Join(
            " ",
            ramps.ramps.Select(ramp =>
                ramp.IsLocked() ? "-" : $"{ramps.GetRampLevel(ramp.GetComponentData<Ramp>().ind)}"
            )
        );
    }

    public Ramp Ramp(int ind) => GameRoot.instance.Require<RampController>().GetEntity(ind).GetComponentData<Ramp>();

    /// <summary>Taps the rider's body where it is drawn, which may be a little off its place on the track.</summary>
    public void Tap(RiderView rider) =>
        Tap(Camera.main!.WorldToScreen(rider.trickParentTransform.position + Vector3.UnitY / 2).xy);

    /// <summary>Presses a button of a window once the window has finished popping up.</summary>
    public void ClickWhenShown(string path)
    {
        RunUntil(() => IsShown(path), what: $"{path} is shown");
        Run(0.3f);
        Click(path);
    }

    /// <summary>Reaches the goal and goes through the win window to the menu.</summary>
    public void WinLevel()
    {
        GiveMoney(Find<LevelGoalView>("Goal").goal);
        Click("FINISH");
        ClickWhenShown("WinLevelWindow/Next");
        RunUntil(() => IsShown("MainMenuWindow"));
    }

    /// <summary>What the player's purse gains or loses while something happens.</summary>
    public double Earnings(Action happening)
    {
        double before = money;
        happening();
        return money - before;
    }
}
