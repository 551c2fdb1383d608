namespace Paddock.Content.Shapes;

/// <summary>A point, size or turn as a modeller writes it: <c>(0, 0.4, -1)</c>, or one number for all three axes.</summary>
public readonly record struct Xyz(Vector3 Value)
{
    public static implicit operator Xyz((double X, double Y, double Z) at) => new(new((float)at.X, (float)at.Y, (float)at.Z));

    public static implicit operator Xyz(double all) => new(new((float)all));

    public static implicit operator Xyz(Vector3 value) => new(value);

    public static implicit operator Vector3(Xyz xyz) => xyz.Value;
}
