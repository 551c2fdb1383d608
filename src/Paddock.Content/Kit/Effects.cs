namespace Paddock.Content.Kit;

/// <summary>Particle recipes for the UI, in canvas units. Vary them with <c>with</c>.</summary>
public static class Effects
{
    private static readonly Curve SwellAndShrink = new((0, 0), (0.25f, 1), (1, 0));

    /// <summary>A short burst of golden sparks.</summary>
    public static Emitter Sparks { get; } = new()
    {
        Sprite = Glints.Spark,
        Colors = [Color.White, Palette.Gold, Palette.Gold.Lighter(0.5f)],
        Burst = 14,
        Size = (34, 70),
        Speed = (350, 850),
        Drag = 5,
        Lifetime = (0.4f, 0.7f),
        Spin = (-200, 200),
        SizeOverLife = SwellAndShrink,
    };

    /// <summary>Sparks that keep twinkling within the emitter's volume.</summary>
    public static Emitter Twinkle { get; } =
        Sparks with { Burst = 0, Rate = 5, Speed = 0, Volume = new(300, 300, 0), Lifetime = (0.7f, 1.1f) };

    public static Emitter Stars { get; } = Sparks with
    {
        Sprite = Icons.Star,
        Colors = [Color.White],
        Burst = 9,
        Speed = (600, 1100),
        Drag = 3,
        Gravity = 1100,
        Lifetime = (0.6f, 0.9f),
    };

    /// <summary>A ring that spreads and fades.</summary>
    public static Emitter Ripple { get; } = new()
    {
        Sprite = Glints.Ring,
        Burst = 1,
        Size = 300,
        Lifetime = 0.4f,
        SizeOverLife = new((0, 0.2f), (0.4f, 0.8f), (1, 1)),
        AlphaOverLife = Curve.Line(1, 0),
    };

    /// <summary>A cannon of paper, fired along its node's y axis.</summary>
    public static Emitter Confetti { get; } = new()
    {
        Sprite = Glints.Paper,
        Colors = Palette.Festive,
        Burst = 60,
        Size = (24, 42),
        Speed = (1000, 3400),
        Spread = (0, 26),
        Drag = 2.4f,
        Gravity = 1100,
        Lifetime = (1.8f, 2.8f),
        Angle = (0, 360),
        Spin = (-260, 260),
        Flutter = (2, 6),
    };
}
