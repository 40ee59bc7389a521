using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tenfold.Desktop.Rendering.Gl;

/// <summary>
/// Premultiplied pixels on the graphics card. They are handed over as BGRA with no size named, the one layout in which a
/// software rasteriser takes its fast paths.
/// </summary>
internal sealed unsafe class Texture : IDisposable
{
    private readonly GL gl;

    public Texture(GL gl, SKBitmap pixels) : this(gl, pixels.Width, pixels.Height, pixels.GetPixels())
    {
    }

    /// <param name="isSampledWhole">Whether it is only ever drawn pixel for pixel, as a render target's picture is.</param>
    public Texture(GL gl, int width, int height, nint pixels = 0, bool isSampledWhole = false)
        : this(gl, width, height, pixels, isSampledWhole, InternalFormat.Rgba)
    {
    }

    private Texture(GL gl, int width, int height, nint pixels, bool isSampledWhole, InternalFormat format)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0,
            PixelFormat.Bgra, PixelType.UnsignedByte, (void*)pixels);
        // Filtering a picture drawn at its own size would blend in a neighbour's trace, from rounding.
        var filter = isSampledWhole ? GLEnum.Nearest : GLEnum.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    /// <summary>
    /// One into which a render target's colour is copied as it stands, and which is filtered as it is drawn: its format is
    /// named, as a copy between images asks of both.
    /// </summary>
    public static Texture OfSamples(GL gl, int width, int height) => new(gl, width, height, 0, isSampledWhole: false, InternalFormat.Rgba8);

    /// <summary>A transparent bitmap in the layout that textures take.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Write(SKBitmap pixels, SKPointI at)
    {
        var (width, height) = ((uint)pixels.Width, (uint)pixels.Height);
        Bind();
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, at.X, at.Y, width, height, PixelFormat.Bgra, PixelType.UnsignedByte, (void*)pixels.GetPixels());
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
