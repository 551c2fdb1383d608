/*
 * Builds the window that offers a revive, and the dial that counts down beside the mascot. Create
 * lays out the panel, wraps it in an overlay and gives LastChanceWindow the parts it drives, among
 * them the dial's fuse image. The fuse's fill amount is what links the dial to the countdown: Dial
 * watches it and derives the number, the punch and the tick sound from it.
 */
using Paddock.Content.Audio;
using Paddock.Content.Boosters;
using Paddock.Content.Kit;
using Paddock.Content.UI.Characters;
using Paddock.Content.UI.Level;
using Paddock.Game.Boosters;
using Paddock.Game.UI.Windows.LastChance;

namespace Paddock.Content.UI.Windows;

/// <summary>The last-chance window: a worried mascot beside a beating heart whose time runs out.</summary>
public static class LastChanceDialog
{
    /// <summary>
    /// Goes to the window as ReviveTime and is also the factor in SecondsLeft; with two different
    /// values the number would disagree with the ring.
    /// </summary>
    private const int SECONDS = 3;
    private const float DIAL = 370;

    private static readonly Sprite Face = Svg.Draw("Dial", DIAL, DIAL, $"""
        <circle cx='185' cy='185' r='182' fill='{Palette.Outline}'/>
        <circle cx='185' cy='185' r='175' fill='{Tone.DarkWood.Bottom}'/>
        <circle cx='185' cy='185' r='138' fill='{Palette.Outline}'/>
        <circle cx='185' cy='185' r='132' fill='{Tone.Cream.Top}'/>
        """);

    /// <summary>
    /// The stroke fits the ring of dark wood on the face: 156.5 ± 18.5 runs from 138 to 175, the
    /// radii of two circles drawn there. Change the two drawings together.
    /// </summary>
    private static readonly Sprite Fuse = Svg.Draw("Fuse", DIAL, DIAL, $"""
        <linearGradient id='fuse' x2='0' y2='1'>
          <stop stop-color='{Tone.Yellow.Top}'/><stop offset='1' stop-color='{Tone.Orange.Bottom}'/>
        </linearGradient>
        <circle cx='185' cy='185' r='156.5' fill='none' stroke='url(#fuse)' stroke-width='37'/>
        <circle cx='185' cy='185' r='164' fill='none' stroke='#fff' stroke-width='7' opacity='.45'/>
        """);

    public static LastChanceWindow Create()
    {
        var price = PriceTag.Create();
        var mascot = Mascot.Create().Scaled(0.74f).At(-192, -116);
        var dial = Dial(out var fill).Scaled(0.94f).At(200, 170);
        var rays = Ui.Group("Rays", Ui.Sunburst(800, Color.White).At(200, 0)).Stretched(10).With(new Mask());
        var revive = Buttons.Plate(
            Tone.Green,
            600,
            200,
            Ui.Text("Revive", Lettering.Title, 400).At(0, 2),
            Ui.Group("Corner", price.Root).Scaled(1.3f).At(Anchor.TopRight, -26, -14));

        var panel = Dialog.Panel(
            "Last chance!",
            1180,
            out _,
            out var close,
            Ui.Inset(800, 610).At(0, 150).Holding(rays),
            mascot,
            dial,
            Ui.Text("Don't give up on us!\nCarry on from your last pair.", Lettering.InkBody, 780, 120).At(0, -232),
            revive.At(0, -430).Looping(it => Motion.Pulse(it, 0.04f, 1)));
        close.Looping(it => new Clip(Motion.IN_TIME).PopIn(it).Sound(0, Sounds.Pop));

        var overlay = Overlay.Of(
            panel,
            open => open.PopIn(dial, Motion.IN_TIME).PopIn(mascot, 0.08f, from: 0.6f).Sound(0, Sounds.Lose),
            openingTime: 2 * Motion.IN_TIME);
        return overlay.Root.As(new LastChanceWindow
        {
            Animator = overlay.Animator,
            CloseButton = close,
            ReviveButton = revive,
            AmountIcon = price.Badge,
            AmountLabel = price.Amount,
            AdIcon = price.Video,
            ReviveTime = SECONDS,
            Fill = fill,
            CharacterView = mascot,
        });
    }

    private static Image Dial(out Image fill)
    {
        var fuse = fill = Ui.Layer("Fuse").As(new Image { Sprite = Fuse, FillMethod = FillMethod.Radial });
        var heart = Ui.Icon(BoosterCatalogue.Storage.GetBoosterIcon(BoosterType.Revive), 220).Looping(Heartbeat);
        var count = Ui.Text("", Lettering.Banner, 200).At(0, -DIAL / 2 - 4);
        var animator = Motion.OnTrigger("Tick", Motion.Punch(count, 0.5f).Sound(0, Sounds.Tick));

        // Runs when the whole number changes, not on every step of the fill. At 0 the label goes
        // blank, while the trigger is still set.
        return Ui.Picture(Face).Holding(fuse, heart, count).With(animator).OnChange(SecondsLeft, left =>
        {
            count.Text = left > 0 ? $"{left}" : "";
            animator.SetTrigger("Tick");
        });

        // Rounds up, so a number stays until its second has run out: a fill of 0.5 gives 1.5 and
        // shows 2, and 0 is reached only when the fuse is empty.
        int SecondsLeft() => (int)MathF.Ceiling(fuse.FillAmount * SECONDS);
    }

    /// <summary>
    /// Two beats, the second weaker, then a rest from 0.6 s to the end of the one-second loop.
    /// </summary>
    private static Clip Heartbeat(IHasNode heart) =>
        new Clip(1, loop: true).Scale(heart, (0, 1), (0.1f, 1.14f), (0.22f, 1), (0.32f, 1.09f), (0.6f, 1));
}
