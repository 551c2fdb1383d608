using Paddock.Content.Audio;
using Paddock.Game.Tools;
using static Paddock.Content.Boosters.Magic;

namespace Paddock.Content.Boosters;

/// <summary>What lifts one hinted animal: a seat with glitter round it, and the spotlight that stays behind on the ground.</summary>
internal sealed class Carrier
{
    /// <summary>Seconds that the animal crouches before it leaves the ground.</summary>
    public const float CROUCH = 0.18f;

    private const float BELLY_HEIGHT = 0.22f;

    private readonly MeshRenderer _beam = Beam(Gold);
    private readonly MeshRenderer _ring = Ring(Gold);
    private readonly ParticleSystem _dust = Particles(Dust).At(0, 0.05f, 0);
    private readonly ParticleSystem _halo = Particles(Halo with { Lifetime = 0.85f });

    public Carrier()
    {
        var glitter = Particles(Trail);
        Glitter = glitter.As(new ParticlesHelper { ParticleSystem = glitter });
        Spotlight = new Node("Spotlight").Holding(_beam, _ring, _dust);
        Body = new Node("Body").Holding(Seat, new Node("Aura").At(0, BELLY_HEIGHT, 0).Holding(_halo, glitter));
        MoveRoot = new Node("Move").Holding(Body);
    }

    public Node MoveRoot { get; }

    /// <summary>Carries the seat and the glitter, for motion that both share.</summary>
    public Node Body { get; }

    public Node Seat { get; } = new("Seat");
    public Node Spotlight { get; }
    public ParticlesHelper Glitter { get; }

    public Clip Unlit(Clip clip) => clip.Hiding(_beam, _ring);

    /// <summary>Adds the light that picks the animal out, and glitter until it is gone.</summary>
    public Clip LightUp(Clip clip, float glitterEnd) => clip
        .Event(0, () => Spotlight.Position = MoveRoot.Position)
        .Scale(_beam, (0, 0.2f, 1.4f, 0.2f), (CROUCH, 1.25f, 1, 1.25f, Ease.OutBack), (0.55f, 1), (0.8f, 0, 1.3f, 0, Ease.InBack))
        .Fade(_beam, (0, 0), (0.08f, 1), (0.65f, 1), (0.8f, 0))
        .Wave(_ring, CROUCH, 0.7f, width: 1.5f)
        .Event(CROUCH, _dust.Play)
        .Event(CROUCH, _halo.Play)
        .Sound(CROUCH, Sounds.Hop)
        .Value(on => Glitter.PlayParticles = on > 0, (0, 1), (glitterEnd, 0, Ease.Step));
}
