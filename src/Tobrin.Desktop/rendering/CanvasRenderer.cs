using SkiaSharp;
using static SDL.SDL3;

namespace Tobrin.Desktop;

/// <summary>Paints 2D onto the window with Skia, on the OpenGL context that it shares with the 3D drawing.</summary>
sealed class CanvasRenderer : IDisposable
{
    const uint Rgba8 = 0x8058;

    readonly GRGlInterface functions;
    readonly GRContext context;
    readonly CanvasPainter painter = new();
    SKSurface? surface;
    SKSizeI size;

    public CanvasRenderer()
    {
        // GLX answers for any name at all, and Skia would then call EGL functions that aren't there.
        functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        context = GRContext.CreateGl(functions);
    }

    public void BeginFrame(int width, int height)
    {
        if (size == new SKSizeI(width, height))
            return;
        size = new SKSizeI(width, height);
        surface?.Dispose();
        surface = null;
    }

    public void Paint(CanvasDrawList list)
    {
        if (!list.commands.IsEmpty)
            painter.Paint(WindowCanvas(), list, size.Height);
    }

    public void Paint(Toast toast) => toast.Paint(WindowCanvas(), size);

    /// <summary>Skia holds its drawing back until this is called.</summary>
    public void Flush() => context.Flush();

    /// <summary>Tells Skia that someone else has changed OpenGL's state.</summary>
    public void ForgetGlState() => context.ResetContext();

    public void Dispose()
    {
        painter.Dispose();
        surface?.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    SKCanvas WindowCanvas()
    {
        if (surface is null)
        {
            var framebuffer = new GRGlFramebufferInfo(fboId: 0, Rgba8);
            using var window = new GRBackendRenderTarget(
                size.Width,
                size.Height,
                0,
                FrameRenderer.StencilBits,
                framebuffer
            );
            surface = SKSurface.Create(context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }
}
