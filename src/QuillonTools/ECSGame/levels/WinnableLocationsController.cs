/*
 * Runs a level as a small state machine, kept in a Level component on the same entity as
 * LocationsData. OnUpdate asks CheckWinLose while the level is being played and passes the answer
 * to DoWin or DoLose, while the windows call Play, ContinueAfterLose and GoToMenu. These moves go
 * through TryMove, which writes only when the current state is the expected one, so a hook or
 * announcement runs once for each move.
 */
using QuillonTools.ECSGame.Locations;
using QuillonTools.ECSGame.Player.Money;

namespace QuillonTools.ECSGame;

/// <summary>Takes a level from the menu through play to a win or a loss. A call made in the wrong state does nothing.</summary>
public abstract class WinnableLocationsController : LocationsController, ILocationSet
{
    public Level data => e.GetComponentData<Level>();
    public Level.State state => data.state;
    public bool isPlaying => state == Level.State.playing;
    public int levelsPlayed => data.levelsPlayed;
    public LocationsView view => LocationsView.instance;
    public float levelWinX3Chance => 0;

    public abstract int winStarsCount { get; }
    public abstract int levelWinMoney { get; }
    public override int locationsCount => view.locationsCount;
    public override bool canChangePrivate => false;

    /// <summary>Asked at every step of a running level; both at once is a loss.</summary>
    public abstract (bool win, bool lose) CheckWinLose();

    public override void InitDefault()
    {
        base.InitDefault();
        // The base call must come first, as it creates the entity that e finds. It also sets the
        // first location, so OnLocationSet is heard before Level has been added.
        e.AddComponent(new Level());
    }

    public override void CheckLoadedWorld() => SaveCheck.Single<LocationsData, Level>();

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;
        var (win, lose) = CheckWinLose();
        if (lose)
            DoLose();
        else if (win)
            DoWin();
    }

    public virtual void OnLocationSet(int newLocationInd) { }

    public virtual void Play()
    {
        // The state is already playing when the listeners are told.
        if (TryMove(Level.State.inMenu, Level.State.playing))
            TellEveryone<ILocationPlay>(each => each.OnLocationPlay());
    }

    public virtual void DoWin()
    {
        if (TryMove(Level.State.playing, Level.State.win, finishesLevel: true))
            OnWin();
    }

    public virtual void DoLose()
    {
        if (TryMove(Level.State.playing, Level.State.lose, finishesLevel: true))
            OnLose();
    }

    /// <summary>
    /// Resumes without telling ILocationPlay listeners or setting the location again.
    /// </summary>
    public virtual void ContinueAfterLose() => TryMove(Level.State.lose, Level.State.playing);

    public virtual void GoToMenu()
    {
        // Leaving works from playing, win and lose alike; in the menu already, nothing is
        // announced.
        if (state != Level.State.inMenu && TryMove(state, Level.State.inMenu))
            OnMatchLeft();
    }

    public void DebugWin() => DoWin();

    public void DebugLose() => DoLose();

    /// <summary>Starts the level's reward on its way, coin by coin.</summary>
    public void GiveWinMoney(double multiplier) =>
        Require<PlayerMoneyController>().AddMoneySoaked(multiplier * levelWinMoney, 1, CurrencyType.Soft);

    protected virtual void OnWin() { }

    protected virtual void OnLose() { }

    protected virtual void OnMatchLeft() => TellEveryone<ILocationLeave>(each => each.OnLocationLeave());

    static void TellEveryone<T>(Action<T> tell)
        where T : class
    {
        TellControllersAndViews(tell);
        Utils.IterateInterfacesInScene(tell);
    }

    bool TryMove(Level.State from, Level.State to, bool finishesLevel = false)
    {
        if (state != from)
            return false;
        // The old count is read before the component is replaced. From 4, a loss makes it 5, and
        // continuing to a win makes it 6.
        e.SetComponentData(new Level { state = to, levelsPlayed = levelsPlayed + (finishesLevel ? 1 : 0) });
        return true;
    }
}
