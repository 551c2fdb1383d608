/*
 * Holds the settings of the board's particles as shared emitters, which Placed turns into running
 * systems on nodes of their own. Some throw out a burst, some stream at a rate, and Stars does
 * both. Several share the size curve Pop, and Honey is a variation on Dust, so an edit to either
 * reaches more than one effect.
 */
namespace Paddock.Content.Board.Effects;

/// <summary>The particles of the board.</summary>
public static class BoardEmitters
{
    /// <summary>Seconds for which one playing of the dust lasts.</summary>
    public const float STRIDE = 0.15f;

    /// <summary>
    /// Size over a particle's life: overshoots to 1.15 at 15%, rests at 1 from 30% to 80%, then
    /// shrinks to nothing. For a star that lives 0.7 seconds the peak comes after about 0.1. Static
    /// fields are set in written order, so this must stay above the emitters that use it.
    /// </summary>
    private static readonly Curve Pop = new((0, 0), (0.15f, 1.15f), (0.3f, 1), (0.8f, 1), (1, 0));

    /// <summary>Circles a dazed head.</summary>
    public static readonly Emitter Stars = new()
    {
        Sprite = BoardSprites.Star,
        Burst = 2,
        Rate = 7,
        Lifetime = 0.7f,
        Size = (0.12f, 0.17f),
        Radius = 0.2f,
        Spread = 90,
        Orbit = 420,
        Spin = (-180, 180),
        SizeOverLife = Pop,
        AlphaOverLife = null,
        FollowsNode = true,
        OnTop = true,
    };

    public static readonly Emitter Impact = new()
    {
        Sprite = BoardSprites.Star,
        Burst = 6,
        Lifetime = (0.3f, 0.45f),
        Size = (0.1f, 0.2f),
        Speed = (1.6f, 2.4f),
        Spread = (35, 80),
        Drag = 4,
        Gravity = 2,
        Spin = (-400, 400),
        SizeOverLife = Pop,
        OnTop = true,
    };

    /// <summary>
    /// The single sign lives one second, as long as the duration that BoardEffects.Danger gives the
    /// whole effect.
    /// </summary>
    public static readonly Emitter Alarm = new()
    {
        Sprite = BoardSprites.Alarm,
        Burst = 1,
        Lifetime = 1,
        Size = 0.36f,
        SizeOverLife = Pop,
        FollowsNode = true,
        OnTop = true,
    };

    /// <summary>
    /// At 14 drops a second, each living 0.45 seconds, about six are in the air at once.
    /// </summary>
    public static readonly Emitter Sweat = new()
    {
        Sprite = BoardSprites.Drop,
        Rate = 14,
        Lifetime = 0.45f,
        Size = (0.08f, 0.12f),
        Speed = (1, 1.4f),
        Spread = (30, 60),
        Gravity = 5,
        SizeOverLife = Pop,
        OnTop = true,
    };

    /// <summary>What one stride kicks up.</summary>
    public static readonly Emitter Dust = new()
    {
        Sprite = BoardSprites.Puff,
        Colors = [0xFFFFFF, 0xFFF4DC],
        Rate = 36,
        Duration = STRIDE,
        Lifetime = (0.35f, 0.55f),
        Size = (0.16f, 0.26f),
        Volume = new(0.2f, 0.02f, 0.15f),
        Speed = (0.2f, 0.45f),
        Spread = (0, 60),
        Angle = (-30, 30),
        SizeOverLife = new((0, 0.4f), (0.3f, 1), (1, 0.7f)),
        AlphaOverLife = new((0, 1), (0.4f, 0.9f), (1, 0)),
    };

    /// <summary>
    /// The negative gravity works against the direction in which sweat falls, so the bees drift
    /// upward while they circle.
    /// </summary>
    public static readonly Emitter Swarm = new()
    {
        Sprite = BoardSprites.Bee,
        Burst = 18,
        Lifetime = (1, 1.6f),
        Size = (0.13f, 0.19f),
        Speed = (0.8f, 2),
        Spread = (55, 90),
        Drag = 1.6f,
        Gravity = -0.5f,
        Orbit = 260,
        Angle = (-20, 20),
        SizeOverLife = Pop,
        FollowsNode = true,
        OnTop = true,
    };

    /// <summary>
    /// Keeps the duration, sizes and curves of Dust, so it must be declared after it. One playing
    /// gives about 80 * 0.15 = 12 puffs, against 5 for Dust.
    /// </summary>
    public static readonly Emitter Honey = Dust with
    {
        Colors = [0xFFC93A, 0xFFE08A],
        Rate = 80,
        Speed = (0.6f, 1.2f),
        Spread = (20, 90),
        Drag = 3,
    };

    public static ParticleSystem Placed(this Emitter emitter, string name) => new Node(name).Add(new ParticleSystem(emitter));
}
