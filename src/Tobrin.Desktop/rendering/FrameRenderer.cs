/*
 * Paints a frame by walking the draw list's passes in order, each one's 3D before its 2D canvas,
 * with the overlay and the toast on top. Skia and the 3D renderer share one OpenGL context, so a
 * switch to 3D needs a Skia flush before it and a reset of Skia's picture of the state after it.
 * The context must be current before construction, since the fields already load OpenGL functions.
 * ReadPixels relies on the size that the last Draw stored.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tobrin.Desktop;

/// <summary>Draws a frame's draw list into the window whose OpenGL context is current.</summary>
sealed class FrameRenderer : IDisposable
{
    public const int StencilBits = 8;

    readonly GL gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    readonly SceneRenderer scene;
    readonly CanvasRenderer canvas = new();
    int width;
    int height;

    public FrameRenderer()
    {
        NativeHeap.KeepFreedMemory();
        scene = new SceneRenderer(gl, Quality.For(gl));
    }

    public Toast toast { get; } = new();
    public string api => $"OpenGL {gl.GetStringS(StringName.Version)}, {gl.GetStringS(StringName.Renderer)}";
    public int drawCalls => scene.drawCalls;

    /// <summary>The bytes of the meshes and textures that the driver holds for us.</summary>
    public long bytesUploaded => scene.bytesUploaded;

    /// <summary>The graphics card's memory in bytes; 0 when the driver doesn't tell.</summary>
    public long videoMemory
    {
        get
        {
            const GLEnum DedicatedKilobytes = (GLEnum)0x9047;
            // The long factor keeps the product from overflowing: 8388608 kilobytes are 8 GB, too
            // many bytes for an int.
            return SDL_GL_ExtensionSupported("GL_NVX_gpu_memory_info") ? gl.GetInteger(DedicatedKilobytes) * 1024L : 0;
        }
    }

    public void Draw(DrawList list, int screenWidth, int screenHeight)
    {
        (width, height) = (screenWidth, screenHeight);
        scene.BeginFrame(width, height);
        // A first camera that draws over earlier ones has none beneath it, so without this clear
        // old pixels would show through.
        if (list.passes.IsEmpty || list.passes[0].camera.backdrop == Backdrop.EarlierCameras)
            scene.Clear(Color.black);
        canvas.BeginFrame(width, height);
        canvas.ForgetGlState();

        foreach (var pass in list.passes)
        {
            var lines = pass.camera == Camera.main ? list.debugLines : [];
            if (pass.camera.backdrop != Backdrop.EarlierCameras || !pass.batches.IsEmpty || !lines.IsEmpty)
            {
                // 2D from earlier passes may still be waiting in Skia; unflushed, it would land on
                // top of this pass's meshes.
                canvas.Flush();
                scene.Draw(pass, lines);
                canvas.ForgetGlState();
            }
            canvas.Paint(pass.canvas);
        }
        canvas.Paint(list.overlay);
        canvas.Paint(toast);
        canvas.Flush();
    }

    /// <summary>What has been drawn and not yet shown.</summary>
    public SKBitmap ReadPixels()
    {
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        for (int row = 0; row < height; row++)
        {
            var line = pixels.Slice(row * picture.RowBytes, picture.RowBytes);
            // OpenGL counts rows from the bottom and the bitmap from the top: at height 600, row 0
            // reads y 599.
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }
        // The bitmap is declared opaque, so whatever alpha the window held is overwritten in each
        // fourth byte.
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    // The 3D buffers, textures and programs go with the context.
    public void Dispose()
    {
        canvas.Dispose();
        gl.Dispose();
    }
}
