/*
 * Crashes the game around a win and around the claim of a streak's chest, and checks that streak
 * and save still agree. The claim test copies the whole data folder once before the click and
 * again after each rename that WatchedDisk reports. StartFrom then starts a fresh game from each
 * copy and reads back what a player would find there.
 */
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
    public void A_crash_between_any_two_writes_of_a_claim_leaves_either_the_streak_or_its_chest()
    {
        var disk = new WatchedDisk();
        using var game = TestGame.InTown(save => save.With(PlayerDataManager.WIN_STREAK_KEY, 10), new() { Files = disk });
        var window = game.OpenLevelStart();
        List<Dictionary<string, byte[]>> endings = [];
        disk.Changed += Snapshot;

        // A crash before the first write, too: the save's first rename already holds the whole claim.
        Snapshot();
        game.Click(window.ReceiveStreakButton);

        // Distinct drops repeats, so just two outcomes may occur: streak 10 with nothing owed, or
        // streak 0 with the chest owed. (0, false) would mean a lost streak and (10, true) a chest
        // for nothing.
        Assert.Equal([(10, false), (0, true)], endings.Select(StartFrom).Distinct());

        // The bytes are read at once, since the next rename changes the files, and keyed by
        // relative path because StartFrom writes them under another data folder.
        void Snapshot() => endings.Add(Directory.GetFiles(game.Platform.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(game.Platform.DataFolder, path), File.ReadAllBytes));
    }

    private static (int Streak, bool IsChestOwed) StartFrom(Dictionary<string, byte[]> files)
    {
        using var game = new TestGame(prepare: platform =>
        {
            foreach (var (name, bytes) in files)
            {
                var file = new FileInfo(Path.Combine(platform.DataFolder, name));
                file.Directory!.Create();
                File.WriteAllBytes(file.FullName, bytes);
            }
        });
        game.Until(() => game.PlayerData is not null);
        return (game.Get<PlayerDataManager>().GetWinStreak(), game.PlayerData.OwedRewards.Count > 0);
    }

    private sealed class WatchedDisk : FileSystem
    {
        public event Action? Changed;

        public override void Rename(string from, string to)
        {
            base.Rename(from, to);
            Changed?.Invoke();
        }
    }
}
