/*
 * Puts together the canvas of a level and gives its parts to a CoreHud, through which the game
 * reaches them. Both stable bars exist from the start in the same place; an animator shows one and
 * later swaps it for the other. The event bar and the input blocker start hidden.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Game.Board;
using Paddock.Game.Boosters;
using Paddock.Game.UI.Level;
using Paddock.Game.UI.Level.Stable;

namespace Paddock.Content.UI.Level;

/// <summary>Everything that lies over the board during a level.</summary>
public static class LevelHud
{
    /// <summary>The height on the screen of the stable bar's middle.</summary>
    public const float STABLE_LINE = 332;

    public static CoreHud Create()
    {
        var normal = StableBar.Create(StableManager.DEFAULT_SIZE + 1);
        var expanded = StableBar.Create(StableManager.EXPANDED_SIZE);
        var stables = Stables(normal, expanded);
        var boosters = BoosterBar.Create();
        // First throws if the bar lacks this type, so BoosterBar must go on creating both
        // boosters.
        var hint = boosters.Boosters.First(view => view.BoosterType == BoosterType.Hint);
        var refresh = boosters.Boosters.First(view => view.BoosterType == BoosterType.Refresh);

        // Children are listed from back to front, so the blocker comes last to lie over everything
        // else.
        var canvas = Canvas.Create("HUD").Holding(
            Title().At(Anchor.Top),
            EventProgress.Create().At(Anchor.Top, 0, -210).Hidden().Ref(out var eventProgress),
            stables.At(Anchor.Bottom, 0, STABLE_LINE),
            boosters.At(Anchor.Bottom, 0, 122),
            PraiseWords.Create(),
            SettingsPanel.Create(),
            Ui.Blocker().Hidden().Ref(out var blocker));
        return canvas.As(new CoreHud
        {
            HintButton = hint.Button,
            HintButtonRoot = hint.Node,
            RefreshButton = refresh.Button,
            RefreshButtonRoot = refresh.Node,
            UiCamera = canvas.Camera,
            Stable6 = normal,
            Stable7 = expanded,
            StableSwitchAnimator = stables,
            UiBlocker = blocker.Node,
            ProgressBarView = eventProgress,
        });
    }

    /// <summary>A sign that hangs from the top of the screen.</summary>
    private static LevelTitle Title() =>
        Ui.Group(
                "Title",
                Ui.Plate(Tone.Yellow, 420, 136, Ui.Text("", Lettering.Title, 300).Ref(out var label)).At(0, -100),
                Ui.Picture(HudDrawings.Rope).At(-172, -34),
                Ui.Picture(HudDrawings.Rope).At(172, -34))
            .As(new LevelTitle { Label = label });

    /// <summary>The normal bar trembles, is squeezed, and springs open as the expanded one.</summary>
    private static Animator Stables(StableUI normal, StableUI expanded)
    {
        // The moment when one bar replaces the other. Both have the same squeezed scale then, 0.76
        // by 1.12, and the stepped fades switch at once, so the two look like one bar. Sparks and
        // sound fall on the same moment.
        const float SWAP = 0.4f;
        var sparks = Ui.Particles(Effects.Sparks with { Burst = 40, Volume = new(StableBar.WIDTH, 120, 0) })
            .Holding(Ui.Particles(Effects.Stars with { Burst = 14, Volume = new(StableBar.WIDTH, 0, 0), Spread = (0, 30) }));
        // The tremble makes ten swings of 2 degrees each way over the clip; those after the swap
        // are on a bar that is already invisible.
        var change = new Clip(1.1f)
            .Spin(normal, t => 2 * MathF.Sin(t * 10 * MathF.Tau))
            .Scale(normal, (0, 1), (SWAP, 0.76f, 1.12f, 1, Ease.InQuad))
            .Fade(normal, (0, 1), (SWAP, 0, Ease.Step))
            .Scale(expanded, (SWAP, 0.76f, 1.12f, 1), (1.1f, 1, Ease.OutElastic))
            .Fade(expanded, (0, 0), (SWAP, 1, Ease.Step))
            .Event(SWAP, sparks.Play)
            .Sound(SWAP, Sounds.AddCell);

        // Normal only has to hide the expanded bar. No transition leads back, so the bar stays
        // expanded for as long as this HUD lives.
        return Ui.Group("Stables", normal, expanded, sparks).As(new Animator()
            .State("Normal", new Clip().Fade(expanded, (0, 0)))
            .State("Expanded", change)
            .Transition("Normal", "Expanded", When.Triggered(CoreHud.SWITCH)));
    }
}
