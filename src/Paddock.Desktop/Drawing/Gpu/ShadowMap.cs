using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing.Gpu;

/// <summary>The world's depth as the sun sees it.</summary>
internal sealed unsafe class ShadowMap
{
    // How far beyond the shadowed part of the world something may stand and still throw its shadow in.
    private const float CASTER_REACH = 6;

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly uint _framebuffer;

    public ShadowMap(GL gl, int size)
    {
        (_gl, Size, _texture, _framebuffer) = (gl, size, gl.GenTexture(), gl.GenFramebuffer());
        BindTexture();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        GpuTexture.SetSampling(gl);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>A projection that puts the whole world in front of everything in the map, so that nothing is in shadow.</summary>
    public static Matrix4x4 NoShadows => new() { M43 = -1, M44 = 1 };

    public int Size { get; }

    /// <summary>The sun's projection that just holds a part of the world, and the width that it covers.</summary>
    public static (Matrix4x4 Projection, float Width) Fit(Bounds part, Vector3 toSun)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(part.Center, -toSun, Vector3.UnitZ);
        var size = part.Transformed(view).Size;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, -size.Z / 2 - CASTER_REACH, size.Z / 2 + 1);
        return (view * projection, Math.Max(size.X, size.Y));
    }

    /// <summary>Makes this the target, empty or as a copy of another map.</summary>
    public void Begin(ShadowMap? over = null)
    {
        _gl.BindTexture(TextureTarget.Texture2D, 0);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (over is null)
        {
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        else
        {
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, over._framebuffer);
            _gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }

        // The outermost texels stay empty, so that everything beyond the map is in the sun.
        _gl.Viewport(0, 0, (uint)Size, (uint)Size);
        _gl.Scissor(1, 1, (uint)Size - 2, (uint)Size - 2);
        _gl.Enable(EnableCap.ScissorTest);
    }

    public void End() => _gl.Disable(EnableCap.ScissorTest);

    public void BindTexture() => _gl.BindTexture(TextureTarget.Texture2D, _texture);
}
