/*
 * Builds the reward window and the item that stands for one flying reward. Create lays a halo and
 * a burst of small crowns behind a column that has a row for the flying items and a grid for the
 * rest, and hands these to RewardWindow along with the timings. Item is passed as a delegate and
 * builds one view with its effects, durations and curves. Neither method runs the flight itself,
 * so the durations here and the window's delays have to be tuned together.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Content.Rewards;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows;
using Paddock.Game.UI.Windows.Rewards;

namespace Paddock.Content.UI.Windows;

/// <summary>The reward window: the won crowns pop up over the town and fly to their counter; anything else owed shows below them.</summary>
public static class RewardFlight
{
    private const float SIZE = 300;

    // A flying crown with its amount below it.
    private const float FLIGHT_HEIGHT = 560;

    private static readonly Emitter Trail = Effects.Sparks with { Burst = 0, Rate = 50, Speed = (40, 200), Volume = new(90, 90, 0) };

    private static readonly Emitter SmallCrowns = Effects.Stars with { Sprite = Icons.Crown, Size = (70, 120), Speed = (1100, 1700) };

    public static RewardWindow Create()
    {
        var halo = Ui.Group("Halo", Ui.Icon(Glints.Glow, 900).Tinted(Palette.Cream), Ui.Sunburst(1000, Color.White)).At(0, 60);
        // The halo starts to fade at 0.7, as the whoosh sounds, and is gone when the clip ends at
        // 1. The delay of 0.65 after showing is set close to that moment, so changing one calls
        // for a look at the other.
        var open = new Clip(1)
            .PopIn(halo)
            .Fade(halo, (0.7f, 1), (1, 0))
            .Event(0.05f, Ui.Particles(SmallCrowns).At(0, 60).Ref(out var burst).Play)
            .Sound(0, Sounds.Reward)
            .Sound(0.7f, Sounds.Whoosh);
        var animator = Motion.Switch(WindowBase.IS_OPEN, open, new Clip().Fade(halo, (0, 0)));
        // The row keeps a fixed height, so the grid below it stays put whether or not a crown is
        // in flight. Four columns have three gaps of 26 between them, which leaves 802 of the 880
        // for cells.
        var rewards = Ui.Column(
            40,
            Ui.Row(20).Sized(0, FLIGHT_HEIGHT).Ref(out var row),
            Ui.Group("Paid").Sized(880, 0).Ref(out var paid)
                .With(new CustomGridLayout { CellSize = new(RewardViews.SIZE), Spacing = new(26, 10), FixedColumns = 4, FitsContent = true }));
        return Ui.Layer("Rewards", halo, burst, rewards.At(0, 60)).With(animator).As(new RewardWindow
        {
            Animator = animator,
            OpenTime = 0,
            CloseTime = 0,
            RewardItemPrefab = Item,
            RewardsRoot = row,
            RewardViewsRoot = paid,
            DelayAfterShow = 0.65f,
            DestroyDelay = 0.8f,
        });
    }

    private static RewardItemView Item()
    {
        // The effects and the icon share the mover, so they travel together. The amount is its
        // sibling and stays behind when the mover flies off.
        var mover = Ui.Group(
            "Mover",
            Ui.Particles(Trail).Ref(out var trail),
            Ui.Particles(SmallCrowns with { Burst = 0, Rate = 14, Speed = (60, 260), Gravity = 0, Lifetime = 0.4f }).Ref(out var followers),
            Ui.Icon(null, SIZE).Ref(out var icon),
            Ui.Particles(Effects.Sparks).Holding(Ui.Particles(Effects.Ripple)).Ref(out var hit));
        var amount = Ui.Text("", Lettering.Banner, SIZE).At(0, -200);
        // The view starts at scale 0 and is unseen until it is scaled up. The end rotation of 370
        // is one full turn and 10 degrees more.
        return Ui.Group("Reward", mover, amount).Sized(SIZE).Scaled(0).As(new RewardItemView
        {
            Icon = icon,
            AmountLabel = amount,
            ScaleDuration = 0.3f,
            FlyDuration = 0.6f,
            FlyPunchScaleDuration = 0.15f,
            FlyEndRotation = new(0, 0, 370),
            FlyEndScale = new(0.42f),
            FlyPunchScale = new(1.2f),
            MoveRoot = mover,
            TransformationRoot = icon.Node,
            ScaleCurve = Ease.OutBack,
            FlyCurve = Ease.InQuad,
            FlyScaleCurve = Ease.InOutSine,
            FlyRotationCurve = Ease.InQuad,
            MoveEffects = [trail, followers],
            HitEffects = [hit],
        });
    }
}
