namespace Paddock.Engine.Rendering;

/// <summary>One sun, with a colour for what it reaches and one for what it does not.</summary>
public sealed record Lighting
{
    public static readonly Lighting Daylight = new();

    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(-0.45f, 0.85f, -0.35f));
    public Color Sun { get; init; } = new(1.03f, 1.01f, 0.96f);
    public Color Shade { get; init; } = new(0.58f, 0.62f, 0.78f);
}
