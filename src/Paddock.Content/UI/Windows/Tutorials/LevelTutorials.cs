using Paddock.Content.Audio;
using Paddock.Content.Boosters;
using Paddock.Content.Kit;
using Paddock.Content.UI.Characters;
using Paddock.Game.Board.Model;
using Paddock.Game.Boosters;
using Paddock.Game.UI.Level.Characters;
using Paddock.Game.UI.Level.Settings;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows.Tutorials;

namespace Paddock.Content.UI.Windows.Tutorials;

/// <summary>The tutorials that run in a level.</summary>
public static class LevelTutorials
{
    private const float SPEECH_WIDTH = 690;

    public static CoreSwipeTutorial FirstSwipes() =>
        Swipes("Swipe the animals to the road.\nTwo alike make a pair!", new(0, Direction.Down), new(1, Direction.Down));

    public static CoreSwipeTutorial Obstacles() =>
        Swipes("A fence is in the way!\nSwipe away from it.", new(0, Direction.Left), new(1, Direction.Up));

    public static CoreClickButtonTutorialWindow AddCell() =>
        Booster(BoosterType.AddCell, "Extra stall", "Running out of room? Tap the plus for one more place!");

    public static CoreClickButtonTutorialWindow Hint() =>
        Booster(BoosterType.Hint, "Hint", "Stuck? Tap the bulb\nand I will find\na pair for you!");

    public static CoreClickButtonTutorialWindow Refresh() =>
        Booster(BoosterType.Refresh, "Tornado", "In a jam? Tap the tornado to shuffle the whole herd!");

    private static CoreSwipeTutorial Swipes(string text, params SwipeInfo[] swipes)
    {
        var mascot = Mascot.Create(CharacterView.POINT_DOWN).Scaled(0.46f).At(-375, -150);
        var bubble = Hints.Speech(SPEECH_WIDTH, 190, Ui.Text(text, Lettering.InkBody, SPEECH_WIDTH - 50, 150).Ref(out var label))
            .Pivoted(Anchor.Left)
            .At(-205, 50);
        var animator = Motion.Switch(
            Tooltip.IS_SHOWING,
            new Clip(0.45f).SlideIn(mascot, -300, 0).PopIn(bubble, 0.2f).Sound(0.2f, Sounds.Tip),
            new Clip(Motion.OUT_TIME).SlideOut(mascot, -300, 0).PopOut(bubble));
        var tip = Ui.Group("Tip", mascot, bubble)
            .At(Anchor.Top, 0, -340)
            .With(animator)
            .As(new Tooltip { Animator = animator, TooltipLabel = label, ShowTime = 60 });

        // Windows lie above the HUD, so this one steps aside for the settings.
        var settings = Scene.Require<SettingsUI>();
        var root = Ui.Layer("Swipe tutorial", tip, Hints.Hand().Ref(out var hand));
        var aside = root.Add(
            Motion.Switch(SettingsUI.IS_SHOWING, new Clip(Motion.OUT_TIME).FadeOut(root), new Clip(Motion.IN_TIME).FadeIn(root)));
        root.OnChange(() => settings.IsShowing, isShowing => aside.SetBool(SettingsUI.IS_SHOWING, isShowing));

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
        var coach = Coach.Saying(title, text, BoosterCatalogue.Storage.GetBoosterIcon(type)!);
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
