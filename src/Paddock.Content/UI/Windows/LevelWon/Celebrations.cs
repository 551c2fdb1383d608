/*
 * Builds two kinds of show for a won level: Leap, a mascot that somersaults in and stays, and
 * Balloons, a mascot and four friends who float up and away. Both follow one path: build the
 * nodes, write a single clip that moves them, then have Playing wrap it in an animator that waits
 * on the clip's first frame for a trigger. Each show is returned hidden, with the component that
 * holds its animator and duration.
 */
using Paddock.Content.Audio;
using Paddock.Content.Board.Animals;
using Paddock.Content.Kit;
using Paddock.Content.UI.Characters;
using Paddock.Game.Board.Model;
using Paddock.Game.UI.Characters;

namespace Paddock.Content.UI.Windows.LevelWon;

/// <summary>The shows that open the level-won window.</summary>
internal static class Celebrations
{
    /// <summary>Where a leaping mascot lands, from the middle of the screen.</summary>
    public const float FLOOR = -380;

    public static readonly Emitter Glitter = Effects.Twinkle with { Rate = 12, Volume = new(1000, 800, 0) };

    private static readonly Emitter Cannon = Effects.Confetti with { Burst = 80, Size = (30, 52), Speed = (1800, 5600), Spread = (0, 20) };
    /// <summary>
    /// Drawn once, one for each festive colour. Balloons takes the first five for the mascot and
    /// counts back from the end for the four friends, so fewer than four would fail and fewer than
    /// nine means that some are used twice.
    /// </summary>
    private static readonly Sprite[] BalloonSprites = [.. Palette.Festive.Select(DrawBalloon)];

    /// <summary>The mascot somersaults in from below, lands between two confetti cannons and keeps up its pose.</summary>
    public static CowCelebrateAnimation Leap(string cry, string pose)
    {
        const float LANDING = 0.5f, DURATION = 1.5f;
        var cow = new MascotPuppet();
        var mascot = Mascot.Create(cow, CharacterView.CHEER);
        // The two half-height offsets cancel out, so the mascot stands at the group's origin but
        // turns about its middle instead of its feet.
        var tumbler = Ui.Group("Tumbler", mascot.At(0, -Mascot.HEIGHT / 2)).At(0, Mascot.HEIGHT / 2);
        var banner = Banner(cry).At(0, 960);
        var confetti = Ui.Particles(Effects.Stars with { Burst = 16, Size = (60, 110), Speed = (900, 1700), Spread = (20, 85) }).Holding(
            Ui.Particles(Cannon).At(-560, -300).Tilted(-20),
            Ui.Particles(Cannon).At(560, -300).Tilted(20));

        // The mascot rises from 1300 below the floor to 240 above it at 0.32 s and drops back at
        // 0.5. The spin is over at 0.44, so it lands upright, and the squash, shadow, banner and
        // confetti are all timed from LANDING.
        var show = new Clip(DURATION)
            .Move(tumbler, (0, 0, -1300, 0), (0.32f, 0, 240, 0, Ease.OutQuad), (LANDING, 0, Ease.InQuad))
            .Spin(tumbler, (0, 0), (LANDING - 0.06f, -360, Ease.OutQuad))
            .Scale(mascot, (LANDING, 1), (LANDING + 0.07f, 1.2f, 0.8f, 1), (LANDING + 0.6f, 1, Ease.OutElastic))
            .Value(alpha => cow.Shadow.Node.Alpha = alpha, (LANDING - 0.05f, 0), (LANDING, 1))
            .PopIn(banner, LANDING)
            .Scale(banner, (DURATION - Motion.OUT_TIME, 1), (DURATION, 0, Ease.InBack))
            .Sound(0, Sounds.Hop)
            .Sound(LANDING, Sounds.Confetti)
            .Event(LANDING, confetti.Play)
            .Event<CowCelebrateAnimation>(0, it => it.RunCharacterAnimationCallback())
            .Event<CowCelebrateAnimation>(LANDING, it => it.OnConfettiAnimationCallback());

        var animator = Playing(show, CowCelebrateAnimation.START);
        return Ui.Group("Leap", confetti, tumbler, banner)
            .Hidden()
            .With(animator)
            .As(new CowCelebrateAnimation { Duration = DURATION, Animator = animator, CharacterView = mascot, CharacterState = pose });
    }

    /// <summary>The mascot and its friends float up through the screen on balloons.</summary>
    public static WinLevelCowView Balloons()
    {
        const float DURATION = 1.8f;
        var cow = new MascotPuppet();
        var bunch = BalloonSprites.Take(5).Select((balloon, i) => Balloon(balloon, 1.25f - i % 2 * 0.22f).Tilted(26 - 14 * i));
        // Tilted back by the raised arm's angle, so that the bunch stays upright when the arm goes
        // up.
        cow.RightArm.Holding(Ui.Group("Bunch", bunch).At(Anchor.Bottom, 0, 30).Tilted(-Mascot.RAISED_ARM));
        cow.Shadow.Active = false;
        var flyer = Ui.Group("Flyer", Mascot.Create(cow, CharacterView.POINT_UP).Scaled(0.9f).At(-130, -420));
        var banner = Banner("Hooray!").At(0, -620);
        var confetti = Ui.Particles(Effects.Confetti with { Burst = 90, Spread = (0, 180), Speed = (400, 2200), Lifetime = (1.1f, 1.5f) });

        var show = Rise(new Clip(DURATION), flyer, lag: 0)
            .PopIn(banner, 0.35f)
            .Scale(banner, (DURATION - 0.4f, 1), (DURATION - 0.2f, 0, Ease.InBack))
            .Sound(0.15f, Sounds.Cow)
            .Sound(0.4f, Sounds.Confetti)
            .Event(0.4f, confetti.Play);

        (AnimalType Type, float X, float Y)[] friends =
            [(AnimalType.Pig, -400, 180), (AnimalType.Duck, 420, 60), (AnimalType.Sheep, 350, -400), (AnimalType.Chicken, -420, -380)];
        var root = Ui.Layer("Balloons");
        foreach (var (index, (type, x, y)) in friends.Index())
        {
            var portrait = Ui.Icon(AnimalPortraits.Of(type, AnimalSubType.Light), 230).At(0, -50);
            var friend = Ui.Group("Friend", Balloon(BalloonSprites[^(index + 1)], 0.75f), portrait).At(x, y);
            // The returned clip is dropped, so this relies on Rise adding its tracks to show
            // itself. The lags run from 0.06 to 0.24 s.
            Rise(show, root.AddChild(friend), lag: 0.06f * (index + 1));
        }

        // Has to come after the loop: Playing takes the first frame of show, and the friends must
        // be in it to wait below the screen.
        var animator = Playing(show, WinLevelCowView.PLAY);
        return root.Holding(confetti, flyer, banner).Hidden().With(animator)
            .As(new WinLevelCowView { Animator = animator, Duration = DURATION });

        // The target comes up, drifts from 40 below its place to 40 above, and leaves through the
        // top by DURATION, swaying up to 6 degrees either way. The lag delays the arrival in full
        // but the departure by half: at 0.24 a friend arrives at 0.79 s and sets off at 1.32.
        static Clip Rise(Clip clip, IHasNode target, float lag) => clip
            .Move(target, (lag, 0, -1800, 0), (lag + 0.55f, 0, -40, 0, Ease.OutCubic), (1.4f, 0, 40, 0))
            .Move(target, (1.2f + lag / 2, 0), (DURATION, 0, 1700, 0, Ease.InCubic))
            .Spin(target, t => 6 * MathF.Sin((1.6f * t + 4 * lag) * MathF.Tau));
    }

    private static Animator Playing(Clip show, string trigger) =>
        new Animator().State("Waiting", show.FirstFrame()).State("Show", show).Transition("Waiting", "Show", When.Triggered(trigger));

    private static RectNode Banner(string cry) =>
        Ui.Group("Banner", Ui.Panel(Plates.Ribbon(Tone.Red), 720, 170).Scaled(1.4f), Ui.Text(cry, Lettering.Banner, 720).At(0, 32))
            .Tilted(3);

    private static Image Balloon(Sprite sprite, float scale) => Ui.Picture(sprite).Pivoted(Anchor.Bottom).Scaled(scale);

    /// <summary>
    /// The string ends at y = 236 + 140 + 142 = 518 in a picture 520 high, so the bottom pivot that
    /// Balloon sets falls on the string's end, where it is held.
    /// </summary>
    private static VectorSprite DrawBalloon(Color color) => Svg.Draw("Balloon", 200, 520, $"""
        <radialGradient id='skin' cx='.35' cy='.3' r='.8'>
          <stop stop-color='{color.Lighter(0.45f)}'/><stop offset='.7' stop-color='{color}'/>
        </radialGradient>
        <path d='M100 236q-16 70 0 140t0 142' fill='none' stroke='{Palette.Cream}' stroke-width='5'/>
        <g stroke='{Palette.Outline}' stroke-width='7' stroke-linejoin='round'>
          <path d='M100 216l-15 26h30z' fill='{color}'/>
          <path d='M100 6C156 6 194 50 194 104S140 222 100 222S6 158 6 104S44 6 100 6z' fill='url(#skin)'/>
        </g>
        <path d='M38 96q2-40 36-56' fill='none' stroke='#fff' stroke-width='13' stroke-linecap='round' opacity='.7'/>
        """);
}
