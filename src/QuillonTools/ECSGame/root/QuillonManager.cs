namespace QuillonTools;

/// <summary>The library's persistent object. The first one stays for the whole run and later ones destroy themselves.</summary>
public class QuillonManager : BehaviourHasInstance<QuillonManager>
{
    public const string AssetsFolder = "Assets";
    public const string MainPluginName = "QuillonTools";
    public const string MainPluginFolder = $"{AssetsFolder}/{MainPluginName}";
    public const string GeneratedFolder = $"{AssetsFolder}/{MainPluginName}Generated";

    protected override void OnCreated()
    {
        if (instance.IsAlive())
        {
            sceneObject.Destroy();
            return;
        }
        base.OnCreated();
        Scenes.Keep(sceneObject);
    }

    // Being enabled must not publish a copy that is about to go.
    protected override void OnEnabled() { }
}
