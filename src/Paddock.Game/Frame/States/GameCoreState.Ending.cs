using Paddock.Game.Board.Views;
using Paddock.Game.Boosters;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Windows.LastChance;
using Paddock.Game.UI.Windows.LevelWon;

namespace Paddock.Game.Frame.States;

public sealed partial class GameCoreState
{
    // Set while a win or a last chance is on the screen, so that neither can start on top of the other.
    private bool _isEnding;
    private float _levelEnterTime;
    private bool _hasRehearsedWin;

    // Set while a level that the developer ended by hand is ending: it was not played to its end.
    private bool _isEndedByHand;

    public bool IsEnding => _isEnding;

    private TimeSpan LevelTime => TimeSpan.FromSeconds(Time.Now - _levelEnterTime);

    /// <summary>The level is won once only carts are left on the board, whoever still waits in the stable.</summary>
    public void CheckWinGame()
    {
        if (!_isEnding && mapManager.GetMergeableObjects().Count == 0)
            ShowWinWindow().Forget();
    }

    /// <summary>The stable overflowed or the player wants to leave: offers the last chance.</summary>
    public void EndGame()
    {
        if (_isEnding)
            return;

        mapBackupService.IsBackupCreationAvailable = false;
        ShowLoseWindow().Forget();
    }

    /// <summary>Wins or loses the level at once, as a cheat does. It ends as it would in play, but analytics hears of no finish.</summary>
    public void EndByHand(bool won)
    {
        // A second win would pay again and skip a level.
        if (_isEnding)
            return;

        _isEndedByHand = true;
        if (won)
            ShowWinWindow().Forget();
        else
            EndGame();
    }

    public async Task ShowWinWindow()
    {
        _isEnding = true;
        playerDataManager.Owe(RewardDto.Crowns(configManager.GetCrownsRewardForLevel(playerDataManager.CurrentLevel)));
        int levelNumber = levelService.GetCurrentLevelNumber();
        levelService.CompleteLevel();

        // The streak is a preference, written as this frame ends. Were it ahead of the save, a crash would count the level twice.
        playerDataManager.SaveData(force: true);

        await Congratulate(levelNumber, LevelTime, mapManager.GetMockPlayerTimes());
        ReportEnd(success: true);
        stateMachine.Enter<GameCoreEndState>();
    }

    private void HandleAnimalRemove(MapObjectViewBase view) => CheckWinGame();

    private async Task ShowLoseWindow()
    {
        emojiService.ShowLevelLoseEmojis();
        _isEnding = true;
        if (await OfferLastChance())
            Revive();
        else
            GiveUp();
    }

    private void Revive()
    {
        boostersManager.Apply(BoosterType.Revive).Forget();
        mapBackupService.IsBackupCreationAvailable = true;
        (_isEnding, _isEndedByHand) = (false, false);
        analyticsService.TrackLevelContinue();

        // A hint may have taken the last pair just before the loss, which leaves nothing to bring back.
        // A coop that a cart has shut again does not count as empty.
        if (mapManager.ObjectsOnMap.OfType<CoopView>().All(coop => coop.Controller.PendingCount == 0))
            CheckWinGame();
    }

    private void GiveUp()
    {
        mapBackupService.IsBackupCreationAvailable = true;
        signalBus.Fire(new EventSignal(EventTrigger.LevelFail));
        ReportEnd(success: false);
        stateMachine.Enter<GameCoreEndState>();
    }

    private void ReportEnd(bool success)
    {
        if (!_isEndedByHand)
            analyticsService.SendLevelEnd(success);
    }

    private async Task Congratulate(int levelNumber, TimeSpan levelTime, List<TimeSpan> rivalTimes)
    {
        if (windowFactory.Create<LevelWinWindow>(UiRoot.WindowsRoot) is not { } window)
            return;

        window.Initialize(levelNumber, levelTime, rivalTimes);
        await window.ShowAndDestroy();
    }

    // The win window's first build takes a few frames' time, which would fall on the frame that wins the first level. So it is
    // built once, unseen, while that level is still covered.
    private void RehearseWin()
    {
        if (_hasRehearsedWin || windowFactory.Create<LevelWinWindow>(UiRoot.WindowsRoot) is not { } window)
            return;

        window.Initialize(levelNumber: 1, TimeSpan.FromMinutes(1), [TimeSpan.FromMinutes(2)]);
        window.Node.Destroy();
        _hasRehearsedWin = true;
    }

    private async Task<bool> OfferLastChance() =>
        windowFactory.Create<LastChanceWindow>(UiRoot.WindowsRoot) is { } window && await window.AskAndDestroy();
}
