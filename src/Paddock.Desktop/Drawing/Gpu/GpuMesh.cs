/*
 * Holds a mesh in device buffers and draws it with one call. The constructor uploads vertices and
 * indices and records their layout in a vertex array, so Draw only has to bind that array. A
 * sifted mesh also keeps a TriangleSieve, which picks the indices to upload again before each
 * draw.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing.Gpu;

internal sealed unsafe class GpuMesh : IGpuResource
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _count;
    private readonly TriangleSieve? _sieve;

    /// <param name="gl">The context.</param>
    /// <param name="mesh">What to upload.</param>
    /// <param name="sifted">Leaves out the triangles that cannot show, anew for every draw.</param>
    public GpuMesh(GL gl, Mesh mesh, bool sifted)
    {
        (_gl, _array, _vertices, _indices, _count) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), mesh.Indices.Length);
        _sieve = sifted ? new TriangleSieve(mesh) : null;
        // The vertex array must be bound first, since it records the index buffer and the
        // attribute layout set below.
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(
            BufferTargetARB.ElementArrayBuffer, mesh.Indices, sifted ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
        VertexLayout.Describe<Vertex>(gl, 3, 3, VertexLayout.COLOR, 1);
        Bytes = (long)mesh.Vertices.Length * sizeof(Vertex) + _count * sizeof(int);
    }

    public long Bytes { get; }

    /// <summary>Draws, and tells how many triangles that took.</summary>
    /// <inheritdoc cref="TriangleSieve.Sift"/>
    public int Draw(ReadOnlySpan<Matrix4x4> toClip)
    {
        _gl.BindVertexArray(_array);
        int count = _count;
        if (_sieve is not null)
        {
            // A rented array may be longer than asked for, so only the first count entries are
            // uploaded. They always fit, because the buffer was allocated for the full index list.
            int[] kept = ArrayPool<int>.Shared.Rent(count);
            count = _sieve.Sift(toClip, kept);
            _gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, 0, kept.AsSpan(0, count));
            ArrayPool<int>.Shared.Return(kept);
        }

        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, null);
        // Three indices make a triangle, so 36 that were kept count as 12.
        return count / 3;
    }

    public void Dispose()
    {
        _sieve?.Dispose();
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices]);
    }
}
