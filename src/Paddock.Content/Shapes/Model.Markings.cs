using Paddock.Content.Shapes.Geometry;

namespace Paddock.Content.Shapes;

// Markings have one side and cast no shadow.
public sealed partial class Model
{
    private const float SPOT_LIFT = 0.004f;

    /// <summary>A rectangle that lies on the ground.</summary>
    public Model Patch(Xyz at, double width, double depth, Paint paint, double cornerRadius = 0, Xyz turn = default) =>
        Flat(at, Outline.RoundedRectangle(width, depth, cornerRadius, SidesFor(2 * cornerRadius, 1.5) / 4), paint, turn);

    /// <summary>A circle that lies on the ground.</summary>
    public Model Disc(Xyz at, double radius, Paint paint, Xyz turn = default) =>
        Flat(at, Outline.Circle(radius, SidesFor(2 * radius, 1.4)), paint, turn);

    /// <summary>An <see cref="Outline"/> that lies on the ground, its y along z.</summary>
    public Model Flat(Xyz at, Vector2[] outline, Paint paint, Xyz turn = default) =>
        AddMarking(Placement(at, turn), paint, new Surface().Face(Polygon.Tidied(outline), it => new(it.X, 0, it.Y), Vector3.UnitY));

    /// <summary>A rounded <see cref="Outline"/> on the ground, painted from its rim (bottom) to its middle (top).</summary>
    public Model Pool(Xyz at, Vector2[] outline, Paint paint, double rim = 0.3) =>
        AddMarking(Placement(at, default), paint, GroundSurfaces.Pool(outline, (float)rim));

    /// <summary>A strip on the ground along a line, painted from its edges (bottom) to its middle (top).</summary>
    public Model Ribbon(Xyz at, Vector2[] line, double width, Paint paint) =>
        AddMarking(Placement(at, default), paint, GroundSurfaces.Ribbon(line, (float)width));

    /// <summary>An upright <see cref="Outline"/> that faces +z, such as a window on a wall.</summary>
    public Model Panel(Xyz at, Vector2[] outline, Paint paint, Xyz turn = default) =>
        AddMarking(Placement(at, turn), paint, new Surface().Face(Polygon.Tidied(outline), it => new(it, 0), Vector3.UnitZ));

    /// <summary>Makes an unseen blob the latest, so that what is worn can be fitted to another model.</summary>
    public Model Mould(Xyz at, Xyz size, double round = 1)
    {
        _latestBlob = new(size, (float)round, Placement(at, default));
        return this;
    }

    /// <summary>Paints a crisp spot on the latest blob, reaching so many degrees sideways and upward from a direction.</summary>
    public Model Spot(Xyz toward, double sideways, double upward, Paint paint, double wobble = 0, int layer = 1) =>
        Mark(toward, new((float)sideways, (float)upward), 0, (float)wobble, layer, paint);

    /// <summary>Paints a belt round the latest blob, between two angles from an axis; 90 is its waist.</summary>
    public Model Band(Xyz axis, double from, double to, Paint paint, int layer = 1) =>
        Mark(axis, new((float)to), (float)(from / to), 0, layer, paint);

    private Model Mark(Vector3 toward, Vector2 degrees, float hole, float wobble, int layer, Paint paint)
    {
        var blob = LatestBlob;
        float width = Vector3.Sum(blob.Size) / 3 * MathF.Sin(float.DegreesToRadians(MathF.Min(90, MathF.Max(degrees.X, degrees.Y))));
        float lift = SPOT_LIFT * layer * (_isCloseUp ? 0.4f : 1);
        var surface = Surfaces.Spot(blob, toward, degrees, hole, wobble, lift, SidesFor(width, 1.35));
        return AddMarking(blob.Placement, paint, surface, blob);
    }
}
