/*
 * Builds the round event buttons of the main page, one for the battle pass and one for each store
 * offer. Both kinds go through Slot, which makes the button, its hidden mark and the animator that
 * shakes it; the caller supplies the face and binds the parts to its own view. The views get the
 * shake trigger's name and timing, and set off the shake themselves.
 */
using Paddock.Content.Kit;
using Paddock.Content.Skins;
using Paddock.Game.UI.Meta.BattlePass;
using Paddock.Game.UI.Meta.Store;

namespace Paddock.Content.UI.Meta.MainPage;

/// <summary>The round buttons down the left of the main page.</summary>
public static class EventButtons
{
    private const float SIZE = 144;
    /// <summary>
    /// Works out at -70, so the caption is centred just above the medallion's lower rim at -72.
    /// </summary>
    private const float CAPTION_LINE = -SIZE / 2 + 2;
    private const float CAPTION_WIDTH = 184;
    /// <summary>
    /// Sets both the threshold and the upper end of the offset range, so changing it alters both.
    /// </summary>
    private const float SHAKE_INTERVAL = 7;
    private const string SHAKE = "Shake";

    public static BattlePassEventView BattlePass()
    {
        // The skin has to be in the catalogue: the null check is only silenced here, and both
        // medallions use the picture.
        var hero = SkinCatalogue.All.GetSkinIcon("hero_cow")!;
        var timer = Countdown();
        // The countdown is a child of the open face, so it goes away with that face when the
        // locked one takes its place.
        var unlocked = Ui.Group("Open", Medallion(Tone.Purple, hero), timer);
        var locked = Ui.Group(
            "Locked",
            Medallion(Tone.Grey, hero),
            Ui.Icon(Icons.Lock, 72).At(52, -14),
            Caption(out var level));
        return Slot(out var button, out var mark, out var animator, unlocked, locked).As(new BattlePassEventView
        {
            Button = button,
            ButtonRoot = button.Node,
            ViewAnimator = animator,
            ShakeThreshold = SHAKE_INTERVAL,
            ShakeTrigger = SHAKE,
            ShakeOffset = (0, SHAKE_INTERVAL),
            Mark = mark,
            Timer = timer,
            LockedView = locked,
            LockLabel = level,
            UnlockedView = unlocked,
            WindowAhead = Ui.Group("Pass ahead").As(new PicturesAhead { Waits = false }),
        });
    }

    public static StoreEventView Offer(Tone tone, Sprite picture)
    {
        var slot = Slot(out var button, out var mark, out var animator, Medallion(tone, picture), Countdown().Ref(out var timer));
        return slot.As(new StoreEventView
        {
            Button = button,
            ViewAnimator = animator,
            ShakeThreshold = SHAKE_INTERVAL,
            ShakeTrigger = SHAKE,
            ShakeOffset = (0, SHAKE_INTERVAL),
            Mark = mark,
            Timer = timer,
        });
    }

    private static RectNode Slot(out Button button, out Node mark, out Animator animator, params IEnumerable<IHasNode> face)
    {
        // The mark is added after the face so that it lies on top. The extra 28 in height makes
        // room for the caption.
        button = Buttons.Bare(SIZE, SIZE + 28, [.. face, mark = Ui.Mark().At(62, 44).Hidden().Node]);
        animator = Motion.OnTrigger(SHAKE, Motion.Shake(button));
        return Ui.Group("Event", button).Sized(SIZE, SIZE + 28).With(animator);
    }

    private static Timer Countdown() => Caption(out var text).As(new Timer { TimerText = text });

    private static Image Caption(out Label text) =>
        Trimmings.Pill(CAPTION_WIDTH).At(0, CAPTION_LINE).Holding(text = Ui.Text("", Lettering.Small, CAPTION_WIDTH - 24).At(0, 2));

    /// <summary>
    /// A corner radius of half the size turns each square panel into a disc: 144 wide with radius
    /// 72, and inside it 120 wide with radius 60, which leaves a rim of 12. The rim is yellow
    /// unless the tone is grey; then rim, disc and picture all lose their colour, which gives the
    /// locked look.
    /// </summary>
    private static Image Medallion(Tone tone, Sprite picture)
    {
        bool isGrey = tone == Tone.Grey;
        var icon = Ui.Icon(picture, SIZE * 0.94f).At(0, 10);
        icon.Style = isGrey ? PaintStyle.Grayscale : PaintStyle.None;
        return Ui.Panel(Plates.Flat(isGrey ? tone : Tone.Yellow, SIZE / 2), SIZE, SIZE).Holding(
            Ui.Panel(Plates.Flat(tone, SIZE / 2 - 12)).Stretched(12),
            Ui.Sunburst(SIZE - 20, Color.White),
            icon);
    }
}
