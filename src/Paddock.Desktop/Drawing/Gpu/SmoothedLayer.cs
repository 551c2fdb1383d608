using Paddock.Desktop.Hosting;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing.Gpu;

/// <summary>
/// The window's picture of the main view's still layer alone, its edges smoothed, kept while the layer is. A frame drawn over the layer
/// copies it and smooths anew only where the view changed: on a software renderer, smoothing every pixel is one of a frame's dearest
/// parts. It is as large as the window, and copied from it.
/// </summary>
internal sealed class SmoothedLayer(GL gl) : IGpuResource
{
    // A view that sways draws its layer anew every other frame, for which smoothing it on its own would be wasted.
    private const int FRAMES_BEFORE_KEEPING = 3;

    private readonly uint _sampler = Sampler(gl);
    private uint _framebuffer;
    private uint _texture;
    private PixelSize _size;
    private (StillLayer? Layer, int Drawing, Viewport Viewport) _shown;
    private int _frames;

    public long Bytes => 4L * _size.Width * _size.Height;

    /// <summary>Whether the picture holds what the window would show of the layer now.</summary>
    public bool IsMade { get; private set; }

    /// <summary>
    /// Whether the view is best drawn from the kept picture in this frame: it was drawn over the same drawing of its layer for a few
    /// frames, pixel for pixel on the window's. To be asked before the view is drawn within the clip.
    /// </summary>
    public bool Serves(RenderTarget view, Viewport viewport, PixelArea clip)
    {
        if (view is not { DrawnOver: { } drawing, Still: { } layer } || view.Size.ToVector() != Screen.Size * viewport.Scale)
        {
            (_shown, _frames, IsMade) = (default, 0, false);
            return false;
        }

        if (_shown != (layer, drawing, viewport))
            (_shown, _frames, IsMade) = ((layer, drawing, viewport), 0, false);
        if (++_frames == 1 && viewport.Window != _size)
            Prepare(viewport.Window, clip);
        return _frames >= FRAMES_BEFORE_KEEPING;
    }

    /// <summary>Binds the layer's picture, to be smoothed into the window as the view's own would be.</summary>
    public void Begin(StillLayer layer)
    {
        gl.BindSampler(0, _sampler);
        layer.BindPicture();
    }

    /// <summary>Keeps what the window now shows of the layer.</summary>
    /// <remarks>Smoothed into the window itself: drawn into a picture of another kind, a few pixels come out a level or two apart.</remarks>
    public void End(PixelSize window, PixelArea area)
    {
        gl.BindSampler(0, 0);
        if (window != _size)
            Make(window);
        Copy(from: 0, to: _framebuffer, area);
        IsMade = true;
    }

    /// <summary>Copies the picture into the window, within the scissor.</summary>
    public void CopyTo(PixelArea area) => Copy(from: _framebuffer, to: 0, area);

    public void Dispose()
    {
        Free();
        gl.DeleteSampler(_sampler);
    }

    // Sampled as a view's own picture is.
    private static uint Sampler(GL gl)
    {
        uint sampler = gl.GenSampler();
        foreach (var (name, value) in (ReadOnlySpan<(SamplerParameterI, GLEnum)>)[(SamplerParameterI.MinFilter, GLEnum.Linear),
            (SamplerParameterI.MagFilter, GLEnum.Linear), (SamplerParameterI.WrapS, GLEnum.ClampToEdge), (SamplerParameterI.WrapT, GLEnum.ClampToEdge)])
            gl.SamplerParameter(sampler, name, (int)value);
        return sampler;
    }

    // Made ahead, and each copy done once on a pixel that the view covers next, so that the driver's code for them is ready before
    // the frame that first copies the picture.
    private void Prepare(PixelSize window, PixelArea clip)
    {
        Make(window);
        var pixel = clip with { Width = 1, Height = 1 };
        Copy(from: 0, to: _framebuffer, pixel);
        Copy(from: _framebuffer, to: 0, pixel);
    }

    private void Copy(uint from, uint to, PixelArea area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        var (left, bottom, right, top) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Make(PixelSize size)
    {
        Free();
        _size = size;
        _texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _texture, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Free()
    {
        if (_texture == 0)
            return;

        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_texture);
        (_texture, _framebuffer, _size) = (0, 0, default);
    }
}
