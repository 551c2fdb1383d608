/*
 * Builds one card for a building, with every state it can show laid into the same plate: a price
 * button, a speed-up button, a time bar and a done panel. Create collects the parts through out
 * variables while the tree is being built, wraps the plate in a holder that the animations move,
 * and hands all of it to a ConstructionItem. That component fills in the texts and pictures, which
 * start empty here. The small helpers below each build one part and pass out the pieces the item
 * needs.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Game.UI.Meta.Construction;

namespace Paddock.Content.UI.Meta.Construction;

/// <summary>A building's card in the construction window.</summary>
public static class BuildingCard
{
    private const float WIDTH = 460;
    private const float HEIGHT = 650;
    /// <summary>
    /// Leaves 28 on each side of the card: 460 - 56 = 404.
    /// </summary>
    private const float INNER_WIDTH = WIDTH - 56;
    private const float PREVIEW_TOP = 82;
    private const float PREVIEW_HEIGHT = 296;
    private const float BUTTON_HEIGHT = 136;
    private const float BUTTON_LINE = 84;
    private const float DOT_SIZE = 64;
    /// <summary>
    /// Ends the HIDE clip and is also given to the item as HideTime, so the two stay equal. The
    /// clip's other keys are fixed times up to 0.85, so a value at or below that would put the last
    /// key out of order.
    /// </summary>
    private const float HIDE_TIME = 1;
    private const string SWAPPED = "Swapped";

    public static ConstructionItem Create()
    {
        // Later children lie over earlier ones, so the order matters: the done panel has to follow
        // the time bar and the buttons to cover them, and the stars and the hand come last to stay
        // on top.
        var view = Ui.Plate(
            Tone.Cream,
            WIDTH,
            HEIGHT,
            Buttons.Invisible().Ref(out var hidden),
            Ui.Text("", Lettering.InkHeading with { Size = 50 }, INNER_WIDTH - 40).At(Anchor.Top, 0, -48).Ref(out var title),
            Preview(out var preview).Docked(Anchor.Top, 0, -PREVIEW_TOP),
            Ui.Row(6).At(Anchor.Top, 0, -PREVIEW_TOP - PREVIEW_HEIGHT + 12).Ref(out var dots),
            TimeBar(out var fill, out var time).At(Anchor.Bottom, 14, 194),
            PriceButton(out var price).At(Anchor.Bottom, 0, BUTTON_LINE).Ref(out var purchase),
            Buttons.IconAndText(Tone.Blue, Icons.Video, "", INNER_WIDTH, BUTTON_HEIGHT, out var saving)
                .At(Anchor.Bottom, 0, BUTTON_LINE).Ref(out var speedUp),
            Done().Docked(Anchor.Bottom, 0, 22).Ref(out var done),
            Ui.Particles(Effects.Stars).At(0, 80).Holding(Ui.Particles(Effects.Sparks)).Ref(out var stars),
            Hints.Hand().Tilted(100).At(Anchor.Bottom, 150, BUTTON_LINE + 10).Ref(out var hand));
        // The purchase sound hangs on the speed-up button becoming active, not on a click on the
        // price button, so it follows the change of state.
        var holder = Ui.Group("Holder", view).Whenever(() => speedUp.Active, () => Sounds.Purchase.Play());
        foreach (var button in new[] { purchase, speedUp })
        {
            // The price and speed-up buttons have the same size and place, so one takes over from
            // the other. Each gets its own animator, and the one that becomes active gives a small
            // punch to mark the swap.
            var bounce = button.As(Motion.OnTrigger(SWAPPED, Motion.Punch(button, 0.12f)));
            holder.Whenever(() => button.Active, () => bounce.SetTrigger(SWAPPED));
        }


        // SHOW_FAST has no clip, so it brings no pop and no sound. HIDE keeps full size until 0.6,
        // swells to 1.05 at 0.75, then shrinks to 0.5 at 1, and the fade only starts at 0.85, so
        // the swell is seen at full opacity.
        var animator = new Animator()
            .State(ConstructionItem.SHOW_FAST)
            .State(ConstructionItem.SHOW, new Clip(Motion.IN_TIME).PopIn(holder, from: 0.5f).Sound(0, Sounds.Unlock, 0.5f))
            .State(ConstructionItem.HIDE, new Clip(HIDE_TIME)
                .Scale(holder, (0.6f, 1), (0.75f, 1.05f), (HIDE_TIME, 0.5f, Ease.InQuad))
                .Fade(holder, (0.85f, 1), (HIDE_TIME, 0)));
        return Ui.Group("Building card", holder).Sized(WIDTH, HEIGHT).With(animator).As(new ConstructionItem
        {
            PurchaseButton = purchase,
            HiddenButton = hidden,
            NormalButton = Plates.Raised(Tone.Green),
            InnactiveButton = Plates.Raised(Tone.Grey),
            SpeedUpButton = speedUp,
            DoneView = done.Node,
            Title = title,
            Icon = preview,
            Fill = fill,
            ProgressionItemPrefab = Dot,
            ProgressionRoot = dots,
            PriceText = price,
            Timer = time,
            SpeedUpText = saving,
            Animator = animator,
            ShowTime = 0.08f,
            HideTime = HIDE_TIME,
            ShowDelay = 0.05f,
            Pointer = hand,
            ViewRoot = view.Node,
            BuiltEffect = stars,
        });
    }

    /// <summary>
    /// The picture goes in last, over the rays and the glow, and has no sprite until the item sets
    /// one through Icon.
    /// </summary>
    private static Image Preview(out Image picture) => Hollow(Palette.Sky, PREVIEW_HEIGHT).Holding(
        Ui.Sunburst(PREVIEW_HEIGHT, Color.White.WithAlpha(0.7f)),
        Ui.Icon(Glints.Glow, PREVIEW_HEIGHT).Tinted(Color.White.WithAlpha(0.6f)),
        picture = Ui.Icon(null, PREVIEW_HEIGHT - 12).At(0, 4));

    private static Image Hollow(Color floor, float height) => Ui.Panel(Plates.Sunken(floor, Plates.CORNER), INNER_WIDTH, height);

    private static Image TimeBar(out Image fill, out Label time) => Ui.Bar(Tone.Yellow, INNER_WIDTH - 40, 54, out fill).Holding(
        time = Ui.Text("", Lettering.Small, 240).At(0, 2),
        Ui.Icon(Icons.Clock, 60).At(Anchor.Left, 6, 0));

    private static Button PriceButton(out Label price) => Buttons.Plate(
        Tone.Green,
        INNER_WIDTH,
        BUTTON_HEIGHT,
        Ui.Text("Build", Lettering.Body, 150).At(-102, 2),
        Ui.Icon(Icons.Crown, 76).At(28, 2),
        price = Ui.Text("", Lettering.Heading.Aligned(Anchor.Left), 104).At(126, 2));

    // It covers the time bar and the buttons.
    private static Image Done() => Hollow(Tone.Green.Top.Lighter(0.55f), 204).Holding(
        Ui.Icon(Icons.Check, 130).At(-100, -4).Looping(check => new Clip(Motion.IN_TIME).PopIn(check)),
        Ui.Text("Done", Lettering.Heading, 200).At(70, -4));

    /// <summary>
    /// Serves as the factory for one progress star. The full star lies exactly over the empty one,
    /// so fading the full star is enough to change what is seen.
    /// </summary>
    private static ProgressionItem Dot() => Ui.Icon(TownIcons.EmptyStar, DOT_SIZE)
        .Holding(Ui.Icon(Icons.Star, DOT_SIZE).Ref(out var star))
        .As(new ProgressionItem { Icon = star, FadeTime = 0.5f });
}
