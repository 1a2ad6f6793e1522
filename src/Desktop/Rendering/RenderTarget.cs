/*
 * Draws into a framebuffer off screen and leaves the result in a texture. Begin binds the
 * framebuffer, and End resolves a multisampled picture and returns to the window, so Picture and
 * CopyToWindow are up to date only after End. Without multisampling, drawn and resolved are one
 * framebuffer and nothing needs resolving. KeepDepth can be called in between to copy the depth
 * drawn so far.
 */
using Silk.NET.OpenGL;

namespace Skarnfield.Rendering;

/// <summary>A picture off screen, with a depth buffer, that can be drawn from afterwards.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint drawn;
    private readonly uint resolved;
    private readonly List<uint> storage = [];
    /// <summary>
    /// Stays 0 until KeepDepth first needs it.
    /// </summary>
    private uint keptDepth;

    /// <param name="samples">0 for no multisampling.</param>
    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (this.gl, Size) = (gl, (width, height, samples));
        Picture = new(gl, width, height);
        drawn = resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        Attach(FramebufferAttachment.ColorAttachment0, Picture);
        if (samples > 0)
        {
            // Leaves the multisampled framebuffer bound, so that the depth attached below belongs
            // to the one that is drawn into.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn = gl.GenFramebuffer());
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
    }

    /// <summary>
    /// Keeps the sample count that was asked for, so that Fit still finds a match if the driver
    /// allots more samples.
    /// </summary>
    public (int Width, int Height, int Samples) Size { get; }
    public DeviceTexture Picture { get; }

    /// <summary>As of the latest <see cref="KeepDepth"/>.</summary>
    public DeviceTexture? Depth { get; private set; }

    /// <summary>Replaces a target that no longer has the wanted size.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, GL gl, int width, int height, int samples)
    {
        if (target is not null && target.Size == (width, height, samples))
            return target;
        // The old textures go with the old target, so don't hold on to its Picture or Depth across
        // this call.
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

    /// <summary>
    /// The copy leaves other framebuffers bound for reading and drawing, so call Begin again before
    /// drawing on.
    /// </summary>
    public void KeepDepth()
    {
        if (Depth is null)
        {
            Depth = new(gl, Size.Width, Size.Height, isSmooth: false, holdsDepth: true);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, keptDepth = gl.GenFramebuffer());
            Attach(FramebufferAttachment.DepthAttachment, Depth);
            // This framebuffer has no colour attachment, and OpenGL 3.3 counts it as incomplete
            // unless drawing and reading colour are both turned off.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        Copy(drawn, keptDepth, ClearBufferMask.DepthBufferBit);
    }

    public void CopyToWindow()
    {
        Copy(resolved, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        // OpenGL ignores 0 and names already deleted, so it does no harm that drawn and resolved
        // may be equal or that keptDepth was never made.
        gl.DeleteFramebuffers([drawn, resolved, keptDepth]);
        storage.ForEach(gl.DeleteRenderbuffer);
        Picture.Dispose();
        Depth?.Dispose();
    }

    private void Copy(uint from, uint to, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        var (width, height, _) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Both rectangles are the same size, which a multisampled source requires, and depth can
        // be copied only with Nearest.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, what, BlitFramebufferFilter.Nearest);
    }

    private void Attach(FramebufferAttachment attachment, DeviceTexture texture) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture.Handle, 0);

    /// <summary>
    /// Gives the bound framebuffer storage that can't be sampled as a texture. Zero samples make an
    /// ordinary renderbuffer, so depth takes this path in both cases.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(target, storage[^1]);
        gl.RenderbufferStorageMultisample(target, (uint)Size.Samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, storage[^1]);
    }
}
