/*
 * Builds the views that show a reward as an icon with an amount, both still in a window and flying
 * up from it. Icons and amounts start empty, and the returned view objects hold references through
 * which they are filled in. Item and Skin differ in backing and icon size and share Create; Shower
 * takes FlyUp as a function, so it can make a view whenever one is needed.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Game.UI.Widgets;

namespace Paddock.Content.Rewards;

/// <summary>The small views that show one item of a reward.</summary>
public static class RewardViews
{
    /// <summary>The side of a reward view; scale it for other sizes.</summary>
    public const float SIZE = 200;

    /// <summary>A booster or crowns, on a soft glow.</summary>
    public static RewardView Item() => Create(Ui.Icon(Glints.Glow, SIZE * 1.35f).Tinted(Palette.Cream.WithAlpha(0.8f)), SIZE * 0.85f);

    /// <summary>A skin, on a card.</summary>
    public static RewardView Skin() => Create(Ui.Plate(Tone.Purple, SIZE * 0.95f, SIZE), SIZE * 0.92f);

    /// <summary>Sends claimed rewards floating up from either side of its position.</summary>
    public static FlyUpRewardsShower Shower() => Ui.Group(
            "Fly-up rewards",
            Ui.Group("Left").At(-80, 0).Ref(out var left),
            Ui.Group("Right").At(80, 0).Ref(out var right))
        .As(new FlyUpRewardsShower { LeftRoot = left, RightRoot = right, FlyUpRewardPrefab = FlyUp });

    private static RewardView Create(IHasNode backing, float iconSize)
    {
        // The backing comes first so that the icon and the amount lie over it.
        var body = Ui.Layer(
            "Body",
            backing,
            Ui.Icon(null, iconSize).At(0, 8).Ref(out var icon),
            Ui.Text("", Lettering.Heading.Aligned(Anchor.Right), SIZE * 0.9f).Docked(Anchor.BottomRight, 0, -8).Ref(out var amount));
        // The animator works on the body, which leaves the outer group's position and scale free
        // for the caller.
        return Ui.Group("Reward", body)
            .Sized(SIZE)
            .With(Motion.Popping(body).Ref(out var animator))
            .As(new RewardView { Animator = animator, Icon = icon, AmountRoot = amount.Node, AmountLabel = amount });
    }

    private static FlyUpReward FlyUp()
    {
        var body = Ui.Group(
            "Body",
            Ui.Particles(Effects.Sparks).Ref(out var sparks),
            Ui.Icon(null, 140).Ref(out var icon),
            Ui.Text("", Lettering.Heading, 130).At(48, -52).Ref(out var amount));
        // Rises 170 throughout, but stays opaque for the first second and fades in the last 0.4.
        var fly = new Clip(1.4f)
            .PopIn(body)
            .Move(body, (0, 0), (1.4f, 0, 170, 0, Ease.OutCubic))
            .Fade(body, (1, 1), (1.4f, 0))
            .Event(0.1f, sparks.Play)
            .Sound(0, Sounds.Reward);
        // The hidden state is the flight's own last frame, already faded out, so the view is
        // unseen both before and after a flight.
        var animator = new Animator().State("Hidden", fly.LastFrame()).OneShot(FlyUpReward.FLY, fly, then: "Hidden", fade: 0);
        return Ui.Group("Fly-up reward", body)
            .With(animator)
            .As(new FlyUpReward { Image = icon, AmountLabel = amount, AmountView = amount.Node, Animator = animator });
    }
}
