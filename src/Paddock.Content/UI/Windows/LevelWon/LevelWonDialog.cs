using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Content.UI.Characters;
using Paddock.Game.UI.Characters;
using Paddock.Game.UI.Windows;
using Paddock.Game.UI.Windows.LevelWon;

namespace Paddock.Content.UI.Windows.LevelWon;

/// <summary>The level-won window: a celebration, and then the leaderboard with the mascot on top of it.</summary>
public static class LevelWonDialog
{
    private const float HEIGHT = 1170;
    private const float MIDDLE = -290;

    // The level is won as its last animal reaches the stable: that pair gets its moment before the screen is covered.
    private const float LAST_PAIR_TIME = 0.5f;

    // Where the mascot ends up, and how large it is there.
    private const float PERCH = MIDDLE + HEIGHT / 2 + 60;
    private const float PERCH_SCALE = 0.7f;

    private static readonly Color[] Medals = [0xFFDE4A, 0xD4E8FF, 0xFFB27A, Color.White];

    // Shaped like the screen that it is stretched over, so that it is drawn at about the screen's size and no larger.
    private static readonly Sprite Sky = Svg.Draw("Sky", 90, 160, $"""
        <linearGradient id='sky' x2='0' y2='1'>
          <stop stop-color='{Tone.Blue.Bottom}'/><stop offset='1' stop-color='{Tone.Purple.Lip}'/>
        </linearGradient>
        <rect width='90' height='160' fill='url(#sky)'/>
        """);

    public static LevelWinWindow Create()
    {
        var leaderboard = new LeaderboardRows();
        var panel = Dialog.Panel(
            "",
            HEIGHT,
            out var header,
            out var close,
            LeaderboardRows.Plaque(620, 104, out var title).At(0, 388),
            Ui.Column(12).At(0, 8).Hidden().Ref(out var rows),
            Buttons.Text(Tone.Green, "Continue", 580, 200).At(0, -425).Looping(it => Motion.Pulse(it, 0.03f)).Ref(out var play));

        CowCelebrateAnimation[] stayers =
        [
            Celebrations.Leap("Well done!", CharacterView.CHEER),
            Celebrations.Leap("Moo-velous!", CharacterView.DANCE),
        ];
        var stage = Ui.Group("Stage", stayers).At(0, Celebrations.FLOOR);
        var understudy = Mascot.Create(CharacterView.DANCE).Scaled(PERCH_SCALE).At(0, PERCH).Hidden();
        var halo = Ui.Group(
            "Halo",
            Ui.Sunburst(2200, Color.White.WithAlpha(0.5f)),
            Ui.Icon(Glints.Glow, 1000).Tinted(Palette.Cream),
            Ui.Particles(Celebrations.Glitter, playing: true));
        var dim = Ui.Panel(Sky).Stretched(-8);
        var body = Ui.Layer("Body", halo, understudy, stage, panel.At(0, MIDDLE), Celebrations.Balloons().Ref(out var balloons));

        // The mascot's way up to its perch; a clip that has it start before its own beginning finds it there.
        Clip Settled(Clip clip, float from) => clip
            .Move(stage, (from, 0), (from + 0.4f, 0, PERCH - Celebrations.FLOOR, 0, Ease.OutCubic))
            .Scale(stage, (from, 1), (from + 0.4f, PERCH_SCALE))
            .Move(halo, (from, 0), (from + 0.4f, 0, PERCH + 220, 0));

        var open = new Clip(LAST_PAIR_TIME + Motion.IN_TIME)
            .FadeIn(dim, LAST_PAIR_TIME)
            .PopIn(halo, LAST_PAIR_TIME)
            .Fade(panel, (0, 0))
            .Sound(LAST_PAIR_TIME, Sounds.Win);

        var main = Settled(new Clip(0.6f), from: 0)
            .Move(panel, (0, 0, -1300, 0), (0.4f, 0, Ease.OutBack))
            .PopIn(understudy, 0.25f)
            .Sound(0, Sounds.Whoosh)
            .Event(0, () => (rows.Active, understudy.Active) = (true, !stayers.Any(stayer => stayer.Active)));

        var leave = Settled(new Clip(Motion.OUT_TIME), from: -1).FadeOut(dim).PopOut(body, to: 0.8f).Sound(0, Sounds.WindowClose);

        var animator = new Animator()
            .State("Hidden", new Clip().Fade(dim, (0, 0)).Fade(body, (0, 0)))
            .State("Open", open)
            .State("Main", main)
            .State("Close", leave)
            .Transition("Hidden", "Open", When.True(WindowBase.IS_OPEN))
            .Transition("Open", "Main", When.True(LevelWinWindow.SHOW_MAIN_WINDOW))
            .Transition("Main", "Close", When.False(WindowBase.IS_OPEN));

        return Ui.Layer("Level won", dim, body).With(new Blocker()).With(animator).As(new LevelWinWindow
        {
            Animator = animator,
            OpenTime = LAST_PAIR_TIME,
            CloseButton = close,
            Item = leaderboard.Rival,
            PlayerItem = leaderboard.Player,
            Root = rows,
            HeaderLabel = header,
            TitleLabel = title,
            RecalculationMinPlace = 4,
            RecalculationMaxPlace = 99,
            PlaceStepByTime = 4,
            PlayButton = play,
            CelebrateAnimations = [.. stayers, balloons],
            PlaceColors = Medals,
        });
    }
}
