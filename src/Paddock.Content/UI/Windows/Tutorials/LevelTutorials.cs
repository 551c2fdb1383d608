/*
 * Builds the tutorials shown during a level, of which there are two kinds. Swipes makes a card
 * with a leaning mascot, a text and a pointing hand, for lessons about moving animals. Booster
 * takes the scene from Coach.Saying and wraps it in a window that raises a booster's button. The
 * public methods only choose the texts, swipes and booster types.
 */
using Paddock.Content.Audio;
using Paddock.Content.Boosters;
using Paddock.Content.Kit;
using Paddock.Content.UI.Characters;
using Paddock.Game.Board.Model;
using Paddock.Game.Boosters;
using Paddock.Game.UI.Characters;
using Paddock.Game.UI.Level.Settings;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows.Tutorials;

namespace Paddock.Content.UI.Windows.Tutorials;

/// <summary>The tutorials that run in a level.</summary>
public static class LevelTutorials
{
    private const float CARD_WIDTH = 1000;
    private const float CARD_HEIGHT = 210;
    private const float MASCOT_ROOM = 270;

    /// <summary>
    /// Each swipe pairs an animal's id with a direction. The ids have to match animals on the board
    /// of the level where the lesson runs.
    /// </summary>
    public static CoreSwipeTutorial FirstSwipes() =>
        Swipes("Swipe animals to the road.\nTwo alike make a pair!", new(0, Direction.Down), new(1, Direction.Down));

    public static CoreSwipeTutorial Obstacles() =>
        Swipes("A fence is in the way!\nSwipe away from it.", new(0, Direction.Left), new(1, Direction.Up));

    public static CoreClickButtonTutorialWindow AddCell() =>
        Booster(BoosterType.AddCell, "Extra stall", "Running out of room? Tap the plus for one more place!");

    public static CoreClickButtonTutorialWindow Hint() =>
        Booster(BoosterType.Hint, "Hint", "Stuck? Tap the bulb\nand I will find\na pair for you!");

    public static CoreClickButtonTutorialWindow Refresh() =>
        Booster(BoosterType.Refresh, "Tornado", "In a jam? Tap the tornado to shuffle the whole herd!");

    /// <summary>
    /// Expects the scene to hold a SettingsUI already, since it is looked up while the window is
    /// being built.
    /// </summary>
    private static CoreSwipeTutorial Swipes(string text, params SwipeInfo[] swipes)
    {
        // The mascot leans out of the card, which hides it from the waist down.
        var cow = new MascotPuppet();
        cow.Tail.Active = false;
        var mascot = Mascot.Create(cow, CharacterView.IDLE).Scaled(0.6f).At(Anchor.Bottom, 0, -130);
        // The text gets 1000 - 270 - 90 = 640 of the width and is moved 131 to the right, clear of
        // the mascot. The mask cuts the mascot off at its window's edges, and that window is 400
        // high against the card's 210, which leaves room for the head above the card.
        var card = Ui.Plate(
            Tone.Cream,
            CARD_WIDTH,
            CARD_HEIGHT,
            Ui.Group("Mascot's window", mascot).Sized(MASCOT_ROOM + 60, 400).Docked(Anchor.BottomLeft, 0, 6).With(new Mask()),
            Ui.Text(text, Lettering.InkHeading, CARD_WIDTH - MASCOT_ROOM - 90, 140).At(MASCOT_ROOM / 2 - 4, 0).Ref(out var label));
        // One animator serves both the tooltip and the window, and it switches on the tooltip's
        // flag rather than on the window's own open flag.
        var animator = Motion.Switch(
            Tooltip.IS_SHOWING,
            new Clip(0.45f).PopIn(card, from: 0.6f).SlideIn(mascot, 0, -300, 0.15f).Sound(0, Sounds.Tip),
            new Clip(Motion.OUT_TIME).PopOut(card, to: 0.8f));
        var tip = Ui.Group("Tip", card)
            .At(Anchor.Top, 0, -380)
            .With(animator)
            .As(new Tooltip { Animator = animator, TooltipLabel = label, ShowTime = 60 });
        var steps = swipes.Select(swipe => swipe.Direction.GetStep()).ToList();
        // The hand is oriented once for the whole lesson: a single swipe with a negative step on
        // an axis is enough to flip it on that axis.
        var hand = Hints.Hand(across: steps.Exists(step => step.X < 0) ? -1 : 1, upright: steps.Exists(step => step.Y < 0) ? -1 : 1);

        // Windows lie above the HUD, so this one makes way for the settings.
        var settings = Scene.Require<SettingsUI>();
        var root = Ui.Layer("Swipe tutorial", tip, hand).SteppingAside(() => settings.IsShowing);
        return root.As(new CoreSwipeTutorial
        {
            Animator = animator,
            AnimalsIdsToSwipe = swipes,
            Pointer = hand,
            Tooltip = tip,
            AnimalPointerOffset = new(0, 0.3f, 0),
            DelayBetween = 0.6f,
        });
    }

    private static CoreClickButtonTutorialWindow Booster(BoosterType type, string title, string text)
    {
        // The booster needs an icon in the catalogue, as the result is taken to be non-null.
        var coach = Coach.Saying(title, text, BoosterCatalogue.Storage.GetBoosterIcon(type)!);
        // The coach's hand is not passed on, because the coach's opening clip shows it by itself.
        // The markers are what ties the glow and the hand to the raised button.
        return coach.Root.As(new CoreClickButtonTutorialWindow
        {
            Animator = coach.Animator,
            CharacterView = coach.Character,
            CharacterStartState = CharacterView.POINT_DOWN,
            ButtonParent = coach.ButtonParent,
            Markers = coach.Markers,
        });
    }
}
