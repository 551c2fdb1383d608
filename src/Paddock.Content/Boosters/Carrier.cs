using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Game.Tools;
using static Paddock.Content.Boosters.Magic;

namespace Paddock.Content.Boosters;

/// <summary>What lifts one hinted animal: a seat with glitter round it, and the spotlight that stays behind on the ground.</summary>
internal sealed class Carrier
{
    /// <summary>Seconds that the animal crouches before it leaves the ground.</summary>
    public const float CROUCH = 0.18f;

    /// <summary>Just behind the animal as the camera sees it, so that the light frames it and does not wash it out.</summary>
    private static readonly Vector3 Behind = new(0, -0.05f, 0.25f);

    private readonly MeshRenderer _beam = Beam(Gold);
    private readonly MeshRenderer _ring = Ring(Gold);
    private readonly ParticleSystem _dust = Particles(Dust).At(0, 0.05f, 0);
    private readonly ParticleSystem _halo;
    private readonly ParticlesHelper _glitter;
    private readonly float _end;

    /// <param name="end">The moment of the effect at which the animal is gone.</param>
    public Carrier(float end)
    {
        var rays = Halo with { Lifetime = end - CROUCH };
        var glitter = Particles(Trail);
        _end = end;
        _halo = Particles(rays, rays with { Sprite = Glints.Glow, Colors = [Color.White], Size = 1.5f });
        _glitter = glitter.As(new ParticlesHelper { ParticleSystem = glitter });
        Spotlight = new Node("Spotlight").Holding(_beam, _ring, _dust);
        Body = new Node("Body").Holding(Seat, new Node("Aura").At(Behind).Holding(_halo, glitter));
        MoveRoot = new Node("Move").Holding(Body);
    }

    public Node MoveRoot { get; }

    /// <summary>Carries the seat and the glitter, for motion that both share.</summary>
    public Node Body { get; }

    public Node Seat { get; } = new("Seat");
    public Node Spotlight { get; }

    public Clip Unlit(Clip clip) => clip.Hiding(_beam, _ring);

    /// <summary>Adds the light that picks the animal out, and glitter until it is gone.</summary>
    public Clip LightUp(Clip clip) => clip
        .Event(0, () => Spotlight.Position = MoveRoot.Position)
        .Scale(_beam, (0, 0.2f, 1.4f, 0.2f), (CROUCH, 1.25f, 1, 1.25f, Ease.OutBack), (0.55f, 1), (0.8f, 0, 1.3f, 0, Ease.InBack))
        .Fade(_beam, (0, 0), (0.08f, 1), (0.65f, 1), (0.8f, 0))
        .Wave(_ring, CROUCH, 0.7f, width: 1.5f)
        .Event(CROUCH, _dust.Play)
        .Event(CROUCH, _halo.Play)
        .Sound(CROUCH, Sounds.Hop)
        .Value(on => _glitter.PlayParticles = on > 0, (0, 1), (_end, 0, Ease.Step));
}
