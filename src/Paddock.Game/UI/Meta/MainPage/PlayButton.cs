/*
 * Writes the current level's number on the button once, at injection, and keeps the mark in line
 * with the win streak counter for as long as the button lives.
 */
using Paddock.Game.Services.Progression;

namespace Paddock.Game.UI.Meta.MainPage;

/// <summary>Names the next level, and is marked while the win streak's chest waits.</summary>
public sealed class PlayButton : Component
{
    private WinStreakCounter _winStreakCounter = null!;

    public required Label Label { get; init; }
    public required Button Button { get; init; }
    public required Node Mark { get; init; }

    [Inject]
    public void Constructor(LevelService levelService, WinStreakCounter winStreakCounter)
    {
        _winStreakCounter = winStreakCounter;
        Label.Text = $"Level  {levelService.GetCurrentLevelNumber()}";
        winStreakCounter.OnWinStreakUpdated += UpdateMark;
        UpdateMark(winStreakCounter.WinStreak);
    }

    /// <summary>
    /// The streak is there only to fit the event's signature; whether a reward is pending is asked
    /// of the counter itself.
    /// </summary>
    public void UpdateMark(int streak) => Mark.Active = _winStreakCounter.IsRewardPending;

    protected override void OnDestroy() => _winStreakCounter.OnWinStreakUpdated -= UpdateMark;
}
