using Paddock.Content.Locations.Parts;
using Paddock.Content.Shapes;

namespace Paddock.Content.Locations.Grounds;

/// <summary>The far end of a town. The ground curves away in a circle round its centre, so a turning camera finds no edge.</summary>
internal static class Horizon
{
    /// <summary>Out to here the ground is flat.</summary>
    public const float LEVEL_RADIUS = 8.4f;

    public const float RADIUS = 11.2f;

    private static readonly double[] Puffs = [0.55, 0.9, 0.78, 0.5];
    private static readonly Material Unlit = new() { IsUnlit = true };

    /// <summary>How far out a point lies. Toward the viewer the ground never ends.</summary>
    public static float Reach(Vector2 point) => float.Hypot(point.X, MathF.Max(point.Y, 0));

    public static float HeightAt(Vector2 point, float hills)
    {
        float beyond = MathF.Max(0, Reach(point) - LEVEL_RADIUS);
        float swell = hills * (0.55f + 0.45f * MathF.Sin(MathF.Atan2(point.X, point.Y) * 9 + 2));
        return swell * float.SinPi(MathF.Min(beyond / 4, 1)) * MathF.Min(beyond, 1) - 0.5f * MathF.Pow(MathF.Max(0, beyond - 1.6f), 2);
    }

    /// <summary>The heights behind the horizon and the clouds that drift round them.</summary>
    public static Model Beyond(this Model m, Climate climate) => m
        .Each(Enumerable.Range(-5, 11), (_, i) => m.OnRoundWall(14.6 + (i & 1) * 1.3, i * 11.5, _ => m
            .At((0, -3.6, 0), (0, 180, 0), 1 + Jitter.Of(i, 5) * 0.14, _ => climate.Distance(m, i + 5))))
        .Spinning(0, (0, 1, 0), 900, sky => sky.Ring(18, 19, (_, i) => sky
            .At((0, -0.8 + Jitter.Of(i, 2) * 0.8, 0), 0, 1 + i % 2 * 0.3, _ => sky.MadeOf(Unlit, cloud => cloud.Cloud()))));

    /// <summary>A sheet that hangs before a camera, behind everything else, across the top of its view.</summary>
    public static MeshRenderer Sky(Climate climate, float distance) => new Model()
        .Panel((0, 0.215, 1), Outline.Rectangle(0.4, 0.09), climate.Sky, (0, 180, 0))
        .Build()
        .Shown("Sky", Unlit)
        .Scaled(distance);

    private static Model Cloud(this Model m) => m.Row(Puffs.Length, (-0.75, 0, 0), (0.75, 0, 0), (_, i) => m
        .At(0, 0, Puffs[i], _ => m.Blob((0, 0.3, 0), (1.2, 0.8, 0.7), new Paint(0xD5E8FB, Color.White))));
}
