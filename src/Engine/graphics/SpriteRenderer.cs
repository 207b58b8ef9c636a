/*
 * Draws each picture as a scaled copy of the shared quad, with one cached material per sprite so
 * that renderers showing the same sprite can share a batch.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Draws a picture in the world, centred on its object in the xy plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    const float CanvasUnitsPerWorldUnit = 100;

    static readonly ConditionalWeakTable<Sprite, Material> materials = [];

    MeshBatch? lastBatch;

    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;

    public override Bounds bounds => Mesh.quad.bounds.Transformed(placement);

    /// <summary>
    /// A 200 by 50 picture scales the quad by 2 and 0.5 before the object's own transform applies;
    /// without a sprite both factors are 0.
    /// </summary>
    Matrix4x4 placement =>
        Matrix4x4.CreateScale(new Vector3((sprite?.size ?? default) / CanvasUnitsPerWorldUnit, 1))
        * transform.localToWorld;

    internal override void Submit(CameraPass pass)
    {
        // Of the inherited material only the colour counts, multiplied into the tint.
        if (sprite.IsAlive())
            pass.BatchFor(Mesh.quad, materials.GetValue(sprite, MaterialFor), ref lastBatch)
                .Add(placement, color * material.color);
    }

    static Material MaterialFor(Sprite picture) =>
        new()
        {
            texture = picture,
            unlit = true,
            transparent = true,
            doubleSided = true,
            castsShadow = false,
        };
}
