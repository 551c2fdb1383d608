/*
 * Throws, moves and draws the particles that an emitter describes. Each Animate first flies the
 * existing particles and drops the expired ones, then spawns those newly due, which therefore
 * first move in the next call. Paint only reads the list. Positions are kept in the node's space
 * when the emitter follows its node and in world space otherwise, and Spawn and Paint must agree
 * on this.
 */
using System.Runtime.InteropServices;

namespace Paddock.Engine.Particles;

/// <summary>Sprites thrown from a node, always facing the viewer. Playing and stopping include the systems below it.</summary>
public sealed class ParticleSystem(Emitter emitter) : Graphic, IAnimated
{
    // Room for all that can be in the air at once, so that a stride's dust allocates nothing.
    private readonly List<Particle> _particles = new(emitter.MostInTheAir);
    private float _time;
    /// <summary>
    /// Particles owed but not yet thrown. The fraction carries over between frames: without a
    /// burst, 10 a second in steps of 0.04 s adds 0.4 each time, so the third step throws one and
    /// keeps 0.2.
    /// </summary>
    private float _due;
    private bool _burstDone;

    public Emitter Emitter => emitter;
    public bool PlayOnCreate { get; init; }
    public bool IsEmitting { get; private set; }
    public int ParticleCount => _particles.Count;

    private bool IsFlat => Node is RectNode;

    /// <summary>Starts from the beginning; particles in the air fly on.</summary>
    public void Play() =>
        Node.ForAll<ParticleSystem>(static system => (system.IsEmitting, system._time, system._due, system._burstDone) = (true, 0, 0, false));

    /// <summary>Stops emitting; particles in the air fly on.</summary>
    public void Stop() => Node.ForAll<ParticleSystem>(static system => system.IsEmitting = false);

    /// <summary>Stops emitting, and the particles in the air vanish.</summary>
    public void Clear()
    {
        Stop();
        Node.ForAll<ParticleSystem>(static system => system._particles.Clear());
    }

    public override void Paint(IPainter painter, float opacity)
    {
        if (_particles.Count == 0)
            return;

        var spriteSize = emitter.Sprite?.Size ?? Vector2.One;
        var style = IsFlat || emitter.OnTop ? PaintStyle.None : PaintStyle.DepthTested;
        painter.Use(emitter.Sprite, new(IsFlat ? emitter.FlatMagnification : 1), style);
        var (right, up) = painter.ViewAxes;
        // Particles left behind had the node's scale built into their size when spawned; those
        // that follow take its present scale here.
        float scale = emitter.FollowsNode ? Node.WorldScale.X : 1;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float life = particle.Age / particle.Lifetime;
            float half = particle.Size * scale * (emitter.SizeOverLife?.Evaluate(life) ?? 1) / 2;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            var x = (right * cos + up * sin) * half;
            // The cosine squeezes the height and then turns it negative: at one flutter a second,
            // the sprite is edge-on after 0.5 s and upside down after 1 s.
            var y = (up * cos - right * sin) * (half * spriteSize.Y / spriteSize.X * MathF.Cos(particle.Age * particle.Flutter * MathF.PI));
            var at = emitter.FollowsNode ? Node.ToWorld(particle.Position) : particle.Position;
            painter.Quad(
                [new(at - x - y, new(0, 0)), new(at + x - y, new(1, 0)), new(at + x + y, new(1, 1)), new(at - x + y, new(0, 1))],
                (particle.Color * Color).Faded(opacity * (emitter.AlphaOverLife?.Evaluate(life) ?? 1)));
        }
    }

    protected override void OnCreate()
    {
        if (PlayOnCreate)
            Play();
    }

    void IAnimated.Animate(float deltaTime)
    {
        if (_particles.Count > 0)
            Fly(deltaTime);
        // The clock advances only while emitting, since the increment is skipped otherwise.
        if (IsEmitting && (_time += deltaTime) >= emitter.Delay)
            Emit(deltaTime);
    }

    private void Fly(float deltaTime)
    {
        // Exponential, so that two half steps slow a particle as much as one whole step.
        float damping = MathF.Exp(-emitter.Drag * deltaTime);
        var orbit = Rotations.AboutY(emitter.Orbit * deltaTime);
        // The span edits the structs in place. The list must not grow or shrink until the loop
        // ends, so expired particles are removed afterwards.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += deltaTime;
            particle.Angle += particle.Spin * deltaTime;
            particle.Velocity = particle.Velocity * damping - Vector3.UnitY * (emitter.Gravity * deltaTime);
            particle.Position = Vector3.Transform(particle.Position + particle.Velocity * deltaTime, orbit);
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit(float deltaTime)
    {
        // The burst is owed only once after each Play, on the first call past the delay.
        _due += emitter.Rate * deltaTime + (_burstDone ? 0 : emitter.Burst);
        _burstDone = true;
        for (; _due >= 1; _due--)
            _particles.Add(Spawn());
        // With a burst of 20 and no rate, the 20 are thrown in one call and emission ends here.
        IsEmitting = emitter.Rate > 0 && _time < emitter.Delay + emitter.Duration;
    }

    private Particle Spawn()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(emitter.Spread.PickRandomInRange()));
        // In the UI, the whole-number overload of Range gives 0 or 1, so the angle is 0 or π and
        // the direction stays in the canvas plane, to the right or left.
        var (z, x) = MathF.SinCos(IsFlat ? Rng.Range(0, 2) * MathF.PI : Rng.Value * MathF.Tau);
        var direction = new Vector3(x * sin, cos, z * sin);
        var start = emitter.Volume * (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f));
        // Following particles stay in node space, for Paint to transform. For the others, the
        // velocity takes the node's rotation and scale but not its translation.
        var space = emitter.FollowsNode ? Matrix4x4.Identity : Node.WorldMatrix;
        return new Particle
        {
            Position = Vector3.Transform(start + direction * emitter.Radius.PickRandomInRange(), space),
            Velocity = Vector3.TransformNormal(direction * emitter.Speed.PickRandomInRange(), space),
            Color = emitter.Colors[Rng.Range(0, emitter.Colors.Count)],
            Lifetime = emitter.Lifetime.PickRandomInRange(),
            Size = emitter.Size.PickRandomInRange() * space.X.Length(),
            Angle = emitter.Angle.PickRandomInRange(),
            Spin = emitter.Spin.PickRandomInRange(),
            Flutter = emitter.Flutter.PickRandomInRange(),
        };
    }
}
