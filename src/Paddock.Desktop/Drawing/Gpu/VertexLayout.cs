using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing.Gpu;

internal static unsafe class VertexLayout
{
    /// <summary>Four bytes that the shader reads as fractions.</summary>
    public const int COLOR = 0;

    /// <summary>Describes the bound buffer's fields in order, each as its number of floats or as <see cref="COLOR"/>.</summary>
    public static void Describe<TVertex>(GL gl, params ReadOnlySpan<int> fields) where TVertex : unmanaged
    {
        int offset = 0;
        for (uint slot = 0; slot < fields.Length; slot++)
        {
            int floats = fields[(int)slot];
            var (count, type) = floats == COLOR ? (4, VertexAttribPointerType.UnsignedByte) : (floats, VertexAttribPointerType.Float);
            gl.VertexAttribPointer(slot, count, type, floats == COLOR, (uint)sizeof(TVertex), (void*)offset);
            gl.EnableVertexAttribArray(slot);
            offset += Math.Max(floats, 1) * sizeof(float);
        }
    }
}
