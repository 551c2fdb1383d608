/*
 * Reports the start and end of a level and the collected streak reward. SendLevelStart must come
 * before SendLevelEnd, since it resets the start time and the continue count that the end event
 * reports; TrackLevelContinue raises that count in between. DescribeLevel supplies the parameters
 * that both events share.
 */
using System.Text.Json.Nodes;
using Paddock.Game.Services.Progression;

namespace Paddock.Game.Services.Analytics;

public sealed partial class AnalyticsService
{
    /// <summary>
    /// Key of the stored start count; under another name, counts already saved on an install would
    /// no longer be found.
    /// </summary>
    public const string LEVEL_NUMBER = "LevelNumberKey";
    public const string WIN_STREAK_COUNTER = "AnalyticsWinStreakCounter";

    private float _startLevelTime;
    private int _levelContinue;

    /// <summary>How many levels were ever started on this install.</summary>
    public int LevelEnterNumber { get => _preferences.GetInt(LEVEL_NUMBER); set => _preferences.SetInt(LEVEL_NUMBER, value); }

    private int LevelNumber => _levelService.GetCurrentLevelNumber();

    public void SendLevelStart()
    {
        // Raised before the description is built, so that level_count includes the level now
        // starting: with 4 stored, the event reports 5.
        LevelEnterNumber++;
        (_startLevelTime, _levelContinue) = (Time.Now, 0);
        Report("level_start", DescribeLevel());
        _sdk.Flush();
    }

    /// <summary>After a win the counters have moved on, so the event names the next level. Those who read it rely on that.</summary>
    public void SendLevelEnd(bool success)
    {
        var parameters = DescribeLevel();
        parameters["result"] = success ? "win" : "lose";
        // The cast drops the fraction, so 59.9 is sent as 59.
        parameters["time"] = (int)(Time.Now - _startLevelTime);
        parameters["continue"] = _levelContinue;
        Report("level_finish", parameters);
        _sdk.Flush();
    }

    public void TrackLevelContinue() => _levelContinue++;

    private void ListenToStreak(WinStreakCounter streak)
    {
        streak.OnWinStreakReceived += SendStreakEvent;
        _unsubscribe += () => streak.OnWinStreakReceived -= SendStreakEvent;
    }

    private void SendStreakEvent() =>
        Report("luckychest_collect", new() { ["luckychest_levelplayer"] = LevelNumber, ["luckychest_num"] = Count(WIN_STREAK_COUNTER) });

    private JsonObject DescribeLevel() => new()
    {
        ["level_number"] = LevelNumber,
        ["level_name"] = _levelService.GetCurrentLevelInfo().Config.Id,
        ["level_count"] = LevelEnterNumber,
        ["level_loop"] = _levelService.GetLoop(),
        ["level_random"] = 0,
        ["level_type"] = "normal",
        ["game_mode"] = "classic",
    };
}
