namespace QuillonTools;

/// <summary>A component whose class knows the one that was created or enabled last.</summary>
public abstract class BehaviourHasInstance<TSelf> : SceneComponent
    where TSelf : BehaviourHasInstance<TSelf>
{
    /// <summary>
    /// Unset before the first and never cleared: a reader that may come earlier, or outlive it, asks <c>IsAlive()</c>.
    /// </summary>
    public static TSelf instance { get; private set; } = null!;

    protected override void OnCreated() => instance = (TSelf)this;

    protected override void OnEnabled() => instance = (TSelf)this;
}
