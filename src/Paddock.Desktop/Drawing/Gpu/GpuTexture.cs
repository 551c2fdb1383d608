using Paddock.Desktop.Hosting;
using Paddock.Desktop.Rasterising;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing.Gpu;

internal sealed unsafe class GpuTexture : IGpuResource
{
    private readonly GL _gl;

    public GpuTexture(GL gl, PixelSize size, ReadOnlySpan<byte> rgba = default)
    {
        (_gl, Size, Handle) = (gl, size, gl.GenTexture());
        Bind();
        fixed (byte* data = rgba)
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        SetSampling(gl);
    }

    /// <summary>Uploads a raster, which is used up.</summary>
    public GpuTexture(GL gl, Raster raster) : this(gl, raster.Size, raster.Rgba) => raster.Dispose();

    public uint Handle { get; }
    public PixelSize Size { get; }
    public long Bytes => 4L * Size.Width * Size.Height;

    /// <summary>For a text: what it covers, from the centre of its box.</summary>
    public Area Area { get; init; }

    /// <summary>Makes the bound texture smooth and unrepeated.</summary>
    public static void SetSampling(GL gl)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

    public Pixels Read()
    {
        var pixels = new Pixels(Size);
        Bind();
        _gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Rgba.AsSpan());
        return pixels;
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
