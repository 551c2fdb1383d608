namespace Paddock.Content.Shapes;

/// <summary>How a model is photographed for an icon. The camera frames it by itself, from its front (+z) unless told otherwise.</summary>
public sealed record Photo
{
    private const float DISTANCE = 40;

    public Vector2 Size { get; init; } = new(256);

    /// <summary>How far the camera walks round the model, from its front toward its +x side. 180 sees it from behind.</summary>
    public float Yaw { get; init; } = -30;

    public float Pitch { get; init; } = 20;

    /// <summary>The share of the picture that the model fills.</summary>
    public float Fill { get; init; } = 0.94f;

    public bool HasShadows { get; init; }

    /// <summary>The way that the camera looks.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotations.Euler(Pitch, 180 + Yaw, 0));

    public ModelSprite Of(string name, Template<Node> model) => new(name, Size, () =>
    {
        var subject = model();
        return new Node(name).Holding(subject, CameraFor(subject));
    });

    /// <summary>A camera for live pictures, which frames whatever has been <see cref="Fitted"/>.</summary>
    public Camera FixedCamera() => CameraFor(default, 1, null);

    /// <summary>Scales and moves a model into the frame of the <see cref="FixedCamera"/>.</summary>
    public Node Fitted(Node subject)
    {
        var (middle, halfHeight) = Frame([.. PointsOf(subject)]);
        return new Node("Fitted").Holding(subject).Scaled(1 / halfHeight).At(-middle / halfHeight);
    }

    private Camera CameraFor(Node subject)
    {
        Vector3[] points = [.. PointsOf(subject)];
        var (middle, halfHeight) = Frame(points);
        return CameraFor(middle, halfHeight, HasShadows ? Enclose(points) : null);
    }

    private Camera CameraFor(Vector3 middle, float halfHeight, Bounds? shadows) => new Node("Camera").Add(new Camera
    {
        OrthographicSize = halfHeight,
        Far = 2 * DISTANCE,
        // The sun stands over the photographer's left shoulder, wherever that is.
        Lighting = new() { ToSun = Vector3.Transform(Vector3.Normalize(new(-0.4f, 0.7f, -0.65f)), Rotations.AboutY(180 + Yaw)) },
        ShadowBounds = shadows,
    }).LookAt(middle, DISTANCE, Pitch, 180 + Yaw);

    private (Vector3 Middle, float HalfHeight) Frame(Vector3[] points)
    {
        var rotation = Rotations.Euler(Pitch, 180 + Yaw, 0);
        var seen = Enclose(points.Select(point => Vector3.Transform(point, Quaternion.Inverse(rotation))));
        return (Vector3.Transform(seen.Center, rotation), MathF.Max(seen.Size.Y, seen.Size.X * Size.Y / Size.X) / 2 / Fill);
    }

    private static IEnumerable<Vector3> PointsOf(Node node) => !node.Active ? [] : node.Children.SelectMany(PointsOf).Concat(
        node.Get<MeshRenderer>() switch
        {
            SkinnedMeshRenderer { Bones.Count: > 0 } skinned =>
                skinned.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, skinned.BoneMatrix((int)vertex.Bone))),
            { } plain => plain.Mesh.Vertices.Select(vertex => node.ToWorld(vertex.Position)),
            null => [],
        });

    private static Bounds Enclose(IEnumerable<Vector3> points) =>
        points.Select(it => new Bounds(it, default)).Aggregate((a, b) => a.Union(b));
}
