namespace QuillonTools.UI;

/// <summary>The outline meshes that have been prepared, and how new ones are to be.</summary>
public sealed class OutlinableSettings : SettingsScriptable<OutlinableSettings>
{
    public List<OutlineMesh> outlinables = [];
    public Material? material;
    public float weldDist = 0.01f;
    public int layerAbovePostEffects;

    public override string SubFolder => "";

    [Serializable]
    public sealed class OutlineMesh
    {
        public long hash;
        public Mesh? mesh;
        public float weld;
    }
}
