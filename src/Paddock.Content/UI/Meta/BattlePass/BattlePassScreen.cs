/*
 * Lays out the battle-pass window and connects its parts to a BattlePassWindow. Create puts the
 * scrolling list between the track cloth and the sky, so rows slide away beneath the sky and the
 * wooden shelf. The rows themselves are not built here: BattlePassRow.Create is passed as the
 * factory and the list's content as their parent. Helper methods make the heroes, the track
 * labels, the unlock button with its confetti, and the progress bar, which has its own animator.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Content.Skins;
using Paddock.Game.UI.Meta;
using Paddock.Game.UI.Meta.BattlePass;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows;

namespace Paddock.Content.UI.Meta.BattlePass;

/// <summary>The battle-pass window: its heroes against an evening sky, and the two tracks of rewards below.</summary>
public static class BattlePassScreen
{
    /// <summary>
    /// Where the shelf ends and the rows come into view, measured down from the top: 600 + 130 =
    /// 730.
    /// </summary>
    private const float TOP = BattlePassArt.SKY_HEIGHT + 130;
    /// <summary>
    /// The line through the middle of the labels and the unlock button: -730 + 86 = -644.
    /// </summary>
    private const float LABEL_LINE = -TOP + 86;
    private const float LABEL_WIDTH = 470;
    private const float CHANGE_TIME = 0.3f;

    public static BattlePassWindow Create()
    {
        // Starts two lips above the shelf's lower edge, so that rows are already behind the wood
        // when they are cut off.
        var list = Ui.ScrollList(0, new(0, 30, 0, 50)).Stretched(new(0, TOP - 2 * Plates.LIP, 0, 0));
        // Order is depth. Sky and shelf must follow the list to hide rows scrolled up, and the
        // unlock button must follow the Premium label it covers. The pig is mirrored by a negative
        // width.
        var body = Ui.Layer(
            "Body",
            Ui.Picture(BattlePassArt.Tracks).Docked(Anchor.Bottom),
            list,
            Ui.Picture(BattlePassArt.Sky).Docked(Anchor.Top),
            Hero("hero_pig", 300).Scaled(-1, 1, 1).At(Anchor.Top, -370, -508).Ref(out var left),
            Hero("hero_cow", 320).At(Anchor.Top, 362, -508).Ref(out var right),
            Ui.Particles(Effects.Twinkle with { Volume = new(1000, 300, 0) }, playing: true).At(Anchor.Top, 0, -300),
            Ui.Picture(Festoons.Bunting).Docked(Anchor.Top),
            Ui.Ribbon(Tone.Yellow, 720, "Farm Pass", out _).At(Anchor.Top, 0, -140).Ref(out var title),
            Trimmings.Countdown().Scaled(1.15f).At(Anchor.Top, 0, -246).Ref(out var timer),
            Ui.Panel(Plates.Raised(Tone.Wood), Screen.WIDTH + 160, 190).Docked(Anchor.Top, 0, 190 - TOP),
            ProgressBar().At(Anchor.Top, -24, -516).Ref(out var bar),
            TrackLabel(Tone.Blue, "Free").At(Anchor.Top, -BattlePassRow.TRACK_X, LABEL_LINE),
            TrackLabel(Tone.Purple, "Premium").At(Anchor.Top, BattlePassRow.TRACK_X, LABEL_LINE),
            UnlockButton(out var unlock).At(Anchor.Top, BattlePassRow.TRACK_X, LABEL_LINE).Ref(out var unlockView),
            Confetti(unlock).At(Anchor.Top, BattlePassRow.TRACK_X, LABEL_LINE),
            Buttons.Close().At(Anchor.TopRight, -86, -100).Ref(out var close),
            Hints.Hand().At(Anchor.Top, BattlePassRow.TRACK_X + 60, LABEL_LINE - 20).Ref(out var hand)).With(new TownCover());

        // The pieces arrive in turn: title at 0.05 s, left hero at 0.15 s, right hero at 0.22 s.
        var open = new Clip(0.5f).FadeIn(body).SlideIn(list, 0, -300).PopIn(title, 0.05f).PopIn(left, 0.15f).PopIn(right, 0.22f)
            .Sound(0, Sounds.WindowOpen);
        var animator = Motion.Switch(WindowBase.IS_OPEN, open, new Clip(Motion.OUT_TIME).FadeOut(body).Sound(0, Sounds.WindowClose));
        // The blocker is laid over the whole body and handed to the window as a node. The scroll
        // offset is 2.1 rows, or -630.
        return Ui.Layer("Battle pass", body, Ui.Blocker().Ref(out var blocker)).With(new Blocker()).With(animator).As(new BattlePassWindow
        {
            Animator = animator,
            CloseButton = close,
            ItemPrefab = BattlePassRow.Create,
            ItemsRoot = list.Content,
            Blocker = blocker.Node,
            ProgressBar = bar,
            LayoutScroller = list.As(new LayoutScroller { ScrollRect = list }),
            ScrollOffset = new(0, -2.1f * BattlePassRow.HEIGHT),
            PurchaseButton = unlock,
            PurchaseButtonView = unlockView,
            Timer = timer,
            Pointer = hand,
        });
    }

    /// <summary>
    /// The id must exist in the catalogue, since a null config would throw at Preview. Breathing
    /// acts on the icon inside the group, so mirroring or popping the group does not clash with it.
    /// </summary>
    private static RectNode Hero(string skinId, float side) =>
        Ui.Group("Hero", Ui.Icon(SkinCatalogue.All.GetSkinConfig(skinId)!.Preview, side).Pivoted(Anchor.Bottom).Breathing());

    /// <summary>
    /// 450 by 96, smaller than the unlock button's 470 by 136, so the button hides the label
    /// completely while it is shown.
    /// </summary>
    private static Image TrackLabel(Tone tone, string text) =>
        Ui.Panel(Plates.Flat(tone, Plates.CORNER), LABEL_WIDTH - 20, 96).Holding(Ui.Text(text, Lettering.Heading, 380).At(0, 2));

    /// <summary>
    /// Returns the group, while the button inside does the pulsing. The window gets both: the
    /// button for the click, the group as the view.
    /// </summary>
    private static RectNode UnlockButton(out Button button) => Ui.Group(
        "Unlock",
        button = Buttons.Plate(
            Tone.Green,
            LABEL_WIDTH,
            136,
            Trimmings.Shine(LABEL_WIDTH - 24, new(12, 8, 12, 6), period: 2.5f),
            Ui.Text("Unlock premium", Lettering.Body, LABEL_WIDTH - 60).At(0, 2)).Looping(it => Motion.Pulse(it, 0.03f)));

    /// <summary>
    /// Kept beside the button, not inside it, so the burst does not depend on the button staying
    /// visible. It starts on the click itself.
    /// </summary>
    private static ParticleSystem Confetti(Button button)
    {
        var confetti = Ui.Particles(Effects.Confetti with { Spread = (0, 70), Speed = (600, 2200) }).Holding(Ui.Particles(Effects.Stars));
        button.OnClick.AddListener(() =>
        {
            confetti.Play();
            Sounds.Purchase.Play();
        });
        return confetti;
    }

    /// <summary>
    /// Joins two components: the bar's smooth fill, and the medal at its right end that shows the
    /// step's number.
    /// </summary>
    private static BattlePassProgressBar ProgressBar()
    {
        var medal = Ui.Picture(BattlePassRow.GoldMedal).At(Anchor.Right, 10).Holding(
            Ui.Text("", Lettering.Heading, 84).At(0, 2).Ref(out var number),
            Ui.Particles(Effects.Sparks).Ref(out var sparks));
        // The number changes 0.07 s into the punch, so the swap is masked by the movement.
        var change = Motion.Punch(medal, 0.45f)
            .Event<BattlePassState>(0.07f, state => state.OnAnimationChangeIndex())
            .Event(0, sparks.Play)
            .Sound(0, Sounds.Pop);
        // The animator goes on the medal's own node, where BattlePassState is also placed; the
        // clip's event is addressed to that component.
        var animator = medal.Node.Add(Motion.OnTrigger(BattlePassState.INDEX_CHANGE, change));
        var bar = Ui.Bar(Tone.Yellow, 640, 76, out var fill).Holding(Ui.Icon(Icons.Star, 116).At(Anchor.Left, 6, 4), medal);
        return bar.As(new BattlePassProgressBar
        {
            ProgressBarFill = fill.As(new SmoothFill { Fill = fill, FillSpeed = 3.5f }),
            BattlePassState = medal.As(new BattlePassState { IndexLabel = number, Animator = animator }),
            AnimationChangeTime = CHANGE_TIME,
        });
    }
}
