namespace Engine;

/// <summary>Loads from the running app's <see cref="AssetCatalog"/>. What is loaded once stays loaded.</summary>
public static class Assets
{
    static readonly Dictionary<string, EngineObject> loaded = [];

    /// <summary>None when the name is unknown or holds another type. A template also answers as any component on its root.</summary>
    public static T? Load<T>(string name)
        where T : EngineObject => (T?)Load(name, typeof(T));

    public static EngineObject? Load(string name, Type type)
    {
        if (!loaded.TryGetValue(name, out var asset) || !asset.IsAlive())
        {
            if (App.definition.assets.Make(name) is not { } made)
                return null;
            if (made is Asset { name: "" } unnamed)
                unnamed.name = name[(name.LastIndexOf('/') + 1)..];
            loaded[name] = asset = made;
        }
        if (type.IsInstanceOfType(asset))
            return asset;
        var template = asset as SceneObject ?? (asset as SceneComponent)?.sceneObject;
        return type == typeof(SceneObject) ? template : template?.components.FirstOrDefault(type.IsInstanceOfType);
    }

    public static List<T> LoadAll<T>(string folder)
        where T : EngineObject =>
        [
            .. App
                .definition.assets.names.Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal))
                .Select(Load<T>)
                .OfType<T>(),
        ];

    /// <summary>The name under which the asset, or the template that it is part of, was loaded.</summary>
    internal static string? NameOf(EngineObject asset) =>
        loaded.Keys.ToList().Find(name => Load(name, asset.GetType()) == asset);
}
