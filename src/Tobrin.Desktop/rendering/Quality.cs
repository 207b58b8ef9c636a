using Silk.NET.OpenGL;

namespace Tobrin.Desktop;

/// <summary>How the drawing is suited to the driver.</summary>
/// <param name="wideShadowFilter">Four blended look-ups in the shadow map for each pixel, not one.</param>
/// <param name="indicesBeforeFlush">
/// A software driver transforms vertices on our thread and fills pixels on others, but only once it is flushed.
/// Flushing early lets the two run side by side.
/// </param>
sealed record Quality(int shadowMapSize, bool wideShadowFilter, long indicesBeforeFlush)
{
    static readonly Quality graphicsCard = new(2048, true, long.MaxValue);
    static readonly Quality software = new(1024, false, 10_000);

    public static Quality For(GL gl) =>
        gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal) ? software : graphicsCard;
}
