namespace QuillonTools.DebugTools;

/// <summary>Puts its object into a named group that the debug panel can switch off.</summary>
public class DisablableSceneObject : SceneComponent
{
    public string? nameOverride;

    /// <summary>The group's name. It must not change while the object lives, or the object never leaves the group.</summary>
    public string name => string.IsNullOrEmpty(nameOverride) ? sceneObject.name : nameOverride;

    protected override void OnCreated() => DebugDisablerToggleView.Add(this);

    protected override void OnDestroyed() => DebugDisablerToggleView.Remove(this);
}
