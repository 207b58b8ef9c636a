namespace QuillonTools.ECSGame;

public interface IEntityView
{
    void UpdateView(Entity e);
}

public interface IEntityLateUpdateView
{
    void LateUpdateView(Entity e);
}

/// <summary>Hands an entity on to the components of its own object that want it.</summary>
public class EntityView : SceneComponent
{
    List<IEntityView> views = [];
    List<IEntityLateUpdateView> lateViews = [];

    /// <summary>The entity last passed to <see cref="UpdateView"/>.</summary>
    public Entity e { get; private set; }

    public virtual void UpdateView(Entity e)
    {
        this.e = e;
        foreach (var view in views)
            view.UpdateView(e);
    }

    public virtual void LateUpdateView(Entity e)
    {
        foreach (var view in lateViews)
            view.LateUpdateView(e);
    }

    protected override void OnCreated()
    {
        views = [.. sceneObject.components.OfType<IEntityView>()];
        lateViews = [.. sceneObject.components.OfType<IEntityLateUpdateView>()];
    }
}
