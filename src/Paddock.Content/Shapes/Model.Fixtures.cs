namespace Paddock.Content.Shapes;

// Fixtures are the parts of a model that cannot be welded into its mesh: what moves, smokes or can be seen through.
public sealed partial class Model
{
    private readonly List<(Matrix4x4 Placement, Template<Node> Create)> _fixtures = [];

    /// <summary>Hangs a node on the model wherever it is shown as a <see cref="Prop"/>.</summary>
    public Model Fixture(Xyz at, Template<Node> create)
    {
        _fixtures.Add((Placement(at, default), create));
        return this;
    }

    /// <summary>A part with its pivot at a point, which a looping clip keeps moving.</summary>
    public Model Moving(Xyz at, double seconds, Action<Clip, Node> motion, Action<Model> build)
    {
        var part = new Model(detail: _detail).With(build).ToProp("Moving part");
        return Fixture(at, () =>
        {
            var (node, loop) = (part.Create(), new Clip((float)seconds, loop: true));
            motion(loop, node);
            return node.With(new Animator { StartsOutOfStep = true }.State("Loop", loop));
        });
    }

    /// <summary>A part that goes once round an axis in so many seconds.</summary>
    public Model Spinning(Xyz at, Xyz axis, double seconds, Action<Model> build) =>
        Moving(at, seconds, (loop, part) => loop.Turn(part, phase => axis.Value * 360 * phase), build);

    /// <summary>A part that rocks by so many degrees to either side.</summary>
    public Model Swaying(Xyz at, Xyz degrees, double seconds, Action<Model> build) =>
        Moving(at, seconds, (loop, part) => loop.Turn(part, phase => degrees.Value * float.SinPi(2 * phase)), build);

    public Model Emitting(Xyz at, Emitter emitter) =>
        Fixture(at, () => new Node("Particles").With(new ParticleSystem(emitter) { PlayOnCreate = true }));

    /// <summary>A part that is drawn with a material of its own, such as glass.</summary>
    public Model MadeOf(Material material, Action<Model> build)
    {
        var mesh = new Model(detail: _detail).With(build).Build();
        return Fixture(0, () => mesh.Shown("Part", material).Node);
    }

    /// <inheritdoc cref="Build"/>
    public Prop ToProp(string name, float occlusion = 0) => new(name, Build(occlusion), [.. _fixtures]);
}
