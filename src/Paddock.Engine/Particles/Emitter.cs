namespace Paddock.Engine.Particles;

/// <summary>
/// What a particle system throws and how. Lengths are in the units of its node (world units, or canvas units in the UI)
/// and angles in degrees. Immutable, so variants are made with <c>with</c>.
/// </summary>
public sealed record Emitter
{
    /// <summary>None paints plain squares.</summary>
    public required Sprite? Sprite { get; init; }

    /// <summary>Each particle takes one of them.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>In the world, shows through meshes.</summary>
    public bool OnTop { get; init; }

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Particles thrown at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }

    /// <summary>Until stopped, unless given.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public FloatRange Lifetime { get; init; } = 1;

    /// <summary>The width of a particle; its height follows the sprite's shape.</summary>
    public required FloatRange Size { get; init; }

    /// <summary>The box round the node within which particles start.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public FloatRange Radius { get; init; }

    public FloatRange Speed { get; init; }

    /// <summary>The angle between a particle's direction and the node's +y: 0 is a jet, 90 a ring, (0, 180) all round.</summary>
    public FloatRange Spread { get; init; } = (0, 180);

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly a particle loses its speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the node's y axis. Only for particles that follow their node.</summary>
    public float Orbit { get; init; }

    public FloatRange Angle { get; init; }
    public FloatRange Spin { get; init; }

    /// <summary>Flips a second, as of falling paper.</summary>
    public FloatRange Flutter { get; init; }

    public Curve? SizeOverLife { get; init; }
    public Curve? AlphaOverLife { get; init; } = new((0, 1), (0.7f, 1), (1, 0));

    /// <summary>Particles move with the node instead of being left behind.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>How large a particle in the UI shows its sprite against the sprite's natural size.</summary>
    public float FlatMagnification => Size.End / (Sprite?.Size.X ?? 1);

    /// <summary>The most particles in the air at once: a burst, and all that the rate throws within a lifetime.</summary>
    public int MostInTheAir => Burst + (int)MathF.Ceiling(Rate * MathF.Max(Lifetime.Start, Lifetime.End)) + 1;
}
