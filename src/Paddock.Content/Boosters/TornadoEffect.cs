/*
 * Builds the refresh booster: a funnel, a ring, whirling debris and a last puff under one Tornado
 * node, with the route and curves that RefreshBooster is given for the tour and the animals. The
 * clip sees to looks and sound and does not move the Tornado node itself. SPRUNG_UP, SPENT and
 * GONE mark the clip's stages, while most of the booster's durations are separate numbers that
 * have to be kept in step by hand.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Game.Boosters.Effects;
using Paddock.Game.Tools;
using static Paddock.Content.Boosters.Magic;
using static Paddock.Game.Boosters.Effects.BoosterBase;

namespace Paddock.Content.Boosters;

/// <summary>The refresh booster: dust gathers, a funnel springs up, tours the board with the animals and blows itself out.</summary>
public static class TornadoEffect
{
    private const float SPRUNG_UP = 0.35f;
    private const float SPENT = 2.05f;
    private const float GONE = 2.4f;

    /// <summary>
    /// Circles and climbs under negative gravity, and follows its node so that the leaves travel
    /// with the tornado. Wisps and FallingLeaves derive from it, so a change here reaches them
    /// wherever they do not override it.
    /// </summary>
    private static readonly Emitter Leaves = new()
    {
        Sprite = Svg.Load("WindLeaf"),
        Colors = [0x7ED63F, 0x46AE33, 0xFFB23C, 0xFFDD55, 0xF2733C],
        Rate = 16,
        Size = (0.15f, 0.24f),
        Spread = 90,
        Gravity = -1.6f,
        Orbit = 520,
        Lifetime = (0.6f, 0.9f),
        Angle = (0, 360),
        Spin = (-500, 500),
        Flutter = (2, 5),
        SizeOverLife = new((0, 0), (0.15f, 1), (0.85f, 1), (1, 0)),
        FollowsNode = true,
    };

    private static readonly Emitter DustSkirt = Dust with
    {
        Burst = 0,
        Rate = 60,
        Size = (0.24f, 0.46f),
        Speed = (1, 2),
        Spin = (-200, 200),
        Lifetime = (0.4f, 0.7f),
    };

    private static readonly Emitter Wisps = Leaves with
    {
        Sprite = Glints.Puff,
        Colors = [Color.White.WithAlpha(0.8f)],
        Size = (0.16f, 0.3f),
        Flutter = 0,
    };

    private static readonly Emitter LastPuff = Dust with
    {
        Colors = [Color.White, 0xDDF1FF],
        Burst = 16,
        Size = (0.3f, 0.55f),
        Speed = (2.5f, 5),
        Spread = (50, 130),
        Volume = new(0, 1.2f, 0),
        Lifetime = (0.4f, 0.65f),
    };

    /// <summary>
    /// Undoes what holds the leaves in the whirl: no orbit, no following, and gravity that pulls
    /// down, so that one burst of 22 flies out and drops.
    /// </summary>
    private static readonly Emitter FallingLeaves = Leaves with
    {
        Rate = 0,
        Burst = 22,
        Speed = (2, 4.5f),
        Spread = (40, 110),
        Drag = 3,
        Gravity = 3.5f,
        Orbit = 0,
        Lifetime = (0.9f, 1.4f),
        FollowsNode = false,
    };

    public static RefreshBooster Create()
    {
        var funnel = Funnel.Create();
        var ring = Ring(Color.White);
        var blowOut = Particles(LastPuff, FallingLeaves).At(0, 1.5f, 0);
        // The four whirls hang under the dust skirt, so one ParticlesHelper starts and stops them
        // all.
        var debris = Particles(DustSkirt).At(0, 0.1f, 0).Holding(new[] { 0.1f, 0.7f, 1.3f, 1.9f }.Select(Whirl));
        var wind = debris.As(new ParticlesHelper { ParticleSystem = debris });
        // Half of RouteScale is (2, 2.75), and the stops lie close round that point: x from 1.7 to
        // 2.2, z from 2.35 to 2.95.
        Node[] route = [Stop(1.95f, 2.95f), Stop(2.2f, 2.65f), Stop(2, 2.35f), Stop(1.7f, 2.5f)];

        // The first scale track shoots the funnel up, the second wobbles it until 0.75, and the
        // third, from 1.8, squashes it and thins it to nothing at GONE. The puff goes off 0.12
        // before that, so it covers the moment the funnel disappears.
        var show = new Clip(3)
            .Sound(0, Sounds.Whoosh)
            .Sound(0.15f, Sounds.Tornado)
            .Value(blowing => wind.PlayParticles = blowing > 0, (0, 1), (SPENT, 0, Ease.Step))
            .Wave(ring, 0.1f, 0.7f, width: 3.6f)
            .Scale(funnel, (0, 0.6f, 0, 0.6f), (0.1f, 0.7f, 0.08f, 0.7f), (SPRUNG_UP, 0.75f, 1.2f, 0.75f, Ease.OutCubic), (0.55f, 1))
            .Scale(funnel, (SPRUNG_UP, 1), (0.55f, 1.1f, 0.92f, 1.1f), (0.75f, 1))
            .Scale(funnel, (SPENT - 0.25f, 1), (SPENT, 1.25f, 0.85f, 1.25f), (GONE, 0, 1.3f, 0, Ease.InQuad))
            .Move(funnel, (SPENT, 0), (GONE, 0, 0.7f, 0, Ease.InQuad))
            .Fade(funnel, (0, 1), (GONE, 0, Ease.Step))
            .Event(GONE - 0.12f, blowOut.Play)
            .Sound(GONE - 0.12f, Sounds.Pop);

        // StartDelay is SPRUNG_UP, so a slower rise also delays the booster's own part. Animals
        // circle at heights up to 2.7, within the 2.8 at which the radius curve ends.
        // LandingEffect is a factory: each call makes a new dust node that plays on creation.
        return new Node("Refresh")
            .Holding(
                new Node("Route").Holding(route).Ref(out var routeRoot),
                new Node("Tornado").Holding(funnel, ring, debris, blowOut).As(new Tornado()).Ref(out var tornado))
            .As(new Animator().State(EMPTY, new Clip().Hiding(funnel, ring)).State(MAIN_ANIM, show)).Ref(out var animator)
            .As(new RefreshBooster
            {
                Animator = animator,
                StartDelay = SPRUNG_UP,
                SequenceDuration = 2.1f,
                DurationUntilDestroy = 3.5f,
                Tornado = tornado,
                TornadoStartTime = 0.05f,
                TornadoMoveTime = 2.1f,
                RouteRoot = routeRoot,
                TornadoRoute = route,
                RouteScale = new(4, 5.5f),
                AnimalsJoinTornadoTime = (0, 0.35f),
                AnimalsLeaveTornadoTime = (1.15f, 1.35f),
                TornadoAnimalsRotationHeight = (0.45f, 2.7f),
                TornadoRadiusMultiplier = (1, 1.4f),
                RadiusBasedOnAnimalHeight = new((0, 0.6f), (1.2f, 0.85f), (Funnel.HEIGHT, 1.15f)),
                AngularDuringFly = new((0, 60), (0.4f, 380), (1.2f, 500)),
                RadiusDuringFly = new((0, 0.02f), (0.3f, 0.08f), (0.7f, 0.2f)),
                AnimalY = new((0, 0), (0.15f, 0.1f), (0.7f, 0.9f), (1, 1)),
                AnimalSelfAngularYSpeed = new((0, 120), (0.5f, 620)),
                AnimalsSelfAngularXShiftRange = (-45, 45),
                AnimalSelfAngularXShift = new((0, 0), (0.4f, 1)),
                MergeAfter = new((0, 0), (0.16f, 1)),
                AnimalSpeedAfterTornado = new((0, 4.5f), (1.5f, 6.5f), (4, 13), (8, 24)),
                AnimalAngularSpeedStabilize = new((0, 400), (180, 1100)),
                LandingEffect = () => new Node("Landing").As(new ParticleSystem(Dust) { PlayOnCreate = true }).Node,
            });
    }

    private static Node Stop(float x, float z) => new Node("Stop").At(x, 0, z);

    private static ParticleSystem Whirl(float height)
    {
        // Measured 0.4 above the emitter, as the leaves climb while the funnel widens. For height
        // 1.9 this is RadiusAt(2.3), about 0.52, so leaves start between 0.67 and 1.52 out.
        float radius = Funnel.RadiusAt(height + 0.4f);
        return Particles(Leaves with { Radius = (radius + 0.15f, radius + 1) }, Wisps with { Radius = radius + 0.08f }).At(0, height, 0);
    }
}
