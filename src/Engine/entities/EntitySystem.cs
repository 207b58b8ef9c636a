namespace Engine;

/// <summary>Rules over the entity store. The store keeps one of each class and steps the enabled ones every frame.</summary>
public abstract class EntitySystem
{
    public bool isEnabled { get; set; } = true;

    /// <summary>Once, when the store has registered the system.</summary>
    protected internal virtual void OnCreated() { }

    protected internal abstract void OnUpdate();
}
