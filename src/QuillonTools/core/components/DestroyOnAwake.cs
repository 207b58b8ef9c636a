namespace QuillonTools;

/// <summary>Removes an object that only helps while a scene is being laid out.</summary>
public class DestroyOnAwake : SceneComponent
{
    protected override void OnCreated() => sceneObject.Destroy();
}
