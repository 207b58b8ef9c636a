/*
 * Rasterises a sprite once, in the constructor, and uploads it with its mipmaps; nothing refreshes
 * the texture afterwards.
 */
using Silk.NET.OpenGL;

namespace Tobrin.Desktop;

/// <summary>A sprite as a mipmapped texture with premultiplied alpha.</summary>
sealed class GpuTexture : IGpuResource
{
    const TextureTarget Flat = TextureTarget.Texture2D;
    const int TexelsPerCanvasUnit = 2;
    const int SmallestSide = 64;
    const int LargestSide = 1024;

    readonly GL gl;

    public GpuTexture(GL gl, Sprite sprite)
    {
        this.gl = gl;
        var (width, height) = (Side(sprite.size.X), Side(sprite.size.Y));
        byte[] pixels = SpriteImages.Pixels(sprite, (int)width, (int)height);
        // The smaller mipmap levels add about a third: 64 by 64 texels take 16384 bytes, counted
        // as 21845.
        bytes = pixels.Length * 4L / 3;

        gl.BindTexture(Flat, handle = gl.GenTexture());
        // Zero means tightly packed rows; a length left over from another upload in this context
        // would skew the picture.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D<byte>(
            Flat,
            0,
            InternalFormat.Rgba8,
            width,
            height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels.AsSpan()
        );
        gl.GenerateMipmap(Flat);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    public uint handle { get; }
    public long bytes { get; }

    public void Dispose() => gl.DeleteTexture(handle);

    /// <summary>
    /// 100 units become 200 texels, then 256; 10 units are raised to 64. Each side is rounded by
    /// itself, so the proportions may change.
    /// </summary>
    static uint Side(float canvasUnits) =>
        BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(canvasUnits * TexelsPerCanvasUnit, SmallestSide, LargestSide));
}
