/*
 * Drives the game with seeded random play and gathers its failures, then checks apart from that
 * what a crash leaves behind on disk.
 */
using Paddock.Desktop.Hosting;
using Paddock.Harness.Monkeying;

namespace Paddock.Game.Tests.PlayThrough;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_game_stays_playable(int seed)
    {
        var run = new MonkeyRun(new() { Seed = seed });

        run.Run(frames: 10_000);

        // The failures become the message, one to a line, so a broken seed tells what went wrong.
        Assert.True(run.Failures is [], string.Join('\n', run.Failures));
    }

    [Fact]
    public void A_crash_on_a_named_data_folder_keeps_its_lock_and_its_progress()
    {
        using var temp = new TempFolder();
        TestGame.InTown(save => save.AtLevel(9).WithCrowns(40), new() { DataFolder = temp.Path }).Dispose();
        using var folder = new DataFolder(temp.Path);
        using var game = new TestGame(new() { DataFolder = folder.Path, StartTime = SaveFiles.TimeIn(folder.Path) });
        game.UntilInTown();
        var saved = (game.PlayerData.CurrentLevel, game.PlayerData.CurrentBuildCurrency);

        game.CrashAndRestart();

        game.UntilInTown();
        Assert.Equal(saved, (game.PlayerData.CurrentLevel, game.PlayerData.CurrentBuildCurrency));
        // AtLevel counts from one and CurrentLevel from zero, so level 9 is saved as 8.
        Assert.Equal((8, 40), saved);
        // The first DataFolder still holds the folder, so a second one must be refused even after
        // the crash.
        Assert.Throws<HostException>(() => new DataFolder(temp.Path));
    }
}
