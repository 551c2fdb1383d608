/*
 * Assembles the bar that holds the collected animals and wires it into a StableUI. Create lays out
 * the stalls, puts the add-cell button over the last one, and gathers everything that must line up
 * with the stalls in one scaled row inside the wooden body. Icons are made on demand by
 * StableIcon, all sharing the bar's single burst. The bar then watches its own state to start the
 * alarm and to celebrate an opened cell.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Game.UI.Level.Stable;

namespace Paddock.Content.UI.Level;

/// <summary>A stable bar: a wooden trough of stalls, bedded with hay.</summary>
internal static class StableBar
{
    public const float WIDTH = 1040;

    /// <summary>From one stall to the next, before a longer row is scaled down to fit.</summary>
    public const float PITCH = 164;

    private const float HEIGHT = 214;
    /// <summary>
    /// The row is scaled by 6 / stallCount, so its pitches add up to 6 * 164 = 984 at any count: 8
    /// stalls shrink to 0.75, a pitch of 123.
    /// </summary>
    private const int STALLS_AT_FULL_SIZE = 6;

    /// <summary>
    /// The alarm colour at zero alpha: the blushes and the outline start invisible and need only
    /// their alpha raised.
    /// </summary>
    private static readonly Color Unlit = Palette.Alarm.WithAlpha(0);

    /// <summary>
    /// Needs at least one stall, because the button and the opening effects are placed on the last
    /// one.
    /// </summary>
    public static StableUI Create(int stallCount)
    {
        // Centres the row on zero: six stalls run from -2.5 * 164 = -410 to 410.
        List<Image> stalls =
            [.. Enumerable.Range(0, stallCount).Select(i => Ui.Picture(HudDrawings.Stall).At((i - (stallCount - 1) / 2f) * PITCH, 0))];
        List<Image> blushes = [.. stalls.Select(stall => stall.Node.AddChild(Ui.Panel(Plates.Rounded()).Stretched(5).Tinted(Unlit)))];
        var lastStall = stalls[^1].Node.LocalPosition;

        var price = PriceTag.Create();
        var button = Buttons.Plate(Tone.Green, 160, 168, Ui.Icon(Icons.Plus, 104), price.Root.At(Anchor.TopRight, -16, -6));
        var buttonRoot = Ui.Group("Add cell", LockedPlate.Create(160, 168, out var lockLabel).Ref(out var padlock), button)
            .At(lastStall + new Vector3(0, -5, 0));
        var opened = Ui.Particles(Effects.Stars).Holding(Ui.Particles(Effects.Sparks), Ui.Particles(Effects.Ripple)).At(lastStall);
        var burst = StableIcon.Burst();
        var ahead = Ui.Group("Pictures ahead").As(new PicturesAhead());

        // The burst and the animals' root must stay together in this row. StableIcon places the
        // burst by an icon's local position, which matches only while both share the row's origin
        // and scale.
        var row = Ui.Group("Stalls", stalls)
            .Holding(buttonRoot, Ui.Group("Animals").Ref(out var animals), opened, burst, ahead)
            .Scaled((float)STALLS_AT_FULL_SIZE / stallCount);
        var body = Ui.Plate(Tone.Wood, WIDTH, HEIGHT).Holding(
            Ui.Panel(Plates.Rim(Plates.CORNER + 8)).Stretched(new(-6, -6, -6, 3)).Tinted(Unlit).Ref(out var outline),
            row.At(0, Plates.FaceRise - 5),
            Ui.Picture(HudDrawings.Sprig).Scaled(0.8f).At(Anchor.TopLeft, 34, -4).Tilted(24));

        var hit = new Clip(0.5f).Scale(body, (0, 1), (0.07f, 1.02f, 0.88f, 1), (0.5f, 1, Ease.OutElastic));
        var animator = Motion.OnTrigger(StableUI.HIT, hit).OneShot("Alarm", Alarm(body), then: "Rest", fade: 0);
        var tip = Hints.Tip("", 960, 170, showTime: 3.5f).At(0, HEIGHT / 2 + 4);

        // The icon factory captures the one burst made above, so a pair's effect lives on when its
        // icons are gone.
        var bar = Ui.Group("Stable", body, tip).Sized(WIDTH, HEIGHT).With(animator).As(new StableUI
        {
            Animator = animator,
            AnimalUiPrefab = () => StableIcon.Create(burst),
            ViewsRoot = animals,
            FollowTargets = [.. stalls.Select(stall => stall.Node)],
            AddCellButton = button,
            ButtonRoot = buttonRoot,
            AmountView = price.Badge,
            AmountText = price.Amount,
            AdView = price.Video,
            LockIcon = padlock,
            LockLabel = lockLabel,
            Tooltip = tip,
            PicturesAhead = ahead,
            ArrivalPictures = StableIcon.ArrivalPictures,
            IconArea = StableIcon.Area,
            RedImages = blushes,
            Outline = outline,
        });
        // The bar reacts to what it observes, not to a call: danger mode triggers the shake, and
        // the button's root shrinking below 0.8 in width is the cue that a cell has opened.
        return bar
            .Whenever(() => bar.IsDangerMode, () => animator.SetTrigger("Alarm"))
            .Whenever(() => buttonRoot.LocalScale.X < 0.8f, () =>
            {
                opened.Play();
                bar.PlayHit();
                Sounds.AddCell.Play();
            });
    }

    /// <summary>
    /// A sideways shake that dies away: the sine makes five swings per unit of t and (1 - t)
    /// shrinks them. At t = 0.05 the shift is 12 * 0.95 = 11.4, at t = 0.25 it is 12 * 0.75 = 9.
    /// </summary>
    private static Clip Alarm(IHasNode body) =>
        new Clip(0.7f).Move(body, t => new(12 * MathF.Sin(t * 5 * MathF.Tau) * (1 - t), 0, 0)).Sound(0.15f, Sounds.Danger);
}
