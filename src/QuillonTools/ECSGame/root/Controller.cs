using QuillonTools.ECSGame.Player.Money;

namespace QuillonTools.ECSGame;

/// <summary>
/// A set of the game's rules over the entity store. The root makes one of every such class, and the same object serves
/// world after world.
/// </summary>
public abstract class Controller : EntitySystem
{
    const float NeverStepped = -1;

    public static GameRoot root => GameRoot.instance;
    public static EntityStore manager => EntityStore.active;

    /// <summary>The game time of this controller's last step.</summary>
    public float time { get; private set; } = NeverStepped;

    /// <summary>The game time between its last two steps; 0 at the first.</summary>
    public float deltaTime { get; private set; }

    /// <summary>Frames from one step to the next.</summary>
    public virtual int updateEvery => 1;

    /// <summary>The player's balance.</summary>
    public double money => Require<PlayerMoneyController>().amount;

    public static T? Get<T>()
        where T : class => root.Get<T>();

    public static T Require<T>()
        where T : Controller => root.Require<T>();

    /// <summary>Creates the controller's entities for a new game.</summary>
    public virtual void InitDefault() { }

    /// <summary>
    /// Throws when the controller could not run on the world just loaded, which makes the save a broken one; see
    /// <see cref="SaveCheck"/>. It runs before any <see cref="OnInited"/>, and again before each save, so that a sound
    /// save is never replaced by one that would not load.
    /// </summary>
    public virtual void CheckLoadedWorld() { }

    /// <summary>The world is ready, whether loaded or new.</summary>
    public virtual void OnInited() { }

    public virtual void OnFixedUpdate(float fixedDeltaTime) { }

    /// <summary>Only the root steps a controller, never the store.</summary>
    protected override void OnCreated() => isEnabled = false;

    protected override void OnUpdate() { }

    internal void RestartTime() => (time, deltaTime) = (NeverStepped, 0);

    internal void Step()
    {
        deltaTime = time < 0 ? 0 : MathF.Max(0, GameTime.time - time);
        time = GameTime.time;
        OnUpdate();
    }
}

/// <summary>A controller that wants to know, once, when the root's scene has finished loading.</summary>
public interface IOnSceneLoaded
{
    void OnSceneLoaded();
}
