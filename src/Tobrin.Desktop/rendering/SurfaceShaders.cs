/*
 * Readies OpenGL state to draw surfaces, compiling shader variants as materials first need them.
 * BeginPass must come before the pass's calls to Use: it records the view and shadows, binds the
 * shadow map and leaves the picture unit active. Use then turns a material into a set of features,
 * finds or compiles the program for that set, and sets its uniforms. Values that hold for the
 * whole pass are sent once to each program, and the material's own on each call.
 */
using Silk.NET.OpenGL;

namespace Tobrin.Desktop;

/// <summary>Sets OpenGL up for a material, with the leanest variant of the surface shader that can draw it.</summary>
sealed class SurfaceShaders(GL gl, Quality quality)
{
    const int PictureUnit = 0;
    const int ShadowUnit = 1;

    readonly Dictionary<Features, ShaderProgram> variants = [];
    readonly HashSet<Features> toldOfPass = [];
    View view;
    ShadowMap? shadows;

    /// <summary>Each is a macro of the same name in the shader.</summary>
    [Flags]
    enum Features
    {
        Lit = 1,
        Shadowed = 2,
        WideShadowFilter = 4,
        Textured = 8,
    }

    public GpuCache<Sprite, GpuTexture> textures { get; } = new(sprite => new GpuTexture(gl, sprite));

    public void BeginPass(in View passView, ShadowMap? passShadows)
    {
        (view, shadows) = (passView, passShadows);
        toldOfPass.Clear();
        if (shadows is not null)
        {
            Select(ShadowUnit);
            gl.BindTexture(TextureTarget.Texture2D, shadows.texture);
        }
        Select(PictureUnit);
    }

    public void Use(Material material)
    {
        // The set is the key to the variants. A lit, textured material in a pass with shadows
        // gives 1 + 2 + 8 = 11 without the wide filter, and 15 with it.
        var features = quality.wideShadowFilter ? Features.WideShadowFilter : default;
        if (!material.unlit)
            features |= shadows is null ? Features.Lit : Features.Lit | Features.Shadowed;
        if (material.texture.IsAlive())
        {
            features |= Features.Textured;
            BindPicture(material.texture, repeats: !material.transparent);
        }

        if (!variants.TryGetValue(features, out var program))
            variants[features] = program = Compile(features);
        program.Use();
        // Add answers true only the first time in a pass. A program keeps its uniforms while
        // others are in use, so coming back to it needs only the material's values.
        if (toldOfPass.Add(features))
            DescribePass(program);
        program.Set("materialColor", material.color);
        program.Set("isTransparent", material.transparent ? 1 : 0);
        program.Set("isDoubleSided", material.doubleSided ? 1 : 0);
    }

    ShaderProgram Compile(Features features) =>
        new(gl, "surface", Enum.GetValues<Features>().Where(each => features.HasFlag(each)).Select(each => $"{each}"));

    // A solid surface may tile its picture, while a cut-out's edge must not bleed round to the other side.
    void BindPicture(Sprite picture, bool repeats)
    {
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // This binds to whichever unit is active, so it relies on BeginPass having selected the
        // picture unit last.
        gl.BindTexture(TextureTarget.Texture2D, textures.Use(picture).handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }

    void Select(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // A sampler object left on the unit would override the wrapping set on the texture itself.
        gl.BindSampler((uint)unit, 0);
    }

    void DescribePass(ShaderProgram program)
    {
        var (light, fog) = (view.pass.lighting, view.pass.fog);
        program.Set("worldToClip", view.worldToClip);
        program.Set("eye", view.eye);
        program.Set("towardsSun", -light.sunDirection.normalized);
        program.Set("sunLight", light.sun);
        program.Set("skyLight", light.sky);
        program.Set("groundLight", light.ground);
        program.Set("fogColor", fog.color);
        // The dot product of the ramp with (point, 1) is (depth - start) / (end - start): with fog
        // from 10 to 30, a depth of 20 gives 0.5. A zero ramp gives 0 everywhere, as where fog
        // starts.
        program.Set("fogRamp", fog.enabled ? FogRamp(fog) : Vector4.Zero);
        program.Set("picture", PictureUnit);
        if (shadows is null)
            return;
        program.Set("shadowMap", ShadowUnit);
        program.Set("worldToShadow", shadows.worldToTexture);
        program.Set("shadowTexel", shadows.texelInWorld);
    }

    /// <summary>The plane whose distance from a point is 0 where the fog starts and 1 where it ends.</summary>
    Vector4 FogRamp(Fog fog) =>
        new Vector4(view.forward, view.DepthOf(Vector3.Zero) - fog.start) / Math.Max(fog.end - fog.start, 0.001f);
}
