/*
 * Builds the revive effect as one clip arranged round the moment BURST. Before it the heart shows
 * and sparks draw inward; from then on the burst, three rings and a stretch of rising glitter take
 * over. The emitters' lifetimes and curves are tuned to BURST, so moving that moment means
 * checking them too.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Game.Boosters.Effects;
using Paddock.Game.Tools;
using static Paddock.Content.Boosters.Magic;
using static Paddock.Game.Boosters.Effects.BoosterBase;

namespace Paddock.Content.Boosters;

/// <summary>A winged heart gathers light, beats twice and bursts into a wave of hearts that sweeps the board.</summary>
public static class ReviveEffect
{
    private const float BURST = 0.75f;
    private const float END = BURST + 1;

    private static readonly Color Rose = 0xFF8FB0;

    /// <summary>
    /// Lives 0.9 seconds, so the beats peak at about 0.38 and 0.56. The heart then draws in until
    /// 0.72 and swells to double size across BURST, fading from 0.84 of its life, or 0.756 seconds.
    /// </summary>
    private static readonly Emitter WingedHeart = new()
    {
        Sprite = new VectorSprite("WingedHeart", new(560), Svg.Load("BoosterRevive").Svg),
        Burst = 1,
        Size = 1.7f,
        Lifetime = BURST + 0.15f,
        SizeOverLife = new((0, 0), (0.18f, 1.12f), (0.3f, 0.92f), (0.42f, 1.12f), (0.52f, 0.95f), (0.62f, 1.18f), (0.8f, 0.7f), (1, 2)),
        AlphaOverLife = new((0.84f, 1), (1, 0)),
        OnTop = true,
    };

    private static readonly Emitter Sunbeams = Halo with { Size = 4.6f, Spin = 50, Lifetime = BURST + 0.2f, OnTop = true };

    /// <summary>
    /// Negative speed pulls the sparks inward, over 4.5 times 0.38 = 1.71 of the 1.9 radius. The
    /// last start at 0.4 and are gone by 0.78, about when the heart bursts.
    /// </summary>
    private static readonly Emitter Gathering = Sparks with
    {
        Burst = 0,
        Rate = 60,
        Duration = BURST - 0.35f,
        Radius = 1.9f,
        Speed = -4.5f,
        Drag = 0,
        Lifetime = 0.38f,
    };

    private static readonly Emitter Shower = Hearts with
    {
        Burst = 30,
        Size = (0.24f, 0.52f),
        Speed = (2.5f, 8),
        Spread = (55, 100),
        Lifetime = (0.9f, 1.4f),
    };

    private static readonly Emitter Afterglow = Sparks with
    {
        Burst = 0,
        Rate = 70,
        Speed = 0,
        Gravity = -1.5f,
        Volume = new(3.4f, 0.4f, 4.4f),
    };

    public static ReviveBoosterSequence Create()
    {
        MeshRenderer firstWave = Ring(Color.White), secondWave = Ring(Rose), thirdWave = Ring(Gold);
        var heart = Particles(Sunbeams with { Sprite = Glints.Glow, Burst = 1, Size = 3.4f }, Sunbeams, Gathering, WingedHeart)
            .At(0, 0.8f, 0);
        var burst = Particles(Flash with { Size = 7, Lifetime = 0.45f }, Sparks with { Burst = 30, Speed = (4, 11) }, Shower)
            .At(heart.Node.Position);
        var glitter = Particles(Afterglow).At(0, 0.3f, 0);
        var afterglow = glitter.As(new ParticlesHelper { ParticleSystem = glitter });

        // Each ring starts 0.1 after the one before and spreads less far; the third ends exactly
        // at END, the clip's length. The step keys keep the glitter on from 0.75 to 1.35.
        var show = new Clip(END)
            .Event(0, heart.Play)
            .Sound(0, Sounds.Pop)
            .Sound(BURST - 0.46f, Sounds.Revive)
            .Event(BURST, burst.Play)
            .Sound(BURST, Sounds.Confetti)
            .Wave(firstWave, BURST, BURST + 0.7f, width: 9)
            .Wave(secondWave, BURST + 0.1f, BURST + 0.85f, width: 7)
            .Wave(thirdWave, BURST + 0.2f, END, width: 5)
            .Value(on => afterglow.PlayParticles = on > 0, (0, 0), (BURST, 1, Ease.Step), (BURST + 0.6f, 0, Ease.Step));

        // EMPTY hides the rings, which would otherwise lie in view before the clip runs.
        return new Node("Revive")
            .Holding(new Node("Centre").Holding(firstWave, secondWave, thirdWave, glitter, heart, burst).Ref(out var root))
            .As(new Animator()
                .State(EMPTY, new Clip().Hiding(firstWave, secondWave, thirdWave))
                .State(MAIN_ANIM, show)).Ref(out var animator)
            .As(new ReviveBoosterSequence { Animator = animator, Root = root, StartDelay = 0.05f, Duration = END, SelfDestroy = 0.6f });
    }
}
