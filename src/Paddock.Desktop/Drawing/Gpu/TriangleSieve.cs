using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Paddock.Desktop.Drawing.Gpu;

/// <summary>
/// Picks the triangles of a mesh that face a viewer and lie in the view. A software renderer shades every vertex that it is given
/// on one thread before it drops any, and this is many times cheaper than that.
/// </summary>
internal sealed unsafe class TriangleSieve : IDisposable
{
    private readonly int[] _indices;
    private readonly int _count;

    // Round all the triangles of each bone, so that a bone that lies wholly in the view spares its triangles the test of the sides.
    private readonly Vector4[] _bones;

    // Outside the managed heap, so that it goes the moment that its mesh does.
    private readonly Triangle* _triangles;

    // A mesh is described once, on the main thread in the frame that first draws it, and a large one has tens of thousands of
    // triangles: the code that the runtime first makes for a method is many times slower than its optimised one.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public TriangleSieve(Mesh mesh)
    {
        (_indices, _count) = (mesh.Indices, mesh.TriangleCount);
        _triangles = (Triangle*)NativeMemory.Alloc((nuint)_count, (nuint)sizeof(Triangle));
        for (int i = 0; i < _count; i++)
            _triangles[i] = Describe(
                mesh.Vertices[_indices[3 * i]], mesh.Vertices[_indices[3 * i + 1]], mesh.Vertices[_indices[3 * i + 2]]);
        _bones = Round(mesh.Vertices);
    }

    /// <summary>Copies the indices of the triangles that may show, and tells how many indices that makes.</summary>
    /// <param name="toClip">For each bone, or once for a plain mesh, the matrix from the resting model to clip space.</param>
    /// <param name="kept">Room for all the indices.</param>
    public int Sift(ReadOnlySpan<Matrix4x4> toClip, Span<int> kept)
    {
        Span<View> views = stackalloc View[toClip.Length];
        Span<bool> whollySeen = stackalloc bool[toClip.Length];
        for (int i = 0; i < views.Length; i++)
        {
            views[i] = new View(toClip[i]);

            // The last view also takes the bones beyond it.
            whollySeen[i] = i < _bones.Length && (i < views.Length - 1 || views.Length == _bones.Length) && views[i].Holds(_bones[i]);
        }

        int count = 0;
        ReadOnlySpan<int> indices = _indices;
        for (int i = 0; i < _count; i++)
        {
            ref readonly var triangle = ref _triangles[i];
            if (triangle.Bone >= 0 && Math.Min(triangle.Bone, views.Length - 1) is var view
                && !(whollySeen[view] ? views[view].Faces(triangle) : views[view].Shows(triangle)))
                continue;

            (kept[count], kept[count + 1], kept[count + 2]) = (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
            count += 3;
        }

        return count;
    }

    public void Dispose() => NativeMemory.Free(_triangles);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Triangle Describe(Vertex a, Vertex b, Vertex c)
    {
        var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        var centre = (a.Position + b.Position + c.Position) / 3;
        float radius = Math.Max((a.Position - centre).Length(), Math.Max((b.Position - centre).Length(), (c.Position - centre).Length()));
        return new(new(normal, -Vector3.Dot(normal, centre)), centre, radius, a.Bone == b.Bone && a.Bone == c.Bone ? (int)a.Bone : -1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4[] Round(Vertex[] vertices)
    {
        int bones = vertices.Length == 0 ? 0 : (int)vertices.Max(vertex => vertex.Bone) + 1;
        var (min, max) = (new Vector3[bones], new Vector3[bones]);
        Array.Fill(min, new Vector3(float.MaxValue));
        Array.Fill(max, new Vector3(float.MinValue));
        foreach (var vertex in vertices)
        {
            int bone = (int)vertex.Bone;
            (min[bone], max[bone]) = (Vector3.Min(min[bone], vertex.Position), Vector3.Max(max[bone], vertex.Position));
        }

        // A bone without vertices of its own is never wholly seen.
        return [.. min.Zip(max, (low, high) => low.X > high.X
            ? new Vector4(0, 0, 0, float.PositiveInfinity)
            : new Vector4((low + high) / 2, (high - low).Length() / 2))];
    }

    /// <summary>A triangle that stretches between two bones has the bone -1, and is always kept.</summary>
    private readonly record struct Triangle(Vector4 Plane, Vector3 Centre, float Radius, int Bone);

    /// <summary>The eye and the four sides of the view, in the space of the resting model.</summary>
    private readonly struct View
    {
        private readonly Vector4 _eye;
        private readonly Matrix4x4 _sides;

        public View(in Matrix4x4 toClip)
        {
            // The eye is the point that projects to infinitely far behind the screen, with or without perspective.
            _eye = Matrix4x4.Invert(toClip, out var toModel) ? -toModel.Z : default;
            var axes = Matrix4x4.Transpose(toClip);
            _sides = Matrix4x4.Transpose(
                Matrix4x4.Create(Side(axes.W + axes.X), Side(axes.W - axes.X), Side(axes.W + axes.Y), Side(axes.W - axes.Y)));
        }

        public bool Shows(in Triangle triangle) => Faces(triangle) && !Beyond(triangle.Centre, -triangle.Radius);

        public bool Faces(in Triangle triangle) => Vector4.Dot(triangle.Plane, _eye) >= 0;

        /// <summary>Whether a sphere, as centre and radius, lies wholly within the four sides.</summary>
        public bool Holds(Vector4 sphere) => !Beyond(sphere.AsVector3(), sphere.W);

        // Whether the point lies less than this far inside any of the sides; a negative distance lies beyond it.
        private bool Beyond(Vector3 point, float inside) =>
            Vector4.LessThanAny(Vector4.Transform(point, _sides), new Vector4(inside));

        private static Vector4 Side(Vector4 plane) => plane / plane.AsVector3().Length();
    }
}
