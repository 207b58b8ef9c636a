namespace Engine;

/// <summary>A component whose settings and whose switch take part in the layout.</summary>
public abstract class LayoutComponent : SceneComponent
{
    protected override void OnEnabled() => Layouts.MarkStale(this);

    protected override void OnDisabled() => Layouts.MarkStale(this);

    private protected void Change<T>(ref T setting, T value) => Layouts.Change(this, ref setting, value);
}
