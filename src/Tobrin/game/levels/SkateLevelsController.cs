using System.Globalization;

namespace Tobrin;

/// <summary>The game's levels. None ends by itself: the player finishes it or gives up, through <see cref="GameManager"/>.</summary>
public class SkateLevelsController : LevelBasedController
{
    const float ThreeStarsChance = 0.7f;

    /// <summary>How the last level of this run ended.</summary>
    public bool LastGameIsWin { get; private set; }

    public override int winStarsCount => Utils.Random(0f, 1f) <= ThreeStarsChance ? 3 : 2;
    public override int levelWinMoney => TobrinMoneyConfig.instance.GetWinLevelMoney(currLocationInd);

    string levelNumber => currLocationInd.ToString(CultureInfo.InvariantCulture);

    public TobrinLevelView? CurrentLevelView() => TobrinLevelsView.instance.shownLocationView;

    // The park is never without a level, whatever the save says.
    public override void OnInited()
    {
        base.OnInited();
        if (currLocationInd < 0)
            SetLocation(0);
    }

    public override void RestartLocation()
    {
        base.RestartLocation();
        if (TobrinLevelsView.instance.IsAlive())
            TobrinLevelsView.instance.Reset();
    }

    public override void DebugChangeLocation(int newLocationInd)
    {
        base.DebugChangeLocation(newLocationInd);
        // The menu state alone would leave nothing on the screen to start the level with.
        MainMenuWindow.Show();
    }

    public override (bool win, bool lose) CheckWinLose() => (false, false);

    public override void Play()
    {
        base.Play();
        GameManager.instance.OnPlay();
        HCAnalyticsManager.LevelStart(levelNumber);
    }

    protected override void OnWin()
    {
        base.OnWin();
        LastGameIsWin = true;
        HCAnalyticsManager.LevelFinish(levelNumber);
    }

    protected override void OnLose()
    {
        base.OnLose();
        LastGameIsWin = false;
        HCAnalyticsManager.LevelFailed(levelNumber);
    }
}
