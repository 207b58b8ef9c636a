namespace Engine;

/// <summary>
/// A piece of behaviour or data on a scene object. A failure in one of its steps is logged and the frame goes on.
/// What a copy of it inherits is told at <see cref="Templates"/>.
/// </summary>
public abstract class SceneComponent : EngineObject
{
    static long createdCount;

    bool isStarted;
    bool hasRunDestructionStep;

    public SceneObject sceneObject
    {
        get;
        internal set
        {
            field = value;
            transform = value.transform;
        }
    } = null!;

    /// <summary>The object's transform, held here too: in a crowd, the trip through the object is a trip to memory.</summary>
    public Transform transform { get; private set; } = null!;
    public UIRect uiRect => sceneObject.uiRect;

    public bool isEnabled
    {
        get;
        set
        {
            field = value;
            if (sceneObject is not null)
                FollowActivity();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool isRunning { get; private set; }

    /// <summary>Lower runs earlier within a phase of the frame; equals run in the order they were created.</summary>
    public virtual int runOrder => RunOrder.Normal;

    /// <summary>The component's place in the order of creation; 0 until its creation step.</summary>
    internal long creationNumber { get; private set; }

    /// <summary>Once, when the object is first active in the hierarchy, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first per-frame step.</summary>
    protected virtual void OnStarted() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>The engine's own motion: after every per-frame step and before every late one.</summary>
    internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>The app goes to the background (true) or comes back (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component whose creation step has run.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Destroys this component, not its object, at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    public void DestroyNow()
    {
        if (this is Transform)
            throw new InvalidOperationException("a transform is destroyed only with its object");
        if (isDestroyed)
            return;
        isEnabled = false;
        RunDestructionStep();
        sceneObject.Detach(this);
        isDestroyed = true;
    }

    public override string ToString() => $"{sceneObject?.name} ({GetType().Name})";

    /// <summary>Runs whichever steps bring the component in line with its own and its object's switches.</summary>
    internal void FollowActivity()
    {
        if (isDestroyed)
            return;
        if (creationNumber == 0 && sceneObject.activeInHierarchy)
        {
            creationNumber = ++createdCount;
            Run(static self => self.OnCreated());
        }

        bool wanted = isEnabled && sceneObject.activeInHierarchy;
        if (wanted == isRunning)
            return;
        isRunning = wanted;
        Scenes.scheduler.Follow(this);
        Run(wanted ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void StartIfDue()
    {
        if (isStarted || !isRunning)
            return;
        isStarted = true;
        Run(static self => self.OnStarted());
    }

    internal void RunDestructionStep()
    {
        if (creationNumber == 0 || hasRunDestructionStep)
            return;
        hasRunDestructionStep = true;
        Run(static self => self.OnDestroyed());
    }

    internal void Run(Action<SceneComponent> step)
    {
        try
        {
            step(this);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
