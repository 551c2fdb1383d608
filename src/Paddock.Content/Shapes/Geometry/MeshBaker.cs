namespace Paddock.Content.Shapes.Geometry;

/// <summary>Welds pieces into one mesh, leaving out what is buried in a blob and darkening the creases between blobs.</summary>
internal sealed class MeshBaker
{
    // A blob's facets lie a little inside its true skin, so only what is deeper than this is surely hidden.
    private const float BURIED = 0.9f;
    private const float CREASE_WIDTH = 0.07f;

    private readonly List<Vertex> _vertices;
    private readonly List<int> _indices;

    // Room is made at once: a town's lists are too large to grow step by step.
    private MeshBaker(List<Surface?> surfaces)
    {
        _vertices = new(surfaces.Sum(surface => surface?.Points.Count ?? 0));
        _indices = new(surfaces.Sum(surface => 3 * surface?.Triangles.Count ?? 0));
    }

    public static Mesh Bake(List<Piece> pieces, float occlusion, IReadOnlyList<Vector3> pivots)
    {
        MeshBaker drawn = new([.. pieces.Select(piece => piece.Surface)]), shadow = new([.. pieces.Select(piece => piece.Shadow)]);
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
    private static float Crease(Vector3 probe, List<Piece> near)
    {
        var reach = new Bounds(probe, new(2 * CREASE_WIDTH));
        float most = 0;
        foreach (var other in near)
        {
            if (!other.Bounds.Overlaps(reach))
                continue;
            float closeness = Math.Clamp(1 - other.Blob!.DistanceTo(probe) / CREASE_WIDTH, 0, 1);
            most = MathF.Max(most, closeness * MathF.Min(1, other.Bounds.Size.LengthSquared() * 8));
        }
        return most;
    }

    /// <summary>One bit for each cover that hides a point.</summary>
    private static ulong HiddenBy(Vector3 point, List<Piece> covers)
    {
        ulong bits = 0;
        for (int i = 0; i < Math.Min(covers.Count, 64); i++)
        {
            if (covers[i].Bounds.Overlaps(new(point, default)) && covers[i].Blob!.Reach(point) < BURIED)
                bits |= 1UL << i;
        }
        return bits;
    }

    private void Add(Surface surface, int bone, List<Piece> covers, Func<Vector3, Vector3, Color> colorAt)
    {
        var hidden = surface.Points.ConvertAll(point => HiddenBy(point.Position, covers));
        int?[] indexOfPoint = new int?[surface.Points.Count];
        foreach (var (a, b, c) in surface.Triangles)
        {
            if ((hidden[a] & hidden[b] & hidden[c]) == 0)
                _indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
        }

        int IndexOf(int point) => indexOfPoint[point] ??= AddVertex(surface.Points[point].Position, surface.Points[point].Normal);

        int AddVertex(Vector3 position, Vector3 normal)
        {
            _vertices.Add(new(position, normal, colorAt(position, normal).ToRgba(), bone));
            return _vertices.Count - 1;
        }
    }
}
