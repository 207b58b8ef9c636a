namespace Engine;

/// <summary>Data that scenes share and never copy: a mesh, a material, a picture, a clip, settings.</summary>
public abstract class Asset : EngineObject
{
    [field: NonSerialized]
    public string name { get; set; } = "";

    /// <summary>Ends the asset's life: it no longer counts as alive, and hosts let go of what they keep for it.</summary>
    public void Destroy() => isDestroyed = true;

    public override string ToString() => $"{name} ({GetType().Name})";
}

public sealed class TextAsset(string text) : Asset
{
    public string text { get; } = text;
}
