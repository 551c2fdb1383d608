/*
 * Builds the hint and refresh buttons and ties each to a BoosterView. Booster layers an icon, a
 * cooldown shade and a price tag on a button, then puts a locked plate and sparks over it. The
 * button's Interactable flag drives the effects: sparks when it goes off, a punch with a sound
 * when it comes back.
 */
using Paddock.Content.Audio;
using Paddock.Content.Boosters;
using Paddock.Content.Kit;
using Paddock.Game.Boosters;
using Paddock.Game.UI.Level.BoosterBar;

namespace Paddock.Content.UI.Level;

/// <summary>The booster buttons under the stable.</summary>
internal static class BoosterBar
{
    private const float WIDTH = 230;
    private const float HEIGHT = 196;
    /// <summary>
    /// Measured between centres: the buttons stand at -145 and 145, with a gap of 290 - 230 = 60.
    /// </summary>
    private const float SPACING = 290;

    // Not one of the kit's stretchable plates, since those cannot be wiped round like a clock.
    private static readonly Sprite Shade = Svg.Draw("Cooldown", WIDTH, HEIGHT, $"""
        <rect x='4' y='4' width='{WIDTH - 8}' height='{HEIGHT - 16}' rx='{Plates.CORNER - 3}' fill='#fff'/>
        """);

    public static BoostersUI Create()
    {
        // The two wiggle times differ so that the icons don't move in unison.
        BoosterView[] views = [Booster(BoosterType.Hint, 0.8f).At(-SPACING / 2, 0), Booster(BoosterType.Refresh, 1.2f).At(SPACING / 2, 0)];
        return Ui.Group("Boosters", views).As(new BoostersUI { BoostersStorage = BoosterCatalogue.Storage, Boosters = views });
    }

    private static BoosterView Booster(BoosterType type, float wiggleAt)
    {
        var price = PriceTag.Create();
        var icon = Ui.Icon(null, 146).Looping(it => Wiggle(it, wiggleAt));
        // Starts with a fill of 0, so nothing is shaded until the view, which gets it as Fill,
        // raises the amount.
        var shade = Ui.Layer("Cooldown")
            .As(new Image { Sprite = Shade, Color = Palette.Dim, FillMethod = FillMethod.Radial, FillAmount = 0 });
        var button = Buttons.Plate(Tone.Purple, WIDTH, HEIGHT, Ui.Icon(Glints.Glow, 190).Faded(0.5f), icon);
        // Added after the icon, so the shade covers it, while the price lies above the shade.
        button.Image!.Holding(shade, price.Root.At(Anchor.BottomRight, -14, 34));

        // Comes back hidden, at the button's size.
        var padlock = LockedPlate.Create(WIDTH, HEIGHT, out var lockLabel);
        var sparks = Ui.Particles(Effects.Sparks).Holding(Ui.Particles(Effects.Ripple with { Size = 380 }));
        var animator = Motion.OnTrigger("Ready", Motion.Punch(button, 0.14f).Sound(0, Sounds.Pop));
        return Ui.Group("Booster", button, padlock, sparks)
            .Sized(WIDTH, HEIGHT)
            .With(animator)
            .Whenever(() => !button.Interactable, sparks.Play)
            .Whenever(() => button.Interactable, () => animator.SetTrigger("Ready"))
            .As(new BoosterView
            {
                BoosterType = type,
                Image = icon,
                Button = button,
                AmountLabel = price.Amount,
                AmountRoot = price.Badge,
                AdView = price.Video,
                LockIcon = padlock,
                LockLabel = lockLabel,
                Fill = shade,
            });
    }

    /// <summary>
    /// With at = 0.8 the icon tips 10 degrees by 0.92, swings back by 1.7 and rests until the 7
    /// seconds are over. Keep at + 0.9 below 7, or the swing won't fit in the loop.
    /// </summary>
    private static Clip Wiggle(IHasNode icon, float at) =>
        new Clip(7, loop: true)
            .Spin(icon, (at, 0), (at + 0.12f, 10), (at + 0.9f, 0, Ease.OutElastic))
            .Scale(icon, (at, 1), (at + 0.12f, 1.08f), (at + 0.5f, 1));
}
