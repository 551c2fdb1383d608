using Paddock.Content.Shapes.Geometry;

namespace Paddock.Content.Shapes;

/// <summary>
/// Puts a vertex-coloured mesh together from simple shapes. Models stand on the origin and face +z; turns are in degrees.
/// Round shapes get as many sides as their size deserves, times <paramref name="detail"/>.
/// </summary>
/// <param name="thinned">
/// The share of their sides that round shapes with more than <see cref="THINNED_ABOVE"/> keep, for a stand-in that is seen small.
/// Smaller shapes keep all of theirs: there a side less shows, in their outline and in their light.
/// </param>
public sealed partial class Model(Skeleton? skeleton = null, double detail = 1, double thinned = 1)
{
    public const int THINNED_ABOVE = 10;

    /// <summary>The detail for a model that is photographed from near by.</summary>
    public const double CLOSE_UP = 2.8;

    private const float SMALLEST_SHADOW_CASTER = 0.14f;
    private const float SHADOW_DETAIL = 0.55f;

    private List<Piece>? _pieces = [];
    private readonly bool _isCloseUp = detail >= CLOSE_UP;
    private Matrix4x4 _frame = Matrix4x4.Identity;
    private double _detail = detail;
    private int _bone;
    private Superellipsoid? _latestBlob;

    private Superellipsoid LatestBlob => _latestBlob ?? throw new InvalidOperationException("The model has no blob yet");

    private List<Piece> Pieces => _pieces ?? throw new InvalidOperationException("The model is already built");

    /// <summary>
    /// Welds the shapes into one mesh, once. The shapes are let go of then: a fixture's template often holds on to the model that
    /// it was hung on, and with it, a whole town's shapes for as long as the town is kept.
    /// </summary>
    /// <param name="occlusion">How much to darken the creases where blobs meet other shapes, from 0 to 1.</param>
    public Mesh Build(float occlusion = 0)
    {
        var mesh = MeshBaker.Bake(Pieces, occlusion, skeleton?.Pivots ?? []);
        (_pieces, _latestBlob) = (null, null);
        return mesh;
    }

    /// <summary>Builds a group somewhere else; groups nest.</summary>
    public Model At(Xyz at, Action<Model> build) => At(at, default, 1, build);

    public Model At(Xyz at, Xyz turn, Action<Model> build) => At(at, turn, 1, build);

    public Model At(Xyz at, Xyz turn, Xyz scale, Action<Model> build) => Within(Matrix4x4.CreateScale(scale) * Placement(at, turn), build);

    /// <summary>Builds a group on the skin of the latest blob, with +z pointing out of it. That blob stays the latest.</summary>
    public Model Upon(Xyz toward, Action<Model> build)
    {
        var blob = LatestBlob;
        var (position, normal) = blob.Toward(toward);
        Within(Matrix4x4.CreateFromQuaternion(Rotations.Looking(normal)) * Matrix4x4.CreateTranslation(position) * blob.Placement, build);
        _latestBlob = blob;
        return this;
    }

    /// <summary>Builds a group on the right of the latest blob, and its mirror image on the left.</summary>
    public Model UponBothSides(Xyz toward, Action<Model> build) =>
        Upon(toward, build).Upon(toward.Value * new Vector3(-1, 1, 1), _ => At(0, 0, (-1, 1, 1), build));

    /// <summary>Goes on with a part that is written elsewhere.</summary>
    public Model With(Action<Model>? build)
    {
        build?.Invoke(this);
        return this;
    }

    /// <summary>Builds a group only if a condition holds.</summary>
    public Model If(bool condition, Action<Model> build) => With(condition ? build : null);

    /// <summary>Builds a group, and again with left and right swapped.</summary>
    public Model Mirrored(Action<Model> build) => With(build).At(0, 0, (-1, 1, 1), build);

    /// <summary>Builds a group, and again with front and back swapped.</summary>
    public Model FrontAndBack(Action<Model> build) => With(build).At(0, 0, (1, 1, -1), build);

    /// <summary>Builds a group at even steps from one point to another, both included.</summary>
    public Model Row(int count, Xyz from, Xyz to, Action<Model, int> build) => Each(
        Enumerable.Range(0, count), (_, i) => At(Vector3.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f), _ => build(this, i)));

    public Model Row(int count, Xyz from, Xyz to, Action<Model> build) => Row(count, from, to, (_, _) => build(this));

    /// <summary>Builds a group round the y axis, each with its +z pointing outward.</summary>
    public Model Ring(int count, double radius, Action<Model, int> build) =>
        Each(Enumerable.Range(0, count), (_, i) => At(0, (0, 360.0 * i / count, 0), _ => At((0, 0, radius), _ => build(this, i))));

    public Model Ring(int count, double radius, Action<Model> build) => Ring(count, radius, (_, _) => build(this));

    public Model Each<T>(IEnumerable<T> items, Action<Model, T> build)
    {
        foreach (var item in items)
            build(this, item);
        return this;
    }

    /// <summary>Builds a group finer (above 1) or coarser (below 1) than its size calls for.</summary>
    public Model Detail(double factor, Action<Model> build)
    {
        double outer = _detail;
        _detail *= factor;
        build(this);
        _detail = outer;
        return this;
    }

    /// <summary>Builds a group that is too small to see except in a close-up, and only there.</summary>
    public Model Finery(Action<Model> build) => With(_isCloseUp ? build : null);

    /// <summary>Builds a group that a bone of the skeleton carries. Its coordinates stay those of the model.</summary>
    public Model On(Enum bone, Action<Model> build)
    {
        int outer = _bone;
        _bone = (skeleton ?? throw new InvalidOperationException($"A model without a skeleton has no bone {bone}")).IndexOf(bone);
        build(this);
        _bone = outer;
        return this;
    }

    /// <summary>Builds a group on one bone, and its mirror image on another.</summary>
    public Model OnPair(Enum right, Enum left, Action<Model> build) => On(right, build).At(0, 0, (-1, 1, 1), _ => On(left, build));

    private Model Within(Matrix4x4 frame, Action<Model> build)
    {
        var outer = _frame;
        _frame = frame;
        build(this);
        _frame = outer;
        return this;
    }

    private Matrix4x4 Placement(Xyz at, Xyz turn) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) * Matrix4x4.CreateTranslation(at) * _frame;

    /// <summary>The number of sides that keeps a round thing of this width smooth.</summary>
    private int SidesFor(double width, double fineness = 1)
    {
        double inModel = width * Math.Cbrt(Math.Abs(_frame.GetDeterminant()));
        double halfSides = 10.5 * Math.Sqrt(inModel) * _detail * fineness;
        int sides = Math.Clamp(2 * (int)Math.Round(halfSides), 6, 40);
        return sides > THINNED_ABOVE ? Math.Clamp(2 * (int)Math.Round(halfSides * thinned), THINNED_ABOVE, 40) : sides;
    }

    /// <summary>Adds a shape whose skin can be made at any fineness.</summary>
    private Model AddSolid(Matrix4x4 placement, Paint paint, Func<float, Surface> skinAt, Superellipsoid? blob = null)
    {
        var piece = new Piece(skinAt(1).Settle(placement), null, paint, _bone, blob, IsMarking: false);
        var size = piece.Bounds.Size;

        // Close-ups are photographed without shadows.
        bool castsShadow = !_isCloseUp && MathF.Max(size.X, MathF.Max(size.Y, size.Z)) >= SMALLEST_SHADOW_CASTER;
        Pieces.Add(castsShadow ? piece with { Shadow = skinAt(SHADOW_DETAIL).Settle(placement) } : piece);
        return this;
    }

    private Model AddMarking(Matrix4x4 placement, Paint paint, Surface surface, Superellipsoid? blob = null)
    {
        Pieces.Add(new(surface.Settle(placement), null, paint, _bone, blob, IsMarking: true));
        return this;
    }
}
