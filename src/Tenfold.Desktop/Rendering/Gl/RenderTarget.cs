using Silk.NET.OpenGL;

namespace Tenfold.Desktop.Rendering.Gl;

/// <summary>Somewhere to draw: the window, a texture, or colour and depth.</summary>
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

    public static RenderTarget WithDepth(GL gl, int width, int height)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), width, height);
        target.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        target.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return target;
    }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);

    /// <summary>Copies the colour of a part, pixel for pixel, into a texture of its format, <see cref="Texture.OfSamples"/>.</summary>
    public void CopyColorTo(Texture texture, PixelRect from, (int Left, int Bottom) to)
    {
        // A plain copy where the driver has one: a software rasteriser otherwise draws it, in a pass of its own.
        if (canCopyImages ??= gl.IsExtensionPresent("GL_ARB_copy_image"))
        {
            gl.CopyImageSubData(
                renderbuffers[0], CopyImageSubDataTarget.Renderbuffer, 0, from.Left, from.Bottom, 0,
                texture.Handle, CopyImageSubDataTarget.Texture2D, 0, to.Left, to.Bottom, 0,
                (uint)from.Width, (uint)from.Height, 1);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        texture.Bind();
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, to.Left, to.Bottom, from.Left, from.Bottom, (uint)from.Width, (uint)from.Height);
    }

    /// <summary>Copies colour and depth of a part, pixel for pixel, to a part of another target with depth.</summary>
    public void CopyWithDepthTo(RenderTarget other, PixelRect from, (int Left, int Bottom) to)
    {
        // A plain copy where the driver has one: a blit of depth may go through a shader.
        if (canCopyImages ??= gl.IsExtensionPresent("GL_ARB_copy_image"))
        {
            for (int i = 0; i < renderbuffers.Count; i++)
            {
                gl.CopyImageSubData(
                    renderbuffers[i], CopyImageSubDataTarget.Renderbuffer, 0, from.Left, from.Bottom, 0,
                    other.renderbuffers[i], CopyImageSubDataTarget.Renderbuffer, 0, to.Left, to.Bottom, 0,
                    (uint)from.Width, (uint)from.Height, 1);
            }

            return;
        }

        var target = from.Offset(to.Left - from.Left, to.Bottom - from.Bottom);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.handle);
        gl.Scissor(target);
        gl.BlitFramebuffer(
            from.Left, from.Bottom, from.Right, from.Top, target.Left, target.Bottom, target.Right, target.Top,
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
        uint buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
