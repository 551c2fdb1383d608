namespace Paddock.Content.Shapes;

/// <summary>How a model is photographed for an icon. The camera frames it by itself, from its front (+z) unless told otherwise.</summary>
public sealed record Photo
{
    private const float DISTANCE = 40;

    public Vector2 Size { get; init; } = new(256);

    /// <summary>How far the camera walks round the model, from its front toward its +x side. 180 sees it from behind.</summary>
    public float Yaw { get; init; } = -30;

    public float Pitch { get; init; } = 20;

    /// <summary>The share of the picture that the framed part fills.</summary>
    public float Fill { get; init; } = 0.94f;

    /// <summary>Frames only what lies in this part of the model's space; all of it unless given.</summary>
    public Bounds? Focus { get; init; }

    public bool HasShadows { get; init; }

    public ModelSprite Of(string name, Func<Mesh> mesh) => Of(name, () => mesh().Shown(name).Node);

    public ModelSprite Of(string name, Template<Node> model) => new(name, Size, () =>
    {
        var subject = model();
        return new Node(name).Holding(subject, CameraFor(subject));
    });

    private Camera CameraFor(Node subject)
    {
        var rotation = Rotations.Euler(Pitch, 180 + Yaw, 0);
        Vector3[] points = [.. PointsOf(subject)];
        var toView = Quaternion.Inverse(rotation);
        var seen = Enclose(points
            .Where(point => Focus?.Overlaps(new(point, default)) != false)
            .Select(point => Vector3.Transform(point, toView)));
        var camera = new Node("Camera").Add(new Camera
        {
            OrthographicSize = MathF.Max(seen.Size.Y, seen.Size.X * Size.Y / Size.X) / 2 / Fill,
            Far = 2 * DISTANCE,
            // The sun stands over the photographer's left shoulder, wherever that is.
            Lighting = new() { ToSun = Vector3.Transform(Vector3.Normalize(new(-0.4f, 0.7f, -0.65f)), Rotations.AboutY(180 + Yaw)) },
            ShadowBounds = HasShadows ? Enclose(points) : null,
        });
        return camera.LookAt(Vector3.Transform(seen.Center, rotation), DISTANCE, Pitch, 180 + Yaw);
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
