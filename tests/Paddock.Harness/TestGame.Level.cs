using Paddock.Game.Board.Model;
using Paddock.Game.Boosters;
using Paddock.Game.Frame.States;
using Paddock.Game.UI.Level;
using Paddock.Game.UI.Level.BoosterBar;
using Paddock.Game.UI.Level.Settings;
using Paddock.Game.UI.Windows.LastChance;
using Paddock.Game.UI.Windows.LevelWon;
using Paddock.Game.UI.Windows.Tutorials;

namespace Paddock.Harness;

public sealed partial class TestGame
{
    public CoreHud Hud => Get<GameCoreState>().Hud;

    /// <summary>The HUD's button for a hint, a refresh or an added cell.</summary>
    public Button ButtonOf(BoosterType type) =>
        type == BoosterType.AddCell ? Hud.ActiveStable.AddCellButton : FindAll<BoosterView>().Single(it => it.BoosterType == type).Button;

    /// <summary>Presses a booster's button as soon as it takes a press. It waits for neither a video nor the effect.</summary>
    public void UseBooster(BoosterType type) => Click(ButtonOf(type));

    /// <inheritdoc cref="LevelPlayer"/>
    public void WinLevel() => new LevelPlayer(this).Win();

    /// <summary>Sits through the celebration and presses on. The town is still to be loaded.</summary>
    public void AcceptWin()
    {
        Click(Until<LevelWinWindow>().PlayButton);
        UntilGone<LevelWinWindow>();
    }

    /// <summary>Takes the last chance, with a video if there is no booster for it.</summary>
    public void Revive()
    {
        var window = Until<LastChanceWindow>();
        bool costsVideo = window.AdIcon.Active;
        if (costsVideo)
            UntilVideoReady();
        Click(window.ReviveButton);
        if (costsVideo)
            WatchVideo();
        UntilGone<LastChanceWindow>();
    }

    /// <summary>Lets the last chance run out and closes it. The town is still to be loaded.</summary>
    public void GiveUp()
    {
        Click(Until<LastChanceWindow>().CloseButton!);
        UntilGone<LastChanceWindow>();
    }

    public SettingsUI OpenLevelSettings()
    {
        var settings = Until<SettingsUI>();
        if (!settings.IsShowing)
            Click(settings.SettingsButton);
        return settings;
    }

    /// <summary>Presses the leave button, which brings up the last chance.</summary>
    public void LeaveLevel() => Click(OpenLevelSettings().LeaveButton);

    /// <summary>Makes each swipe of the running swipe tutorial, starting from where its hand is.</summary>
    public void FollowSwipeTutorial()
    {
        var tutorial = Until<CoreSwipeTutorial>();
        foreach (var swipe in tutorial.AnimalsIdsToSwipe)
        {
            Until(() => tutorial.Pointer.Animator.CurrentState.StartsWith("Swipe", StringComparison.Ordinal), what: "the hand");
            var from = tutorial.Pointer.Node.Position.AsVector2();
            var (x, y) = swipe.Direction.GetStep();
            Drag(from, from + new Vector2(x, y) * SWIPE_LENGTH);
        }
    }

    /// <summary>Presses the button that the running booster tutorial has raised.</summary>
    public void FollowBoosterTutorial()
    {
        Until<CoreClickButtonTutorialWindow>();
        var topmost = FindAll<CoreClickButtonTutorialWindow>()[^1];
        Click(topmost.TargetButton);
        Until(() => topmost.IsDestroyed, what: "the tutorial to end");
    }
}
