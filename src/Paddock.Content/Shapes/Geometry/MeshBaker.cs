namespace Paddock.Content.Shapes.Geometry;

/// <summary>Welds pieces into one mesh, leaving out what is buried in a blob and darkening the creases between blobs.</summary>
internal sealed class MeshBaker
{
    // A blob's facets lie a little inside its true skin, so only what is deeper than this is surely hidden.
    private const float BURIED = 0.9f;
    private const float CREASE_WIDTH = 0.07f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Dictionary<Vertex, int> _known = [];

    public static Mesh Bake(List<Piece> pieces, float occlusion, IReadOnlyList<Vector3> pivots)
    {
        MeshBaker drawn = new(), shadow = new();
        var blobs = pieces.FindAll(piece => piece is { Blob: not null, IsMarking: false });
        foreach (var piece in pieces)
        {
            var around = piece.Bounds with { Size = piece.Bounds.Size + new Vector3(CREASE_WIDTH * 4) };
            var near = blobs.FindAll(other => other.Blob != piece.Blob && other.Bounds.Overlaps(around));
            var covers = near.FindAll(other => other.Bone == piece.Bone);
            drawn.Add(piece.Surface, piece.Bone, covers, (position, normal) =>
            {
                float height = piece.Bounds.Size.Y > 1e-4f ? (position.Y - piece.Bounds.Min.Y) / piece.Bounds.Size.Y : 1;
                return piece.Paint.At(height).Darker(occlusion > 0 ? occlusion * Crease(position + normal * CREASE_WIDTH, near) : 0);
            });
            if (piece.Shadow is not null)
                shadow.Add(piece.Shadow, piece.Bone, covers.FindAll(other => other.Shadow is not null), (_, _) => Color.Black);
        }
        return new([.. drawn._vertices], [.. drawn._indices])
        {
            BonePivots = pivots,
            ShadowMesh = new([.. shadow._vertices], [.. shadow._indices]) { BonePivots = pivots },
        };
    }

    /// <summary>How hemmed in a point just off a surface is, from 0 to 1. Small blobs count for less.</summary>
    private static float Crease(Vector3 probe, List<Piece> near) => near
        .Select(it => Math.Clamp(1 - it.Blob!.DistanceTo(probe) / CREASE_WIDTH, 0, 1) * MathF.Min(1, it.Bounds.Size.LengthSquared() * 8))
        .DefaultIfEmpty()
        .Max();

    private void Add(Surface surface, int bone, List<Piece> covers, Func<Vector3, Vector3, Color> colorAt)
    {
        var points = surface.Points;
        var vertices = points.ConvertAll(it => new Vertex(it.Position, it.Normal, colorAt(it.Position, it.Normal).ToRgba(), bone));
        var buried = covers.ConvertAll(cover => points.ConvertAll(point => cover.Blob!.Reach(point.Position) < BURIED));
        _known.Clear();
        foreach (var (a, b, c) in surface.Triangles)
        {
            if (!buried.Exists(inside => inside[a] && inside[b] && inside[c]))
                _indices.AddRange(IndexOf(vertices[a]), IndexOf(vertices[b]), IndexOf(vertices[c]));
        }
    }

    private int IndexOf(Vertex vertex)
    {
        if (_known.TryAdd(vertex, _vertices.Count))
            _vertices.Add(vertex);
        return _known[vertex];
    }
}
