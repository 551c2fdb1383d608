using Paddock.Desktop.Hosting;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing.Gpu;

/// <summary>
/// What a camera sees of the meshes that stand still, kept from frame to frame: their colour in the sun and in the shade, where each
/// pixel lies in the sun's view, and their depth. Shadows of moving things are laid over it in every frame.
/// </summary>
internal sealed unsafe class StillLayer : IGpuResource
{
    private readonly GL _gl;
    private uint _framebuffer;
    private uint[] _textures = [];

    // Its textures are made when it is first drawn into: a view that never holds still needs none.
    public StillLayer(GL gl, PixelSize size) => (_gl, Size) = (gl, size);

    public PixelSize Size { get; }
    public long Bytes => _textures.Length == 0 ? 0 : 4L * Size.Width * Size.Height * 5;

    /// <summary>A fingerprint of what was drawn into the layer, all but the view; 0 while nothing is.</summary>
    public int Drawn { get; set; }

    /// <summary>The meshes that were drawn into it.</summary>
    public HashSet<MeshRenderer> Members { get; } = [];

    /// <summary>The camera's view of what was drawn, from the world to clip space.</summary>
    public Matrix4x4 DrawnView { get; set; }

    /// <summary>A fingerprint of what stood still in the last frame, all but the view.</summary>
    public int Seen { get; set; }

    /// <summary>The camera's view in the last frame.</summary>
    public Matrix4x4 SeenView { get; set; }

    /// <summary>What stands still has settled somewhere other than what was drawn.</summary>
    public bool Stale { get; set; }

    /// <summary>Makes this the target, empty but for the sky.</summary>
    public void Begin(Color sky)
    {
        if (_textures.Length == 0)
            Make();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
        _gl.ClearColor(sky.R * sky.A, sky.G * sky.A, sky.B * sky.A, sky.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies the picture in the sun and its depth into a target of the same size, and makes that the target.</summary>
    public void CopyTo(RenderTarget target)
    {
        var (width, height) = Size;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        target.Bind();
    }

    /// <summary>Binds the three pictures to the first units, in the order of their attachments.</summary>
    public void BindTextures()
    {
        for (int i = 0; i < 3; i++)
        {
            _gl.ActiveTexture(TextureUnit.Texture0 + i);
            _gl.BindTexture(TextureTarget.Texture2D, _textures[i]);
        }

        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        Members.Clear();
        if (_textures.Length == 0)
            return;

        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTextures(_textures);
    }

    private void Make()
    {
        _framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _textures =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte),
            Attach(FramebufferAttachment.ColorAttachment1, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte),

            // As fine as the shadow map's depth, so that a place compares with it as the mesh itself would.
            Attach(FramebufferAttachment.ColorAttachment2, InternalFormat.Rgba16, PixelFormat.Rgba, PixelType.UnsignedShort),
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt),
        ];
        _gl.DrawBuffers([DrawBufferMode.ColorAttachment0, DrawBufferMode.ColorAttachment1, DrawBufferMode.ColorAttachment2]);
    }

    private uint Attach(FramebufferAttachment slot, InternalFormat format, PixelFormat layout, PixelType type)
    {
        uint texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)Size.Width, (uint)Size.Height, 0, layout, type, null);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, slot, TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}
