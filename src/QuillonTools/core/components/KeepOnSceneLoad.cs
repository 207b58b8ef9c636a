namespace QuillonTools;

/// <summary>Makes its own object, not that object's root, outlive scene loads.</summary>
public class KeepOnSceneLoad : SceneComponent
{
    protected override void OnCreated() => Scenes.Keep(sceneObject);
}
