/*
 * Clears the screen for the automatic player by pressing whatever button currently answers it. The
 * public methods each name a condition to reach, and Repeat alternates between checking it and
 * giving one answer until it holds. Answers are tried in a fixed order: overlays, the tutorial's
 * hand, windows, then panels and pages. Every press that is not the hand's goes through TryClick,
 * which refuses buttons a player could not reach. Time is the game's own, and running out of
 * patience or an unexpected log entry ends the run with an error.
 */
using Paddock.Game.Frame.States;
using Paddock.Game.StandIns;
using Paddock.Game.UI.Level.Settings;
using Paddock.Game.UI.Meta;
using Paddock.Game.UI.Meta.Chests;
using Paddock.Game.UI.Meta.Construction;
using Paddock.Game.UI.Windows;
using Paddock.Game.UI.Windows.LevelStart;
using Paddock.Game.UI.Windows.LevelWon;
using Paddock.Game.UI.Windows.Tutorials;
using Vexlo.Common.UCM;

namespace Paddock.Harness.Autoplay;

/// <summary>Answers whatever the game puts in a player's way: popups, videos, tutorials, chests and open windows.</summary>
public sealed class Prompts(TestGame game, Tally tally)
{
    private const float REACTION_TIME = 0.15f;
    private const float PATIENCE = 120;

    /// <summary>
    /// The swipe tutorial is left out because it accompanies play on the board; counted as a
    /// window, it would keep the level from ever being free.
    /// </summary>
    private List<WindowBase> Windows => game.FindAll<WindowBase>().FindAll(window => window is not CoreSwipeTutorial);

    /// <summary>
    /// The pointer test in the middle of the screen also catches covers that are not windows.
    /// </summary>
    private bool IsLevelFree =>
        game.IsInLevel && !game.Get<GameCoreState>().IsEnding && PointerRouter.TargetAt(Screen.Area.Center) is null && Windows.Count == 0;

    private bool IsTownFree =>
        game.IsTownIdle && game.Town.PageSwiper.CurrentPageIndex == MetaHud.MAIN_PAGE_INDEX && game.Town.MainPageView.BottomArea.IsShowing
        && game.CanClick(game.Town.MainPageView.LevelButton.Button) && Windows.Count == 0;

    /// <summary>Answers until the player is free: on the town's main page, or in a level with nothing over the board.</summary>
    public void Settle() => AnswerUntil(() => IsLevelFree || IsTownFree);

    /// <summary>Answers what covers a running level, and leaves its ending alone.</summary>
    public void ClearBoard() => AnswerUntil(() => !game.IsInLevel || game.Get<GameCoreState>().IsEnding || IsLevelFree);

    /// <summary>Goes from a free town into the next level, by way of the lesson that may come with it.</summary>
    public void EnterLevel()
    {
        // A tutorial can lead straight into a level, and then there is no start window to open.
        if (game.IsInLevel)
            return;

        var window = game.OpenLevelStart();
        // Presses play when it can be clicked, and otherwise follows the hand of a lesson that
        // holds the button back.
        Repeat(() => game.IsInLevel, () => _ = TryClick(window.PlayButton) || FollowHand());
    }

    /// <summary>Gives the level up, unless it ends by itself first.</summary>
    public void LeaveLevel()
    {
        var level = game.Get<GameCoreState>();
        // Heading for the exit comes first in each round, because LeavePanel would close the
        // settings again. It takes two rounds: one press opens the settings, the next one leaves.
        // Settle then answers the windows of the ending.
        AnswerUntil(() => level.IsEnding, first: HeadForTheExit);
        Settle();

        bool HeadForTheExit() => game.Find<SettingsUI>() is { } it && TryClick(it.IsShowing ? it.LeaveButton : it.SettingsButton);
    }

    /// <summary>Sees to videos and chests, and leaves the window or page under them as it is.</summary>
    public void AnswerOverlaysUntil(Func<bool> isDone) => Repeat(isDone, () => AnswerOverlay());

    /// <summary>
    /// The chain stops at the first answer that succeeds, so a round makes at most one of them and
    /// the condition is checked again before the next.
    /// </summary>
    private void AnswerUntil(Func<bool> isDone, Func<bool>? first = null) =>
        Repeat(isDone, () => _ = first?.Invoke() == true || AnswerOverlay() || FollowHand() || AnswerWindow() || LeavePanel());

    private void Repeat(Func<bool> isDone, Action answer)
    {
        game.Runtime.MakeCurrent();
        // The condition is checked before the first answer, so nothing is pressed or waited for
        // when it already holds. At 0.15 seconds a round, 120 seconds allow about 800 rounds.
        for (double end = game.Runtime.Elapsed + PATIENCE; !isDone(); game.Wait(REACTION_TIME))
        {
            game.FailOnUnexpectedLog();
            if (game.Runtime.Elapsed > end)
                throw new ScriptFailedException($"Dead end: {DescribeScreen()}");
            answer();
        }
    }

    private bool AnswerOverlay()
    {
        // While a video is up, consents and chests are not tried here. The method returns false
        // until the video is watched and its button can be clicked.
        if (game.Find<VideoCard>() is { } video)
            return video.IsWatched && TryClick(video.CollectButton, "videos");
        return TryClick(game.Find<GDPRWindowController>()?.AcceptButton, "consents")
            || TryClick(game.Find<ConsentLayer>()?.AcceptButton, "consents")
            || game.FindAll<ChestWindow>().Exists(chest => TryClick(chest.TouchButton));
    }

    private bool FollowHand()
    {
        bool followed = game.FollowHand();
        // A count of 0 still creates the entry, so the tally lists tutorial steps even when there
        // were none.
        tally.Count("tutorial steps", followed ? 1 : 0);
        return followed;
    }

    /// <summary>
    /// Exists stops at the first window that takes a press; one that cannot be clicked lets the
    /// next have its turn. A start window is closed if possible, and played only when its close
    /// button is inactive.
    /// </summary>
    private bool AnswerWindow() => Windows.Exists(window => window switch
    {
        LevelWinWindow won => TryClick(won.PlayButton),
        LevelStartWindow start => TryClick(start.CloseButton) || (!start.CloseButton!.Active && TryClick(start.PlayButton)),
        ConstructionWindow sheet => TryClick(sheet.CompleteLocationButton) || TryClick(sheet.CloseButton),
        _ => TryClick(window.CloseButton),
    });

    private bool LeavePanel() => game.IsTownIdle
        ? game.Town.PageSwiper.CurrentPageIndex != MetaHud.MAIN_PAGE_INDEX && TryClick(game.Town.MenuView.MainTab.Button)
        : game.Find<SettingsUI>() is { IsShowing: true } settings && TryClick(settings.CloseSettingsButton);

    /// <summary>
    /// Returns false for a missing, destroyed or unreachable button, which lets the caller try its
    /// next answer. Only a press that was made is counted.
    /// </summary>
    private bool TryClick(Button? button, string? countsAs = null)
    {
        if (button is not { IsDestroyed: false } || !game.CanClick(button))
            return false;

        game.Tap(button.Rect.ScreenArea.Center);
        if (countsAs is not null)
            tally.Count(countsAs);
        return true;
    }

    private string DescribeScreen() =>
        $"in {game.Get<GameStateMachine>().ActiveStateType?.Name} with [{string.Join(", ", Windows.Select(it => it.Node.Name))}] open, " +
        $"a press in the middle reaches {PointerRouter.TargetAt(Screen.Area.Center)?.Node.ToString() ?? "nothing"}";
}
