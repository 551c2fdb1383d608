/*
 * Holds ready-made particle settings for smoke, fire, water, dust and celebration, which scenery
 * attaches to a model. Several presets are copies of an earlier one with a few values replaced, so
 * a change to Smoke also reaches Steam, Flames, SiteDust and, through that, DustCloud. Static
 * fields are set from top to bottom, so a preset must stay below the one it copies. Twinkles and
 * Fall build a new emitter per call because their values depend on the arguments.
 */
using Paddock.Content.Board.Effects;
using Paddock.Content.Kit;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Parts;

/// <summary>What hangs in the air of a location.</summary>
internal static class Atmosphere
{
    /// <summary>
    /// Puffs grow from 0.3 of their size to full while they fade, so they thin out instead of
    /// vanishing at once.
    /// </summary>
    public static readonly Emitter Smoke = new()
    {
        Sprite = Glints.Puff,
        Colors = [Color.White.WithAlpha(0.85f)],
        Rate = 2.2f,
        Lifetime = (2, 2.6f),
        Size = (0.34f, 0.46f),
        Speed = (0.35f, 0.45f),
        Spread = (0, 14),
        Angle = (0, 360),
        SizeOverLife = Curve.Line(0.3f, 1),
        AlphaOverLife = new((0, 1), (0.4f, 0.8f), (1, 0)),
    };

    public static readonly Emitter Steam = Smoke with { Colors = [Color.White.WithAlpha(0.6f)], Volume = new(0.5f, 0, 0.5f) };

    /// <summary>
    /// Keeps Smoke's speed, spread and fade but reverses the size curve, so a flame shrinks as it
    /// rises. About 14 * 0.65 = 9 are alive at a time.
    /// </summary>
    public static readonly Emitter Flames = Smoke with
    {
        Sprite = Glints.Dot,
        Colors = [Orange, Yellow, 0xFF6A2B],
        Rate = 14,
        Lifetime = (0.5f, 0.8f),
        Size = (0.16f, 0.26f),
        Volume = new(0.12f, 0, 0.12f),
        SizeOverLife = Curve.Line(1, 0.2f),
    };

    public static readonly Emitter Spray = new()
    {
        Sprite = Glints.Dot,
        Colors = [Color.White, Water.Lighter(0.6f)],
        Rate = 18,
        Lifetime = 0.6f,
        Size = (0.06f, 0.11f),
        Speed = (1, 1.4f),
        Spread = (8, 28),
        Gravity = 4.5f,
    };

    /// <summary>
    /// With a rate of 3 and a lifetime of 4, the swarm settles at about 12 bees.
    /// </summary>
    public static readonly Emitter Bees = new()
    {
        Sprite = BoardSprites.Bee,
        Rate = 3,
        Lifetime = 4,
        Size = 0.2f,
        Radius = (0.3f, 0.8f),
        Speed = 0.08f,
        Spread = (50, 100),
        Orbit = 110,
        FollowsNode = true,
    };

    /// <summary>Twinkles on a sheet of water or ice.</summary>
    public static Emitter Twinkles(float width, float depth) => new()
    {
        Sprite = Glints.Spark,
        Rate = 1 + width * depth * 0.1f,
        Lifetime = (0.8f, 1.3f),
        Size = (0.16f, 0.28f),
        Volume = new(width, 0, depth),
        SizeOverLife = new((0, 0), (0.5f, 1), (1, 0)),
    };

    /// <summary>Snow or leaves that come down over a whole town.</summary>
    public static Emitter Fall(float rate, bool tumbles, params Color[] colors) => new()
    {
        Sprite = Glints.Dot,
        Colors = colors,
        Rate = rate,
        Burst = (int)rate * 3,
        Lifetime = (4, 7),
        Size = (0.08f, 0.15f),
        Volume = new(13, 4, 22),
        Speed = (0.5f, 0.8f),
        Spread = (150, 180),
        Spin = (-90, 90),
        Flutter = tumbles ? (0.6f, 1.4f) : (0, 0),
        AlphaOverLife = new((0, 0), (0.1f, 1), (0.85f, 1), (1, 0)),
    };

    /// <summary>
    /// The spread close to 90 sends dust out sideways, where Smoke's 0 to 14 sends it up.
    /// </summary>
    public static readonly Emitter SiteDust = Smoke with
    {
        Colors = [Cream.WithAlpha(0.9f), Sandstone.WithAlpha(0.9f)],
        Rate = 7,
        Lifetime = (0.9f, 1.4f),
        Size = (0.5f, 0.8f),
        Radius = (1.3f, 1.6f),
        Spread = (70, 88),
        Gravity = -0.5f,
    };

    /// <summary>
    /// A rate of 0 stops the steady stream inherited from SiteDust, so the 26 puffs come in one
    /// burst. High speed with strong drag makes them shoot out and then hang.
    /// </summary>
    public static readonly Emitter DustCloud = SiteDust with
    {
        Rate = 0,
        Burst = 26,
        Lifetime = (0.6f, 1),
        Size = (0.9f, 1.5f),
        Radius = (1.2f, 1.5f),
        Speed = (2, 3.4f),
        Spread = (50, 88),
        Drag = 3.5f,
    };

    /// <summary>
    /// Sets a burst and no rate. Confetti inherits the delay, speed, spread, spin and OnTop from
    /// here.
    /// </summary>
    public static readonly Emitter Cheer = new()
    {
        Sprite = Icons.Star,
        OnTop = true,
        Delay = 0.2f,
        Burst = 16,
        Lifetime = (0.9f, 1.3f),
        Size = (0.28f, 0.5f),
        Speed = (5.5f, 9),
        Spread = (5, 60),
        Gravity = 6,
        Drag = 1.5f,
        Spin = (-240, 240),
    };

    public static readonly Emitter Confetti = Cheer with
    {
        Sprite = Glints.Paper,
        Colors = Palette.Festive,
        Burst = 44,
        Lifetime = (1.3f, 2),
        Size = (0.16f, 0.24f),
        Gravity = 3.5f,
        Drag = 2,
        Flutter = (2, 5),
    };
}
