/*
 * Lets a picture be drawn off screen and then used as a texture. With samples, drawing goes to
 * multisampled renderbuffers in a framebuffer of their own, and Resolve brings the result into the
 * texture; without them, drawing goes straight to the texture. The order is Bind, draw, Resolve,
 * and only then Read, CopyTo or sampling. The target owns its texture, its buffers and the still
 * layer, and disposes of them together.
 */
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Rasterising;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing.Gpu;

/// <summary>A texture that can be drawn into, with a depth buffer and, if asked, multisampling.</summary>
internal sealed class RenderTarget : IGpuResource
{
    private readonly GL _gl;
    private readonly uint _resolved;
    private readonly uint _drawn;
    private readonly List<uint> _buffers = [];

    public RenderTarget(GL gl, PixelSize size, uint samples = 0)
    {
        (_gl, Texture, _resolved) = (gl, new GpuTexture(gl, size), gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);

        // Without samples both fields name the same framebuffer, which is how Resolve knows that
        // it has nothing to do.
        _drawn = samples > 0 ? gl.GenFramebuffer() : _resolved;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        if (samples > 0)
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public GpuTexture Texture { get; }
    public PixelSize Size => Texture.Size;
    public long Bytes => Texture.Bytes * (1 + _buffers.Count) + (Still?.Bytes ?? 0);

    /// <summary>What is drawn into.</summary>
    public uint Framebuffer => _drawn;

    /// <summary>Kept for a target that is drawn into frame after frame.</summary>
    public StillLayer? Still { get; init; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Brings what was drawn into <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        if (_drawn == _resolved)
            return;

        var (width, height) = Size;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _drawn);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        // A multisampled source can only be blitted to a rectangle of the same size, so scaling is
        // left to CopyTo. Only colour is carried over. Both framebuffer bindings have changed by
        // now, so Bind is needed before drawing on.
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>A texture of its own with the picture scaled to a size.</summary>
    public GpuTexture CopyTo(PixelSize size)
    {
        // The copy belongs to the caller, who has to dispose of it.
        var copy = new GpuTexture(_gl, size);
        uint framebuffer = _gl.GenFramebuffer();
        // Reads the resolved framebuffer, which has single samples and so allows the linear,
        // scaling blit. Anything drawn since the last Resolve is missing from a multisampled
        // target's copy.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.FramebufferTexture2D(
            FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, copy.Handle, 0);
        _gl.BlitFramebuffer(
            0, 0, Size.Width, Size.Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        // Only the temporary framebuffer goes; the texture attached to it lives on. Deleting a
        // bound framebuffer also sets the draw binding back to the default one.
        _gl.DeleteFramebuffer(framebuffer);
        return copy;
    }

    public Pixels Read() => Texture.Read();

    public void Dispose()
    {
        _gl.DeleteFramebuffers([_resolved, _drawn]);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
        Texture.Dispose();
        Still?.Dispose();
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so the constructor binds the drawn one first.
    /// Zero samples gives ordinary storage.
    /// </summary>
    private void Attach(FramebufferAttachment slot, InternalFormat format, uint samples)
    {
        uint buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
    }
}
