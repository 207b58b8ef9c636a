/*
 * Offers a multisampled framebuffer to draw a frame into, then copies it to the window as single
 * samples. Bind comes first: it makes the framebuffer current and gives it storage of the right
 * size. ResolveToWindow copies the area that the last Bind recorded.
 */
using Silk.NET.OpenGL;

namespace Tobrin.Desktop;

/// <summary>A multisampled picture the size of the window. The window itself has one sample, which keeps 2D cheap.</summary>
sealed class SmoothTarget(GL gl)
{
    const int WantedSamples = 4;

    readonly uint samples = (uint)Math.Min(WantedSamples, gl.GetInteger(GLEnum.MaxSamples));
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint colors = gl.GenRenderbuffer();
    readonly uint depths = gl.GenRenderbuffer();
    (uint width, uint height) size;

    public void Bind(uint width, uint height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, width, height);
        // Storage is made again only when the size changes. The size is recorded before the calls
        // to Allocate because they read it.
        if (size == (width, height))
            return;
        size = (width, height);
        Allocate(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Allocate(depths, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public void ResolveToWindow()
    {
        var (width, height) = ((int)size.width, (int)size.height);
        // Only the draw side moves to the window, so the blit reads from the framebuffer that Bind
        // left current.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    void Allocate(uint buffer, InternalFormat format, FramebufferAttachment role)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, size.width, size.height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }
}
