using Silk.NET.OpenGL;

namespace Skarnfield.Rendering;

/// <summary>A picture off screen, with a depth buffer, that can be drawn from afterwards.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint drawn;
    private readonly uint resolved;
    private readonly List<uint> storage = [];

    /// <param name="samples">0 for no multisampling.</param>
    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (this.gl, Size) = (gl, (width, height, samples));
        Picture = new(gl, width, height);
        drawn = resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Picture.Handle,
            0
        );
        if (samples > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn = gl.GenFramebuffer());
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
    }

    public (int Width, int Height, int Samples) Size { get; }
    public DeviceTexture Picture { get; }

    /// <summary>Replaces a target that no longer has the wanted size.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, GL gl, int width, int height, int samples)
    {
        if (target is not null && target.Size == (width, height, samples))
            return target;
        target?.Dispose();
        return target = new(gl, width, height, samples);
    }

    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Makes <see cref="Picture"/> ready and goes back to drawing on the window.</summary>
    public void End()
    {
        if (drawn != resolved)
            Copy(drawn, resolved);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void CopyToWindow()
    {
        Copy(resolved, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([drawn, resolved]);
        storage.ForEach(gl.DeleteRenderbuffer);
        Picture.Dispose();
    }

    private void Copy(uint from, uint to)
    {
        var (width, height, _) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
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

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(target, storage[^1]);
        gl.RenderbufferStorageMultisample(target, (uint)Size.Samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, storage[^1]);
    }
}
