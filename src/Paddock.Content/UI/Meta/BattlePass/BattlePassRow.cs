/*
 * Builds one row of the battle pass and wires it into a BattlePassItemView. Create stacks the
 * highlight, the connecting way, the medal and the two reward tiles, then adds padlock, claim
 * buttons and reward showers over them. Three kinds of animator work side by side: one for the
 * step's selection and completion, one for the padlock and one in each claim button. None of them
 * declares transitions, so their states have to be played by name.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Content.Rewards;
using Paddock.Game.UI.Meta.BattlePass;
using Paddock.Game.UI.Widgets;

namespace Paddock.Content.UI.Meta.BattlePass;

/// <summary>One step of the battle pass: a medal on the way down the middle, and a reward to either side of it.</summary>
public static class BattlePassRow
{
    /// <summary>
    /// Also sets the length of the way, which reaches up from this medal towards the one above: 300
    /// - 58 = 242, ending 58 from that medal's centre and so outside its face of radius 46.
    /// BattlePassScreen measures its scroll offset in it too.
    /// </summary>
    public const float HEIGHT = 300;

    /// <summary>How far each track lies from the middle of the screen.</summary>
    public const float TRACK_X = 280;

    /// <summary>
    /// Drawn once and shared by all rows, and by the progress bar on BattlePassScreen.
    /// </summary>
    public static readonly Sprite GoldMedal = BattlePassArt.Medal(Tone.Yellow);

    private const float TILE_WIDTH = 330;
    private const float TILE_HEIGHT = 230;
    /// <summary>
    /// Given to the view as well as to the clips, so that its timing follows theirs.
    /// </summary>
    private const float SELECTION_TIME = 0.2f;
    private const float SELECTED_SCALE = 1.2f;

    private static readonly Sprite GreyMedal = BattlePassArt.Medal(Tone.Grey);

    public static BattlePassItemView Create()
    {
        // The gold medal covers the grey one, and the number lies above both, so completing a step
        // only has to reveal the gold.
        var medal = Ui.Picture(GreyMedal).Holding(
            Ui.Picture(GoldMedal).Ref(out var gold),
            Ui.Text("", Lettering.Heading, 84).At(0, 2).Ref(out var number),
            Ui.Particles(Effects.Stars).Holding(Ui.Particles(Effects.Ripple)).Ref(out var stars));
        // Order is depth: the highlight lies at the back, the medal hides the start of the way,
        // and padlock, buttons and showers come after the tiles they overlap.
        var row = Ui.Group(
            "Step",
            Highlight().Ref(out var highlight),
            Ui.Panel(Plates.Flat(Tone.DarkWood, 12), 2 * TRACK_X, 24),
            Way(out var fill),
            medal,
            Tile(Tone.Cream).At(-TRACK_X, 0).Ref(out var free),
            Tile(Tone.Yellow).At(TRACK_X, 0).Ref(out var premium),
            Padlock().At(TRACK_X + TILE_WIDTH / 2 - 22, TILE_HEIGHT / 2 - 28).Ref(out var padlock),
            ClaimButton().At(-TRACK_X, -TILE_HEIGHT / 2 + 6).Ref(out var claimFree),
            ClaimButton().At(TRACK_X, -TILE_HEIGHT / 2 + 6).Ref(out var claimPremium),
            RewardViews.Shower().At(80 - TRACK_X, -70).Ref(out var leftShower),
            RewardViews.Shower().At(80 + TRACK_X, -70).Ref(out var rightShower)).Sized(Screen.WIDTH, HEIGHT);

        // From and to say how selected the step is, from 0 to 1. Selecting(0, 1) brings in the
        // highlight and grows the medal from 1 to 1.2; Selecting(1, 0) undoes it. Both keep the
        // gold hidden, so they suit only a step that is not yet complete.
        Clip Selecting(float from, float to) => new Clip(SELECTION_TIME)
            .Fade(highlight, (0, from), (SELECTION_TIME, to))
            .Scale(medal, (0, float.Lerp(1, SELECTED_SCALE, from)), (SELECTION_TIME, float.Lerp(1, SELECTED_SCALE, to), Ease.OutBack))
            .Fade(gold, (0, 0));
        // Drops the highlight at once and leaves the gold showing, which makes its last frame the
        // resting look of a completed step.
        var complete = Motion.Punch(medal, 0.5f).Fade(highlight, (0, 0)).PopIn(gold).Event(0, stars.Play).Sound(0, Sounds.Unlock, 0.6f);
        // The forced states hold just the last frame of the same clips, so a row can be put into
        // its state without playing the change, and both routes end in the same pose.
        var animator = new Animator()
            .State(BattlePassItemView.FORCE_UNSELECT_NOT_COMPLETE, Selecting(1, 0).LastFrame())
            .State(BattlePassItemView.FORCE_SELECT, Selecting(0, 1).LastFrame())
            .State(BattlePassItemView.FORCE_UNSELECT_COMPLETE, complete.LastFrame())
            .State(BattlePassItemView.SELECT, Selecting(0, 1))
            .State(BattlePassItemView.UNSELECT, Selecting(1, 0))
            .State(BattlePassItemView.COMPLETE, complete);

        return row.With(animator).As(new BattlePassItemView
        {
            ReceiveButton = claimFree,
            ReceivePurchasableButton = claimPremium,
            Fill = fill.As(new SmoothFill { Fill = fill, FillSpeed = 4 }),
            IndexLabel = number,
            LockIconAnimator = padlock,
            Animator = animator,
            SelectionTime = SELECTION_TIME,
            LeftRewardsShower = leftShower,
            RightRewardsShower = rightShower,
            FreeRewardView = free,
            PurchasableRewardView = premium,
        });
    }

    /// <summary>
    /// Its own alpha is what the selection clips fade; the rim and the sunburst are its children.
    /// </summary>
    private static Image Highlight() => Ui.Panel(Plates.Rounded(Plates.CORNER), Screen.WIDTH - 130, HEIGHT - 26)
        .Tinted(Color.White.WithAlpha(0.3f))
        .At(0, 4)
        .Holding(Ui.Panel(Plates.Rim()).Stretched().Tinted(Palette.Cream), Ui.Sunburst(340, Palette.Cream));

    // It runs down from the medal above. A later row is drawn on top, so it must stop short of that medal's face.
    private static Image Way(out Image fill) => Ui.Panel(Plates.Flat(Tone.DarkWood, 8), 46, HEIGHT - 58)
        .Pivoted(Anchor.Top)
        .Tilted(180)
        .Holding(fill = Ui.Group("Fill").Stretched(new(8, 50, 8, 6))
            .As(new Image { IsSolid = true, Color = Palette.Gold, FillMethod = FillMethod.Vertical }));

    /// <summary>
    /// Icon and amount start empty and are handed to the view to fill. The claimed mark comes last,
    /// so its veil covers the prize. Rays are gold on the cream tile, where white would hardly
    /// show, and white on the other.
    /// </summary>
    private static BattlePassRewardView Tile(Tone tone) => Ui.Plate(
            tone,
            TILE_WIDTH,
            TILE_HEIGHT,
            Ui.Icon(Glints.Rays, TILE_HEIGHT - 24).Tinted(tone == Tone.Cream ? Palette.Gold : Color.White),
            Ui.Icon(Glints.Glow, TILE_HEIGHT - 24),
            Ui.Icon(null, 170).At(0, 10).Ref(out var icon),
            Ui.Text("", Lettering.Heading.Aligned(Anchor.Right), 130).At(80, -30).Ref(out var amount),
            Claimed(tone).Hidden().Ref(out var claimed))
        .As(new BattlePassRewardView { Icon = icon, Amount = amount, ReceivedMark = claimed });

    // It pales the prize, so that those still to be claimed stand out.
    private static RectNode Claimed(Tone tone) => Ui.Layer(
            "Claimed",
            Ui.Panel(Plates.Rounded(36)).Stretched(8).Tinted(tone.Bottom.WithAlpha(0.62f)).Ref(out var veil),
            Ui.Icon(Icons.Check, 120).At(Anchor.BottomLeft, 54, 44).Ref(out var check))
        .Looping(_ => new Clip(Motion.IN_TIME).FadeIn(veil).PopIn(check));

    /// <summary>
    /// The clip moves the icon inside a group, so its offsets start from zero wherever the row
    /// places the padlock.
    /// </summary>
    private static Animator Padlock()
    {
        var padlock = Ui.Icon(Icons.Lock, 96);
        // Three shakes, then a hop to 50 and a fall to -110, fading out over the last 0.2 s. The
        // clip ends invisible.
        var unlock = new Clip(0.7f)
            .Spin(padlock, (0, 0), (0.08f, 16), (0.16f, -16), (0.24f, 12), (0.7f, -70))
            .Move(padlock, (0.24f, 0), (0.4f, 24, 50, 0, Ease.OutQuad), (0.7f, 60, -110, 0, Ease.InQuad))
            .Fade(padlock, (0.5f, 1), (0.7f, 0));
        return Ui.Group("Padlock", padlock).As(new Animator().State("Locked").State(BattlePassItemView.UNLOCK, unlock));
    }

    /// <summary>
    /// The wrapper sits on an outer group while the clips scale the button within it, so the row
    /// can position the whole without disturbing them.
    /// </summary>
    private static ButtonAnimationWrapper ClaimButton()
    {
        var button = Buttons.Text(Tone.Green, "Claim", 230, 106);
        Clip show = new Clip(Motion.IN_TIME).PopIn(button), hide = new Clip(Motion.OUT_TIME).PopOut(button);
        // The fast states skip the motion: hiding uses the final frame of the hide clip, and
        // showing needs no clip because the button's built pose is the visible one.
        var animator = new Animator()
            .State(ButtonAnimationWrapper.FAST_HIDE, hide.LastFrame())
            .State(ButtonAnimationWrapper.FAST_SHOW)
            .State(ButtonAnimationWrapper.SHOW, show)
            .State(ButtonAnimationWrapper.HIDE, hide);
        return Ui.Group("Claim", button.With(new GreyWhileDisabled(button)))
            .With(animator)
            .As(new ButtonAnimationWrapper { Button = button, Animator = animator });
    }
}
