namespace QuillonTools.ECSGame;

public enum GameRunningType
{
    Auto = 0,

    /// <summary>Controllers are stepped only on request, and view controllers are neither created nor stepped.</summary>
    Manual = 1,
}

/// <summary>
/// Builds the world when it is created, steps its controllers and view controllers, and saves it. Nothing is registered
/// by hand: every such class in the app's type list runs.
/// </summary>
public abstract partial class GameRoot : QLTGameRoot
{
    public GameRunningType runningType;

    /// <summary>Stops the root's own step only; the game is paused through <see cref="GameTime"/>.</summary>
    [NonSerialized]
    public bool paused;

    /// <summary>A float would stop counting single frames after a few days of play.</summary>
    double exactTime;

    /// <summary>Set from the root's creation step on.</summary>
    public static new GameRoot instance { get; private set; } = null!;

    public event Action? onWorldInited;

    /// <summary>Whether the world is a new game rather than a loaded one.</summary>
    public bool firstLaunch { get; private set; }

    /// <summary>Game seconds since the world was initialised.</summary>
    public float time => (float)exactTime;
    public float deltaTime { get; private set; }

    public virtual float timeSpeed
    {
        get;
        set
        {
            field = value;
            GameTime.UpdateEngineTimeSpeed();
        }
    } = 1;

    public bool ViewEnabled => runningType == GameRunningType.Auto;
    public EntityStore manager => EntityStore.active;
    public string debug => manager.Describe();

    public void InitTime() => (exactTime, deltaTime) = (0, 0);

    /// <summary>Starts a new game in place. The next autosave writes it over the old one.</summary>
    public virtual void ResetWorld() => InitWorld(InitDefault);

    /// <summary>One step of the controllers that are due, then of the view controllers.</summary>
    public void UpdateManual(float deltaTime)
    {
        if (paused)
            return;
        exactTime += deltaTime;
        this.deltaTime = deltaTime;

        for (int i = 0; i < controllers.Count; i++)
        {
            if (--framesToUpdate[i] >= 1)
                continue;
            framesToUpdate[i] = controllers[i].updateEvery;
            controllers[i].Step();
        }
        ForEachView(static view => view.OnUpdate());
    }

    /// <summary>Plays so many game seconds at once, in steps of at most <paramref name="dt"/> and without views.</summary>
    public void RunGame(float duration, float dt)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(dt);
        var previous = runningType;
        runningType = GameRunningType.Manual;
        try
        {
            for (double remaining = duration; remaining > 0; remaining -= dt)
                UpdateManual((float)Math.Min(remaining, dt));
        }
        finally
        {
            runningType = previous;
        }
    }

    /// <summary>The concrete root class, whose public members receive the controllers of their types.</summary>
    protected abstract Type GetTSelf();

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        Scenes.onLoaded += OnSceneLoaded;
        InitWorld(LoadOrStartNew);
    }

    protected virtual void InitWorld(Action setWorldData)
    {
        isWorldWhole = false;
        OnBeforeWorldInited();
        setWorldData();
        OnWorldInited();
    }

    protected virtual void OnBeforeWorldInited()
    {
        InitTime();
        Serialization.ClearWorld();
        CreateControllers();
        CreateViewControllers();
    }

    protected virtual void InitDefault()
    {
        firstLaunch = true;
        Serialization.ClearWorld();
        foreach (var controller in controllers)
            controller.InitDefault();
        ForEachView(static view => view.InitDefault());
    }

    protected virtual void OnWorldInited()
    {
        foreach (var controller in controllers)
            controller.OnInited();
        isWorldWhole = true;
        ForEachView(static view => view.OnInited());
        onWorldInited?.Invoke();
    }

    protected override void OnFrame()
    {
        if (runningType == GameRunningType.Auto)
            UpdateManual(Clock.deltaTime);
        UpdateAutosave();
    }

    protected override void OnPhysicsStep()
    {
        for (int i = 0; i < controllers.Count; i++)
            controllers[i].OnFixedUpdate(Clock.PhysicsStep);
    }

    void ForEachView(Action<ViewControllerBase> step)
    {
        if (!ViewEnabled)
            return;
        for (int i = 0; i < views.Count; i++)
            step(views[i]);
    }

    void OnSceneLoaded(int buildIndex)
    {
        Scenes.onLoaded -= OnSceneLoaded;
        foreach (var listener in controllers.OfType<IOnSceneLoaded>())
            listener.OnSceneLoaded();
    }
}

/// <summary>A root that is also published under its own class.</summary>
public abstract class GameRoot<TSelf> : GameRoot
    where TSelf : GameRoot<TSelf>
{
    public static new TSelf instance { get; private set; } = null!;

    protected override Type GetTSelf() => typeof(TSelf);

    protected override void OnCreated()
    {
        instance = (TSelf)this;
        base.OnCreated();
    }
}
