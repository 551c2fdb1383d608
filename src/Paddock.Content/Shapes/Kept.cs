namespace Paddock.Content.Shapes;

/// <summary>
/// A model that is built when it is first asked for, and kept until enough others have been asked for since.
/// So going from town to level and back builds nothing twice, while a location that was left behind gives its memory back.
/// </summary>
public abstract class Kept
{
    private const int TRIANGLE_BUDGET = 230_000;

    // The least recently used first.
    private static readonly List<Kept> Held = [];

    private object? _model;
    private int _triangles;

    public static Kept<Mesh> Mesh(Func<Mesh> build) => new(build, TrianglesOf);

    public static Kept<Prop> Prop(Func<Prop> build) => new(build, prop => TrianglesOf(prop.Mesh));

    public static Kept<Prop[]> Props(Func<Prop[]> build) => new(build, props => props.Sum(prop => TrianglesOf(prop.Mesh)));

    // Building happens outside the lock: two threads may then build the same model, but none waits for another's.
    private protected T Get<T>(Func<T> build, Func<T, int> triangles) where T : class
    {
        var model = (T?)_model ?? build();
        lock (Held)
        {
            Held.Remove(this);
            Held.Add(this);
            (_model, _triangles) = (model, triangles(model));
            for (int total = Held.Sum(kept => kept._triangles); total > TRIANGLE_BUDGET; Held.RemoveAt(0))
            {
                total -= Held[0]._triangles;
                Held[0]._model = null;
            }
        }

        return model;
    }

    private static int TrianglesOf(Mesh mesh) => mesh.TriangleCount + (mesh.ShadowMesh?.TriangleCount ?? 0);
}
