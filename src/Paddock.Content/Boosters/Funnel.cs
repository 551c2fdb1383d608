/*
 * Models a funnel whose width follows RadiusAt, which TornadoEffect also reads to set its leaves
 * round it. Tier builds the meshes once, on first use; each Create shows those shared meshes
 * through renderers of its own, and Swirl animates these in a loop.
 */
using Paddock.Content.Kit;
using Paddock.Content.Shapes;

namespace Paddock.Content.Boosters;

/// <summary>The tornado's body: a stack of bowls wound with gusts. Each spins at its own pace and the stack snakes.</summary>
internal static class Funnel
{
    public const float HEIGHT = TIERS * TIER_HEIGHT;

    private const int TIERS = 10;
    private const float TIER_HEIGHT = 0.28f;
    private const float LOOP_TIME = 1.2f;

    // The camera looks down steeply. Tipped away from it, the funnel shows its taper and not just its mouth.
    private const float TIP = 20;

    private static readonly Color Deep = 0x2F8FE0;
    private static readonly Color Pale = 0xCDEBFF;
    private static readonly Lazy<Mesh[]> Tiers = new(() => [.. Enumerable.Range(0, TIERS).Select(Tier)]);

    /// <summary>
    /// Grows from 0.08 at the foot to 0.68 at HEIGHT, ever faster on the way up. A negative height
    /// gives NaN, as the power is fractional.
    /// </summary>
    public static float RadiusAt(float height) => 0.08f + 0.6f * MathF.Pow(height / HEIGHT, 1.6f);

    public static Node Create()
    {
        // Half of TIP tilts each bowl and the other half leans the whole stack.
        MeshRenderer[] tiers =
            [.. Tiers.Value.Select((mesh, index) => mesh.Shown("Tier").At(0, index * TIER_HEIGHT, 0).Turned(TIP / 2, 0, 0))];
        return new Node("Funnel").Holding(new Node("Tiers").Turned(TIP / 2, 0, 0).Holding(tiers).Looping(_ => Swirl(tiers)));
    }

    private static Clip Swirl(MeshRenderer[] tiers)
    {
        var clip = new Clip(LOOP_TIME, loop: true);
        foreach (var (index, tier) in tiers.Index())
        {
            float up = index / (TIERS - 1f);
            // Integer division gives tiers 0 to 2 four turns a loop, then three, two and, for tier
            // 9, one. The turns have to stay whole, or the loop would jump where it restarts.
            int turns = 4 - index / 3;
            clip.Turn(tier, phase => new(0, 360 * turns * phase + 47 * index, 0)).Move(tier, phase =>
            {
                // The top trails the foot by 0.9 of a cycle, which bends the stack; the sway grows
                // from nothing at the foot to 0.2 sideways.
                var (sin, cos) = MathF.SinCos((phase - up * 0.9f) * MathF.Tau);
                return new Vector3(sin, 0, cos * 0.5f) * (0.2f * MathF.Sqrt(up));
            });
        }

        return clip;
    }

    private static Mesh Tier(int index)
    {
        const double RIM = TIER_HEIGHT;
        // A bowl's rim takes the radius from which the next one starts, so the outline runs on
        // from tier to tier.
        double below = RadiusAt(index * TIER_HEIGHT), radius = RadiusAt((index + 1) * TIER_HEIGHT);
        bool isTop = index == TIERS - 1;
        (double, double)[] bowl =
            [(below * 0.7, -0.06), (radius * 0.9, RIM * 0.45), (radius, RIM), (radius * 0.85, RIM + 0.04), (0.03, 0.1)];
        var gust = Spiral(radius, radius + 0.14, RIM + 0.02, RIM - 0.16, degrees: 130);
        return new Model()
            .Lathe(0, bowl, new Paint(isTop ? Deep.Darker(0.6f) : Deep, Pale))
            .Ring(2 + index / 4, 0, around => around.Tube(gust, 0.035 + radius * 0.06, Color.White, 0.006))
            .Ring(isTop ? 3 : 0, 0, arm => arm.Tube(Spiral(radius * 0.8, 0.05, RIM + 0.04, 0.13, degrees: 250), 0.05, Color.White, 0.012))
            .Build();
    }

    /// <summary>Winds backward, so that a gust's thick end leads.</summary>
    private static Xyz[] Spiral(double fromRadius, double toRadius, double fromY, double toY, double degrees) =>
    [
        .. Enumerable.Range(0, 13).Select(step => step / 12.0).Select(Xyz (along) =>
        {
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(-degrees * along));
            double radius = double.Lerp(fromRadius, toRadius, along);
            return (sin * radius, double.Lerp(fromY, toY, along), cos * radius);
        }),
    ];
}
