/*
 * Builds the window shown before a level: the win streak with its chest, three booster switches,
 * the play button, and a tutorial that can cover them. Create makes the parts, stacks them in one
 * body and hands them to LevelStartWindow. The three switches share a single tooltip. A switch's
 * bounce follows its check mark being shown or hidden, and the tutorial waits in its hidden state
 * for a start trigger.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Content.Rewards;
using Paddock.Content.UI.Characters;
using Paddock.Content.UI.Meta;
using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows.LevelStart;

namespace Paddock.Content.UI.Windows;

/// <summary>The level-start window.</summary>
public static class LevelStartDialog
{
    private const string SWITCHED = "Switched";
    private const float SECTION_WIDTH = 800;
    private const float BOOSTER_STEP = 250;

    // Room between the switches and their heading for the bubble that a locked switch shows.
    private const float TIP_ROOM = 130;
    /// <summary>
    /// The panel grows by the whole of TIP_ROOM, and since positions count from its middle, the
    /// streak moves up by half of it and the boosters and button move down by half: 1260 high, with
    /// lines at 355, -165 and -450.
    /// </summary>
    private const float HEIGHT = 1130 + TIP_ROOM;
    private const float STREAK_LINE = 290 + TIP_ROOM / 2;
    private const float BOOSTERS_LINE = -100 - TIP_ROOM / 2;
    private const float PLAY_LINE = -385 - TIP_ROOM / 2;

    public static LevelStartWindow Create()
    {
        var tip = Hints.Tip("", 400).At(0, BOOSTERS_LINE + 90);
        // Places -1, 0 and 1 put the switches at x = -250, 0 and 250. ToList matters because the
        // sequence is read by the panel, the window and Opening; left lazy, each reading would
        // build new switches.
        var boosters = Enumerable.Range(-1, 3).Select(place => Booster(tip).At(place * BOOSTER_STEP, BOOSTERS_LINE)).ToList();
        var panel = Dialog.Panel(
            "",
            HEIGHT,
            out var title,
            out var close,
            Streak(out var fill, out var count, out var chest, out var mark).At(0, STREAK_LINE),
            Ui.Inset(SECTION_WIDTH, 390 + TIP_ROOM).At(0, BOOSTERS_LINE + 45 + TIP_ROOM / 2),
            Ui.Text("Select boosters", Lettering.InkHeading, 600).At(0, BOOSTERS_LINE + 176 + TIP_ROOM),
            Ui.Group("Boosters", boosters),
            Buttons.Text(Tone.Green, "Play", 540, 200).At(0, PLAY_LINE).Looping(it => Motion.Pulse(it, 0.03f)).Ref(out var play),
            tip);
        // The order decides what the tutorial's shade covers: the panel and the play hand lie
        // beneath it, the booster hand above.
        var body = Ui.Layer(
            "Body",
            panel,
            Hints.Hand().At(150, PLAY_LINE).Ref(out var playHand),
            Tutorial().Ref(out var tutorial),
            Hints.Hand().At(BOOSTER_STEP + 20, BOOSTERS_LINE).Ref(out var boosterHand));

        var overlay = Overlay.Of(body, Opening, openingTime: 0.45f);
        return overlay.Root.As(new LevelStartWindow
        {
            Animator = overlay.Animator,
            CloseButton = close,
            ProgressBarFill = fill,
            ProgressBarProgress = count,
            ReceiveStreakButton = chest,
            HeaderText = title,
            PlayButton = play,
            LevelStartTutorial = tutorial,
            Boosters = boosters,
            BoosterPointerDelay = 0.6f,
            PlayPointerDelay = 0.5f,
            BoosterPointer = boosterHand,
            PlayPointer = playHand,
            Tooltip = tip,
            Mark = mark,
        });

        // Staggers the switches by 0.05 s, so they start at 0.08, 0.13 and 0.18, well within the
        // overlay's opening time of 0.45.
        void Opening(Clip clip)
        {
            foreach (var (index, booster) in boosters.Index())
                clip.PopIn(booster, 0.08f + 0.05f * index);
        }
    }

    /// <summary>
    /// The out parameters are assigned inside the argument list, as the children are built. The
    /// mark shares the chest's position and comes before it, so that its sunburst shines from
    /// behind.
    /// </summary>
    private static Image Streak(out Image fill, out Label count, out Button chest, out Node mark) => Ui.Inset(SECTION_WIDTH, 240).Holding(
        Ui.Text("Win streak", Lettering.InkHeading, 440).At(0, 54),
        Ui.Bar(Tone.Orange, 580, 76, out fill).At(-20, -40).Holding(count = Ui.Text("", Lettering.Body, 200).At(0, 2)),
        Ui.Icon(TownIcons.Flame, 150).Pivoted(Anchor.Bottom).At(-310, -96).Looping(Flicker),
        mark = Ui.Group("Ready", Ui.Sunburst(380, Palette.Gold), Ui.Mark().At(76, 92)).At(286, -20),
        chest = Buttons.Bare(190, 190, Ui.Icon(RewardCatalogue.Chests().GetChestInfo(ChestType.Clever).Icon, 190)).At(286, -20));

    private static Clip Flicker(IHasNode flame) =>
        new Clip(0.9f, loop: true).Scale(flame, (0, 1), (0.3f, 0.96f, 1.07f, 1), (0.6f, 1.03f, 0.97f, 1), (0.9f, 1));

    private static LevelStartBooster Booster(Tooltip tip)
    {
        var button = Buttons.Plate(
            Tone.Purple,
            210,
            220,
            Ui.Icon(null, 156).Ref(out var icon),
            Ui.Icon(Icons.Lock, 120).Ref(out var padlock),
            Ui.Badge(out var amount).At(Anchor.BottomRight, -14, 6).Ref(out var badge),
            Ui.Icon(Icons.Check, 100).At(Anchor.BottomRight, -14, 10).Ref(out var check));
        var bounce = button.As(Motion.OnTrigger(SWITCHED, Motion.Punch(button, 0.14f).Sound(0, Sounds.Toggle)));
        // Watches the check mark and not the click, so the bounce and its sound also follow a
        // change made by code.
        return Ui.Group("Booster", button).OnChange(() => check.Active, _ => bounce.SetTrigger(SWITCHED)).As(new LevelStartBooster
        {
            Button = button,
            Background = button.Image!,
            Icon = icon,
            AmountLabel = amount,
            SelecteBack = Plates.Raised(Tone.Yellow),
            UnselecteBack = Plates.Raised(Tone.Purple),
            SelectedMark = check.Node,
            AmountMark = badge.Node,
            LockIcon = padlock.Node,
            Tooltip = tip,
        });
    }

    private static LevelStartTutorial Tutorial()
    {
        var shade = Ui.Wash(Palette.Dim).With(new Blocker());
        var tip = Hints.Tip("Take this one to start with\ntwo more places in the stable!", 760, 180, shift: -150, showTime: 30)
            .At(BOOSTER_STEP, 0);
        var mascot = Mascot.Create().Scaled(0.95f).At(Anchor.Bottom, -150, 110);
        // The callbacks come in order: the mascot's animation at 0.2 s, then the tooltip at 0.3 s,
        // just as the clip ends.
        var start = new Clip(0.3f)
            .FadeIn(shade)
            .SlideIn(mascot, -420, 0)
            .Sound(0, Sounds.Cow)
            .Event<LevelStartTutorial>(0.2f, tutorial => tutorial.RunCharacterAnimationCallback())
            .Event<LevelStartTutorial>(0.3f, tutorial => tutorial.ShowTooltipAnimationCallback());
        var stop = new Clip(Motion.OUT_TIME).FadeOut(shade).SlideOut(mascot, -420, 0);
        // Hidden borrows the last frame of the stop clip, so before the first start the shade is
        // already clear and the mascot already out of view. No transition leads out of Stop.
        var animator = new Animator()
            .State("Hidden", stop.LastFrame())
            .State("Start", start)
            .State("Stop", stop)
            .Transition("Hidden", "Start", When.Triggered(LevelStartTutorial.START_TUTORIAL))
            .Transition("Start", "Stop", When.Triggered(LevelStartTutorial.STOP_LOOP));
        // An empty holder, given out as ButtonParent. It lies above the shade and its blocker, so
        // a button moved into it is not covered by them.
        var raised = Ui.Group("Raised");
        return Ui.Layer("Tutorial", shade, mascot, raised, tip).Hidden().With(animator).As(new LevelStartTutorial
        {
            Animator = animator,
            Character = mascot,
            ButtonParent = raised,
            Tooltip = tip,
            TooltipOffsetFromButton = new(0, 120),
        });
    }
}
