using Paddock.Content.Kit;
using Paddock.Content.Shapes;

namespace Paddock.Content.Boosters;

/// <summary>The light and glitter that the booster effects share, in world units.</summary>
internal static class Magic
{
    public static readonly Color Gold = 0xFFE36A;

    private static readonly Material Light = new() { IsUnlit = true, IsTransparent = true };

    private static readonly Lazy<Mesh> RingMesh = new(() => new Model(detail: 2.5)
        .At(0, 0, (1, 0.2, 1), ring => ring.Torus(0, 0.5, 0.035, Color.White))
        .Build());

    private static readonly Lazy<Mesh> BeamMesh = new(() => new Model()
        .Cone(0, 0.3, 1.7, new Paint(Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0)), top: 0.42)
        .Build());

    public static Emitter Sparks { get; } = Effects.Sparks with { Size = (0.14f, 0.3f), Speed = (1.6f, 4), OnTop = true };

    /// <summary>Glitter that is left behind by whatever carries it.</summary>
    public static Emitter Trail { get; } = Sparks with
    {
        Burst = 0,
        Rate = 90,
        Speed = (0.2f, 0.8f),
        Radius = (0.15f, 0.35f),
        Spread = (80, 180),
        Gravity = 1.2f,
        OnTop = false,
    };

    public static Emitter Ripple { get; } = Effects.Ripple with { Size = 1.9f, OnTop = true };

    public static Emitter Stars { get; } = Effects.Stars with { Size = (0.2f, 0.36f), Speed = (2.4f, 4.4f), Gravity = 3.5f, OnTop = true };

    public static Emitter Hearts { get; } = Stars with
    {
        Sprite = Svg.Load("LoveHeart"),
        Spin = (-60, 60),
        Gravity = -1,
        Lifetime = (0.7f, 1.1f),
    };

    public static Emitter Flash { get; } = Ripple with { Sprite = Glints.Glow, Size = 2.4f, Lifetime = 0.3f };

    /// <summary>Sunbeams that turn behind something for a second.</summary>
    public static Emitter Halo { get; } = new()
    {
        Sprite = Glints.Rays,
        Colors = [Gold.Lighter(0.4f)],
        Burst = 2,
        Size = 2,
        Spin = 110,
        SizeOverLife = new((0, 0), (0.25f, 1), (0.85f, 0.9f), (1, 0.4f)),
        AlphaOverLife = new((0.85f, 1), (1, 0)),
        FollowsNode = true,
    };

    /// <summary>A ring of dust kicked up from the ground.</summary>
    public static Emitter Dust { get; } = new()
    {
        Sprite = Glints.Puff,
        Colors = [0xFFF6E0, 0xF3DDB0],
        Burst = 7,
        Size = (0.16f, 0.26f),
        Radius = 0.16f,
        Speed = (0.8f, 1.3f),
        Spread = (72, 84),
        Drag = 5,
        Lifetime = (0.3f, 0.45f),
        Angle = (0, 360),
        SizeOverLife = new((0, 0.5f), (0.3f, 1), (1, 0.2f)),
    };

    /// <summary>Systems that play and stop as one, drawn in the order given.</summary>
    public static ParticleSystem Particles(Emitter first, params Emitter[] others) =>
        new Node("Particles").As(new ParticleSystem(first)).Holding(others.Select(emitter => Particles(emitter)));

    /// <summary>A ring of light on the ground, one unit across.</summary>
    public static MeshRenderer Ring(Color color) => RingMesh.Value.Shown("Ring", Light with { Tint = color }).At(0, 0.04f, 0);

    /// <summary>A shaft of light that stands on the ground, wide enough for an animal.</summary>
    public static MeshRenderer Beam(Color color) => BeamMesh.Value.Shown("Beam", Light with { Tint = color });

    extension(Clip clip)
    {
        public Clip Hiding(params IHasNode[] targets) => targets.Aggregate(clip, (_, target) => clip.Fade(target, (0, 0)));

        /// <summary>A ring that races outward and fades.</summary>
        public Clip Wave(IHasNode ring, float from, float to, float width) => clip
            .Scale(ring, (from, 0), (to, width, 1, width, Ease.OutCubic))
            .Fade(ring, (from, 0), (from + 0.02f, 1), (to, 0, Ease.InQuad));
    }
}
