namespace Engine;

/// <summary>An app's assets and templates by name, each made on first demand. A slash in a name makes a folder.</summary>
public sealed class AssetCatalog
{
    readonly OrderedDictionary<string, Func<EngineObject>> makers = [];

    public AssetCatalog() { }

    /// <summary>A catalog that starts with the entries of another.</summary>
    public AssetCatalog(AssetCatalog original) => makers = new(original.makers);

    public IEnumerable<string> names => makers.Keys;

    /// <summary>Adds an entry, or replaces the one of that name.</summary>
    public AssetCatalog Add(string name, Func<EngineObject> make)
    {
        makers[name] = make;
        return this;
    }

    internal EngineObject? Make(string name) => makers.GetValueOrDefault(name)?.Invoke();
}
