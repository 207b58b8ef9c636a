namespace Engine;

/// <summary>Everything that makes an app out of the engine; a host is given one and runs it.</summary>
public sealed record AppDefinition
{
    public string productName { get; init; } = "";

    /// <summary>The reverse-domain name that stores know the app by.</summary>
    public string identifier { get; init; } = "";
    public string version { get; init; } = "";

    /// <summary>The scenes by build index; each builds its root objects, in the order they are to be created.</summary>
    public IReadOnlyList<Func<IEnumerable<SceneObject>>> scenes { get; init; } = [];
    public AssetCatalog assets { get; init; } = new();

    /// <summary>The app's own types, in the fixed order in which discovery visits them.</summary>
    public IReadOnlyList<Type> types { get; init; } = [];

    public Action? afterFirstScene { get; init; }
}

/// <summary>The running app, as its host drives it. A process runs one at a time, on one thread.</summary>
public static class App
{
    static AppDefinition? running;
    static IDevice? runningOn;

    public static AppDefinition definition => running ?? throw NotRunning();
    public static IDevice device => runningOn ?? throw NotRunning();

    /// <summary>Frames a second that the host aims for; 0 or less leaves it to the display.</summary>
    public static int targetFrameRate { get; set; } = -1;

    /// <summary>What the last frame looks like.</summary>
    public static DrawList drawList => field ??= new DrawList();

    public static bool isRunning => running is not null;

    public static void Start(AppDefinition definition, IDevice device)
    {
        if (isRunning)
            throw new InvalidOperationException("an app is already running");
        (running, runningOn) = (definition, device);
        Routines.AdoptThread();

        if (definition.scenes.Count > 0)
            Scenes.Load(0);
        Scenes.LoadRequested();
        if (definition.afterFirstScene is { } afterFirstScene)
            Log.Guard(afterFirstScene);
    }

    /// <summary>One frame: input, scripts, animation, routines, layout, and the draw list.</summary>
    public static void Frame(float realSeconds)
    {
        Routines.AdoptThread();
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        Canvases.FitToScreen();
        Scenes.LoadRequested();

        var scheduler = Scenes.scheduler;
        while (Clock.TryTakePhysicsStep())
            scheduler.Run(scheduler.physics);
        scheduler.Run(scheduler.frame);
        EntityStore.active.UpdateSystems();
        Tween.AdvanceAll();
        scheduler.Run(scheduler.animation);
        scheduler.Run(scheduler.lateFrame);
        Routines.ResumeDue();
        Scenes.DestroyDoomed();

        Canvases.FitToScreen();
        Canvases.LayOut();
        drawList.Rebuild();
    }

    /// <summary>The app goes to the background, where it gets no frames, or comes back.</summary>
    public static void Pause(bool paused)
    {
        // The release of whatever is held now will be told to some other app.
        if (paused)
            Input.Enqueue(new PressesCancelled());
        Scenes.Broadcast(component => component.OnPause(paused));
    }

    public static void Quit() => Scenes.Broadcast(static component => component.OnQuit());

    static InvalidOperationException NotRunning() => new("no app is running");
}
