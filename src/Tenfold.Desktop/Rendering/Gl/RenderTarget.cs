using Silk.NET.OpenGL;

namespace Tenfold.Desktop.Rendering.Gl;

/// <summary>Somewhere to draw: the window, a texture, or multisampled colour and depth.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly List<uint> renderbuffers = [];
    private bool? canCopyImages;

    private RenderTarget(GL gl, uint handle, int width, int height)
    {
        this.gl = gl;
        this.handle = handle;
        Area = new PixelRect(0, 0, width, height);
        Bind();
    }

    public PixelRect Area { get; }

    public Texture? Texture { get; private init; }

    public static RenderTarget OfWindow(GL gl, int width, int height) => new(gl, 0, width, height);

    public static RenderTarget Textured(GL gl, int width, int height)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), width, height) { Texture = new Texture(gl, width, height, isSampledWhole: true) };
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, target.Texture.Handle, 0);
        return target;
    }

    public static RenderTarget Multisampled(GL gl, int width, int height)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), width, height);
        target.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        target.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return target;
    }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);

    public void CopyTo(RenderTarget other, PixelRect area)
    {
        var (left, bottom, right, top) = area;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.handle);
        gl.BlitFramebuffer(
            left, bottom, right, top, left, bottom, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies colour and depth, sample for sample, to a multisampled target of the same size.</summary>
    public void CopySamplesTo(RenderTarget other, PixelRect area)
    {
        // A plain copy where the driver has one: a software rasteriser blits depth sample by sample, through a shader.
        if (canCopyImages ??= gl.IsExtensionPresent("GL_ARB_copy_image"))
        {
            for (int i = 0; i < renderbuffers.Count; i++)
            {
                gl.CopyImageSubData(
                    renderbuffers[i], CopyImageSubDataTarget.Renderbuffer, 0, area.Left, area.Bottom, 0,
                    other.renderbuffers[i], CopyImageSubDataTarget.Renderbuffer, 0, area.Left, area.Bottom, 0,
                    (uint)area.Width, (uint)area.Height, 1);
            }

            return;
        }

        var (left, bottom, right, top) = area;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.handle);
        gl.Scissor(area);
        gl.BlitFramebuffer(
            left, bottom, right, top, left, bottom, right, top,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const uint samples = 4;
        uint buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
