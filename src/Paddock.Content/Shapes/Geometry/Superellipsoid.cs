namespace Paddock.Content.Shapes.Geometry;

/// <summary>The solid behind every blob: an egg at roundness 1, nearly a box at 0.3, pointed above 1.</summary>
internal sealed class Superellipsoid
{
    private readonly Matrix4x4 _fromModel;
    private readonly Vector3 _half;
    private readonly float _round;

    public Superellipsoid(Vector3 size, float round, Matrix4x4 placement)
    {
        (_half, _round, Placement) = (size / 2, round, placement);
        Matrix4x4.Invert(placement, out _fromModel);
    }

    public Matrix4x4 Placement { get; }

    public Vector3 Size => _half * 2;

    public Surface Skin(int sides)
    {
        int rings = Math.Max(sides / 2, 3);
        return new Surface().Rings(rings + 1, sides, (ring, side) =>
        {
            Vector2 up = Outline.Polar((double)ring / rings / 2 - 0.25), round = Outline.Polar(0.25 + (double)side / sides);
            // Halfway between even angles and the natural parameters, so that corners get their share of the points.
            var direction = new Vector3(up.X * round.X, up.Y, up.X * round.Y);
            return Toward(Power(direction, (1 + _round) / 2));
        });
    }

    /// <summary>The point and normal in a direction from the middle, as if the solid were one unit in every size.</summary>
    public (Vector3 Position, Vector3 Normal) Toward(Vector3 direction)
    {
        var unit = direction / Norm(direction);
        return (unit * _half, Vector3.Normalize(Power(unit, 2 / _round - 1) / _half));
    }

    /// <summary>Where a point of the model lies: 0 in the middle, 1 on the skin.</summary>
    public float Reach(Vector3 point) => Norm(Vector3.Transform(point, _fromModel) / _half);

    /// <summary>Roughly how far a point of the model is from the skin; negative inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Placement.Translation) * (1 - 1 / MathF.Max(Reach(point), 1e-3f));

    private static Vector3 Power(Vector3 value, float exponent) => exponent == 1 ? value : Vector3.CopySign(
        new(MathF.Pow(MathF.Abs(value.X), exponent), MathF.Pow(MathF.Abs(value.Y), exponent), MathF.Pow(MathF.Abs(value.Z), exponent)),
        value);

    private float Norm(Vector3 point) =>
        _round == 1 ? point.Length() : MathF.Pow(Vector3.Sum(Power(Vector3.Abs(point), 2 / _round)), _round / 2);
}
