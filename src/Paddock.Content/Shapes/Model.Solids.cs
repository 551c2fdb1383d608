using Paddock.Content.Shapes.Geometry;

namespace Paddock.Content.Shapes;

public sealed partial class Model
{
    /// <summary>A soft lump round a point: an egg at roundness 1, a cushion at 0.6, pointed above 1.</summary>
    public Model Blob(Xyz at, Xyz size, Paint paint, double round = 1, Xyz turn = default)
    {
        var blob = _latestBlob = new Superellipsoid(size, (float)round, Placement(at, turn));
        return AddSolid(blob.Placement, paint, fineness => blob.Skin(SidesFor(Vector3.Sum(size) / 3, fineness)), blob);
    }

    /// <summary>A box round a point: 12 triangles, or 44 with a bevel, which looks rounded.</summary>
    public Model Box(Xyz at, Xyz size, Paint paint, double bevel = 0, Xyz turn = default) => AddSolid(
        Placement(at, turn), paint, fineness => fineness < 1
            ? Surfaces.Box(Vector3.Max(size.Value - new Vector3((float)bevel), size.Value / 2), 0)
            : Surfaces.Box(size, (float)bevel));

    /// <summary>A box that stands on a point.</summary>
    public Model Block(Xyz foot, Xyz size, Paint paint, double bevel = 0, Xyz turn = default) =>
        At(foot, turn, _ => Box((0, size.Value.Y / 2, 0), size, paint, bevel));

    /// <summary>A plank from one point to another.</summary>
    public Model Beam(Xyz from, Xyz to, double width, double height, Paint paint, double bevel = 0) => Box(
        (from.Value + to.Value) / 2, (width, height, Vector3.Distance(from, to)), paint, bevel,
        Rotations.Looking(to.Value - from.Value).ToEuler());

    /// <summary>Stands on a point; a bevel rounds its upper edge.</summary>
    public Model Cylinder(Xyz foot, double radius, double height, Paint paint, double bevel = 0, Xyz turn = default, int? sides = null) =>
        Lathe(foot, bevel > 0
            ? [(radius, 0), (radius, height - bevel), (radius - bevel * 0.3, height - bevel * 0.3), (radius - bevel, height)]
            : [(radius, 0), (radius, height)], paint, turn, sides);

    /// <summary>Stands on a point and narrows to <paramref name="top"/>.</summary>
    public Model Cone(Xyz foot, double radius, double height, Paint paint, double top = 0, Xyz turn = default, int? sides = null) =>
        Lathe(foot, [(radius, 0), (top, height)], paint, turn, sides);

    /// <summary>A cone with flat sides, one of them facing +z. The radii reach to its corners.</summary>
    public Model Pyramid(Xyz foot, double radius, double height, int sides, Paint paint, double top = 0) =>
        AddSolid(Placement(foot, default), paint, _ => Surfaces.Pyramid((float)radius, (float)top, (float)height, sides));

    /// <summary>Spins a profile, given from the bottom up, and closes its ends. Gentle bends are smooth, sharp ones stay sharp.</summary>
    public Model Lathe(Xyz foot, (double Radius, double Y)[] profile, Paint paint, Xyz turn = default, int? sides = null)
    {
        Vector2[] line = [.. Outline.Of([(0, profile[0].Y), .. profile, (0, profile[^1].Y)]).Distinct()];
        double width = 2 * profile.Max(point => point.Radius);
        return AddSolid(Placement(foot, turn), paint, fineness => Surfaces.Lathe(line, sides ?? SidesFor(width, fineness)));
    }

    /// <summary>A ring that lies flat round a point.</summary>
    public Model Torus(Xyz at, double radius, double thickness, Paint paint, Xyz turn = default) =>
        AddSolid(Placement(at, turn), paint, fineness =>
        {
            var section = Outline.Circle(thickness / 2, SidesFor(thickness, fineness));
            return new Surface().Rings(section.Length + 1, SidesFor(2 * radius, fineness), (ring, side) =>
            {
                Vector2 point = section[ring % section.Length], round = Outline.Polar((double)side / SidesFor(2 * radius, fineness));
                var normal = new Vector3(round.X * point.X, point.Y, round.Y * point.X);
                return (new Vector3(round.X, 0, round.Y) * (float)radius + normal, normal);
            });
        });

    /// <summary>An upright <see cref="Outline"/> given depth along z, half to either side of the point.</summary>
    public Model Prism(Xyz at, Vector2[] outline, double depth, Paint paint, Xyz turn = default) =>
        AddSolid(Placement(at, turn), paint, _ => Surfaces.Prism(Polygon.Tidied(outline), (float)depth));

    /// <summary>A round stick from one point to another.</summary>
    public Model Rod(Xyz from, Xyz to, double radius, Paint paint, double? endRadius = null) => Tube([from, to], radius, paint, endRadius);

    /// <summary>A hose through points, which may taper.</summary>
    public Model Tube(Xyz[] path, double radius, Paint paint, double? endRadius = null) =>
        AddSolid(_frame, paint, fineness => Surfaces.Tube(
            Smoothed(Array.ConvertAll(path, point => point.Value), passes: _isCloseUp ? 2 : 0),
            along => (float)double.Lerp(radius, endRadius ?? radius, along),
            SidesFor(2 * Math.Max(radius, endRadius ?? 0), fineness)));

    /// <summary>Cuts the corners of a path, keeping its ends.</summary>
    private static Vector3[] Smoothed(Vector3[] path, int passes)
    {
        if (passes == 0 || path.Length < 3)
            return path;

        var cuts = path.Zip(path[1..], (from, to) => new[] { Vector3.Lerp(from, to, 0.25f), Vector3.Lerp(from, to, 0.75f) });
        return Smoothed([path[0], .. cuts.SelectMany(pair => pair), path[^1]], passes - 1);
    }
}
