using Paddock.Game.Services.Saves;

namespace Paddock.Game.Tests.Services.Progression;

/// <summary>The streak is a preference and what it goes with is in the save, so a crash can fall between the two writes.</summary>
public sealed class WinStreakCrashTests
{
    [Fact]
    public void A_crash_in_the_frame_of_a_win_keeps_the_level_with_its_streak()
    {
        using var game = TestGame.AtLevel(Boards.TwoCowsAndAFence);
        game.WinLevel();

        game.CrashAndRestart();
        game.Until(() => game.PlayerData is not null);

        Assert.Equal((TestGame.CUSTOM_LEVEL_NUMBER, 1), (game.PlayerData.CurrentLevel, game.Get<PlayerDataManager>().GetWinStreak()));
    }

    [Fact]
    public void The_chest_is_never_on_disk_beside_the_streak_that_earned_it()
    {
        var disk = new WatchedDisk();
        using var game = TestGame.InTown(save => save.With(PlayerDataManager.WIN_STREAK_KEY, 10), new() { Files = disk });
        var window = game.OpenLevelStart();
        string preferences = Path.Combine(game.Platform.DataFolder, Preferences.FILE_NAME);
        List<int> streaksAtSave = [];
        disk.Writing += () => streaksAtSave.Add(new Preferences(preferences).GetInt(PlayerDataManager.WIN_STREAK_KEY));

        game.Click(window.ReceiveStreakButton);

        Assert.NotEmpty(game.SavedData!.OwedRewards);
        Assert.Equal([0], streaksAtSave.Distinct());
    }

    private sealed class WatchedDisk : FileSystem
    {
        public event Action? Writing;

        public override void WriteText(string path, string text)
        {
            Writing?.Invoke();
            base.WriteText(path, text);
        }
    }
}
