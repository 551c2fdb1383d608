/*
 * Builds the construction window as a wooden sheet docked to the bottom of the screen, with a row
 * for the building cards and a hidden finale for a finished area. The window's animator raises and
 * sinks the sheet for two separate reasons: the window opening or closing, and the window ducking
 * out of the way while it stays open. Cards are not made here; the window gets BuildingCard.Create
 * and a row to put them in.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Content.UI.Meta.MainPage;
using Paddock.Game.UI.Meta.Construction;
using Paddock.Game.UI.Windows;

namespace Paddock.Content.UI.Meta.Construction;

/// <summary>The construction window: a sheet that rises over the bottom of the screen and leaves the town in view.</summary>
public static class ConstructionSheet
{
    private const float HEIGHT = 760;
    /// <summary>
    /// The panels reach this far below the sheet, which keeps their rounded lower corners off the
    /// screen. Every slide has to cover HEIGHT + BLEED, 900, to take the whole sheet out of view.
    /// </summary>
    private const float BLEED = 140;

    /// <summary>
    /// Seven seams stand 144 apart, from 18 to 882 across the 900 width. The remainder scatters the
    /// grain so that neighbours differ: plank 1 starts its grain at 90 + 230 = 320, plank 3 at 90 +
    /// 690 % 480 = 300. The seam length of 900 is written out and has to match HEIGHT + BLEED.
    /// </summary>
    private static readonly Sprite Planks = Svg.Draw("Planks", 900, HEIGHT + BLEED, $"""
        {Svg.Each(Enumerable.Range(0, 7), plank => $"""
            <g transform='translate({18 + plank * 144})' fill='none' stroke='{Tone.DarkWood.Lip}' stroke-linecap='round'>
              <path d='M0 0V900' stroke-width='6' opacity='.5'/><path d='M6 0V900' stroke='#fff' stroke-width='3' opacity='.14'/>
              <path d='M50 {90 + plank * 230 % 480}q14 80 0 170m40-110q-10 70 4 150' stroke-width='4' opacity='.22'/>
            </g>
            """)}
        """);

    public static ConstructionWindow Create()
    {
        // The ribbon, the close button and the hand come after the finale, so they stay above it.
        // The close button sits in a sliding area of its own and can leave while the sheet stays.
        var sheet = Ui.Group(
                "Sheet",
                Ui.Panel(Plates.Raised(Tone.Wood, Plates.LARGE_CORNER)).Stretched(new(-8, 0, -8, -BLEED)),
                Ui.Panel(Plates.Sunken(Tone.DarkWood.Top, 54)).Stretched(new(26, 36, 26, -BLEED)),
                Ui.Picture(Planks).Docked(Anchor.Top, 0, -45),
                Ui.Row(28).At(0, -46).Ref(out var cards),
                Chest(out var claim, out var chest).Hidden().Ref(out var finale),
                Ui.Ribbon(Tone.Blue, 560, "Build", out _).At(Anchor.Top, 0, -4),
                Areas.Sliding(200, 0, Buttons.Close().Ref(out var close)).At(Anchor.TopRight, -84, 4).Ref(out var closeArea),
                Hints.Hand().Tilted(-60).At(Anchor.TopRight, -90, -6).Ref(out var hand))
            .Sized(Screen.WIDTH, HEIGHT)
            .Docked(Anchor.Bottom);
        var fade = Ui.Wash(Palette.Dim.WithAlpha(0)).With(new Blocker());

        // A function rather than a variable, because closing and ducking each get a clip of their
        // own.
        Clip Sink() => new Clip(Motion.OUT_TIME).SlideOut(sheet, 0, -HEIGHT - BLEED).Sound(0, Sounds.WindowClose);
        var rise = new Clip(Motion.IN_TIME).SlideIn(sheet, 0, -HEIGHT - BLEED).Sound(0, Sounds.WindowOpen);
        // IS_SHOWING starts true, so an opened window stays in Show. Clearing it sinks the sheet
        // through Duck with IS_OPEN untouched, and setting it again leads back to Show.
        var animator = Motion.Switch(WindowBase.IS_OPEN, rise, Sink())
            .State("Duck", Sink())
            .Transition("Show", "Duck", When.False(ConstructionWindow.IS_SHOWING))
            .Transition("Duck", "Show", When.True(ConstructionWindow.IS_SHOWING))
            .Bool(ConstructionWindow.IS_SHOWING, true);

        return Ui.Layer("Construction", sheet, fade).With(new Blocker()).With(animator).As(new ConstructionWindow
        {
            Animator = animator,
            CloseButton = close,
            ConstructionItemPrefab = BuildingCard.Create,
            Root = cards,
            Table = cards,
            CompleteLocationButton = claim,
            CompleteLocationButtonRoot = finale,
            CompleteLocationRewardIcon = chest,
            HideShowTime = Motion.OUT_TIME,
            CloseButtonShower = closeArea,
            Fade = fade,
            ClosePointer = hand,
        });
    }

    /// <summary>
    /// The confetti is delayed by Motion.IN_TIME, the same length as the sheet's rise.
    /// </summary>
    private static RectNode Chest(out Button claim, out Image chest) => Ui.Layer(
            "Finished",
            Ui.Sunburst(640, Palette.Gold).At(0, 10),
            Ui.Icon(Glints.Glow, 480).Tinted(Palette.Cream).At(0, 10),
            chest = Ui.Icon(null, 320).At(0, 10).Looping(it => Motion.Bob(it)),
            Ui.Particles(Effects.Twinkle with { Volume = new(560, 320, 0) }, playing: true).At(0, 10),
            Ui.Text("Area complete!", Lettering.Banner with { Size = 80 }, 800).At(0, 226),
            claim = Buttons.Text(Tone.Green, "Open", 480, 170).At(0, -250).Looping(it => Motion.Pulse(it)),
            Ui.Particles(Effects.Confetti with { Delay = Motion.IN_TIME }, playing: true).Tilted(-18).At(Anchor.TopLeft, 60, -100),
            Ui.Particles(Effects.Confetti with { Delay = Motion.IN_TIME }, playing: true).Tilted(18).At(Anchor.TopRight, -60, -100))
        .Looping(_ => new Clip().Sound(0, Sounds.Unlock));
}
