/*
 * Wraps a two-dimensional texture on the device, in full colour or with a single channel for white
 * pictures. The private constructor does the upload for both public ones. Swizzling makes a
 * single-channel texture sample like the white picture it stands for, and Read rebuilds the four
 * channels when the pixels come back. Creating, binding or reading a texture leaves it bound.
 */
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Rasterising;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing.Gpu;

internal sealed unsafe class GpuTexture : IGpuResource
{
    private readonly GL _gl;

    /// <summary>
    /// Without data the pixel pointer is null, which allocates the storage and leaves its content
    /// undefined. A render target relies on this.
    /// </summary>
    public GpuTexture(GL gl, PixelSize size, ReadOnlySpan<byte> rgba = default) : this(gl, size, rgba, isAlphaOnly: false) { }

    /// <summary>Uploads a raster, which is used up.</summary>
    public GpuTexture(GL gl, Raster raster) : this(gl, raster.Size, raster.Data, raster.IsAlphaOnly) => raster.Dispose();

    private GpuTexture(GL gl, PixelSize size, ReadOnlySpan<byte> data, bool isAlphaOnly)
    {
        (_gl, Size, Handle, IsAlphaOnly) = (gl, size, gl.GenTexture(), isAlphaOnly);
        Bind();
        var (format, layout) = isAlphaOnly ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        // Rows are expected to start at multiples of 4 bytes by default. A single-channel row 5
        // pixels wide has 5 bytes and would be read as 8, slanting the picture. The setting
        // belongs to the context, so it is put back after the upload.
        if (isAlphaOnly)
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* pixels = data)
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)size.Width, (uint)size.Height, 0, layout, PixelType.UnsignedByte, pixels);
        if (isAlphaOnly)
        {
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);

            // Sampled as the white picture that it was.
            foreach (var channel in (ReadOnlySpan<TextureParameterName>)[TextureParameterName.TextureSwizzleR,
                TextureParameterName.TextureSwizzleG, TextureParameterName.TextureSwizzleB, TextureParameterName.TextureSwizzleA])
                gl.TexParameter(TextureTarget.Texture2D, channel, (int)GLEnum.Red);
        }

        SetSampling(gl);
    }

    public uint Handle { get; }
    public PixelSize Size { get; }
    public long Bytes => (IsAlphaOnly ? 1L : 4L) * Size.Width * Size.Height;

    /// <summary>Holds a white picture's alpha alone.</summary>
    public bool IsAlphaOnly { get; }

    /// <summary>For a text: what it covers, from the centre of its box.</summary>
    public Area Area { get; init; }

    /// <summary>Makes the bound texture smooth and unrepeated.</summary>
    public static void SetSampling(GL gl)
    {
        // The default minifying filter needs mipmaps. None are uploaded, so without this line the
        // texture would be incomplete and could not be sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

    public Pixels Read()
    {
        var pixels = new Pixels(Size);
        Bind();
        if (!IsAlphaOnly)
        {
            _gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Rgba.AsSpan());
            return pixels;
        }

        // A read ignores the swizzle, so the white is put back here: the alpha goes into every channel.
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        // The single channel lands in the first quarter of the buffer, one byte per pixel, and is
        // spread out in place below.
        _gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Red, PixelType.UnsignedByte, pixels.Rgba.AsSpan(0, pixels.Rgba.Length / 4));
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        // Goes from the last pixel to the first, since pixel i fills bytes 4i to 4i + 3. Going
        // forwards, pixel 1 would overwrite bytes 4 to 7 before pixels 4 to 7 had been read from
        // them.
        for (int i = pixels.Rgba.Length / 4 - 1; i >= 0; i--)
            pixels.Rgba.AsSpan(i * 4, 4).Fill(pixels.Rgba[i]);
        return pixels;
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
