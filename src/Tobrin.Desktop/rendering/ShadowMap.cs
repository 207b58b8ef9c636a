/*
 * Renders casters' depths from the sun into a square texture that shaders can compare against.
 * BeginWithStillCasters aims the sun's matrix, splits the casters into resting and moving, redraws
 * the still layer if it is stale and copies it into the live one. AddMovingCasters must follow,
 * since it draws the moving list left by that call over the copy, with the same matrix. The
 * texture, its matrix and its texel size are meant to be read together after both steps.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tobrin.Desktop;

/// <summary>
/// The scene's depths as the sun sees them. Casters at rest are drawn once into a layer of their own; each frame
/// starts from a copy of that and adds only those that move.
/// </summary>
sealed class ShadowMap(GL gl, int size)
{
    readonly Layer still = new(gl, (uint)size);
    readonly Layer live = new(gl, (uint)size);
    readonly ShaderProgram program = new(gl, "shadow");
    readonly List<GpuBatch> resting = [];
    readonly List<GpuBatch> moving = [];
    /// <summary>
    /// The batches that the still layer shows now, in drawing order, to be compared with those at
    /// rest in this pass.
    /// </summary>
    readonly List<GpuBatch> inStillLayer = [];
    Matrix4x4 worldToClip;

    public uint texture => live.texture;
    /// <summary>
    /// Clip space runs from -1 to 1 and texture space from 0 to 1, depth included: -1 becomes 0, 0
    /// becomes 0.5 and 1 stays 1.
    /// </summary>
    public Matrix4x4 worldToTexture =>
        worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    /// <summary>The width of one texel in world units.</summary>
    public float texelInWorld { get; private set; }

    /// <returns>The number of draw calls it took.</returns>
    public int BeginWithStillCasters(in Lighting lighting, List<GpuBatch> casters)
    {
        resting.Clear();
        moving.Clear();
        foreach (var caster in casters)
            (caster.restingBounds is null ? moving : resting).Add(caster);
        // Aim must stay on the left: it sets the matrix for the moving casters too, and the
        // operator skips its right side when the left is true. A batch that starts or stops moving
        // changes the resting list, which makes the layer stale as well.
        bool isStillLayerStale =
            Aim(lighting) || !CollectionsMarshal.AsSpan(resting).SequenceEqual(CollectionsMarshal.AsSpan(inStillLayer));

        if (isStillLayerStale)
            RedrawStillLayer();

        // OpenGL copies depth only between equal formats and with the nearest filter. Both layers
        // are made alike, so the copy is texel for texel.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, live.framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            size,
            size,
            0,
            0,
            size,
            size,
            ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
        return isStillLayerStale ? resting.Count : 0;
    }

    /// <returns>The number of draw calls it took.</returns>
    public int AddMovingCasters()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, live.framebuffer);
        Cast(moving);
        return moving.Count;
    }

    /// <returns>Whether the sun or its area has changed.</returns>
    bool Aim(in Lighting lighting)
    {
        var direction = lighting.sunDirection.normalized;
        // With the sun within about 8 degrees of the vertical, the Y axis would run almost along
        // the view direction and leave the sideways axis ill-defined, so Z takes its place.
        var up = Math.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var worldToSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, up);
        var area = lighting.shadowArea.Transformed(worldToSun);

        // Whatever stands between the sun and the area casts into it, so the near plane lies well before it.
        var (min, max) = (area.min - Vector3.UnitZ * area.size.Z, area.max);
        // If the area's depth runs from -20 to 20, its size of 40 moves the near plane to -60
        // while the far plane stays at 20.
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z);
        var before = worldToClip;
        worldToClip = worldToSun * projection * View.toGlDepth;
        // The wider side decides: an area of 100 by 80 units on 2048 texels gives about 0.049.
        texelInWorld = Math.Max(area.size.X, area.size.Y) / size;
        // The comparison is exact, so even a tiny shift of the area or the sun redraws the still
        // layer.
        return worldToClip != before;
    }

    void RedrawStillLayer()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, still.framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        Cast(resting);
        inStillLayer.Clear();
        // Copied, because the resting list is cleared and refilled at the next call.
        inStillLayer.AddRange(resting);
    }

    void Cast(List<GpuBatch> casters)
    {
        program.Use();
        program.Set("worldToClip", worldToClip);
        // The viewport keeps the map's size afterwards, so whoever draws next must set its own.
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths away from the sun, more so on steep slopes, so that lit
        // surfaces don't shadow themselves through rounding.
        gl.PolygonOffset(2, 2);
        foreach (var caster in casters)
            caster.Draw();
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    sealed class Layer
    {
        public unsafe Layer(GL gl, uint size)
        {
            const TextureTarget Flat = TextureTarget.Texture2D;
            (texture, framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
            gl.BindTexture(Flat, texture);
            gl.TexImage2D(
                Flat,
                0,
                InternalFormat.DepthComponent16,
                size,
                size,
                0,
                PixelFormat.DepthComponent,
                PixelType.UnsignedShort,
                null
            );
            gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
            // A look-up now returns the outcome of a depth comparison instead of the depth, and
            // the linear filter lets the driver blend neighbouring outcomes.
            gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.DepthAttachment,
                Flat,
                texture,
                0
            );
            // There is no colour attachment, so drawing and reading colour are switched off;
            // otherwise OpenGL 3.3 may call the framebuffer incomplete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        public uint texture { get; }
        public uint framebuffer { get; }
    }
}
