namespace Engine;

/// <summary>How a surface looks. Its colour is multiplied by the vertex colours, the texture and the renderer's tint.</summary>
public class Material : Asset
{
    /// <summary>Lit, and coloured by the mesh alone.</summary>
    public static Material plain { get; } = new() { name = "Plain" };

    public Color color { get; init; } = Color.white;
    public Sprite? texture { get; init; }

    /// <summary>Shown in its own colours, untouched by light and shadow.</summary>
    public bool unlit { get; init; }

    /// <summary>Blended by its alpha, after everything solid.</summary>
    public bool transparent { get; init; }
    public bool doubleSided { get; init; }
    public bool castsShadow { get; init; } = true;
}

/// <summary>A sky: a gradient from the top of the view to its bottom.</summary>
public sealed class SkyMaterial : Material
{
    public Color top { get; init; }
    public Color bottom { get; init; }
}
