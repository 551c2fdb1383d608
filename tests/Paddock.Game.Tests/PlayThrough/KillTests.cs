/*
 * Saves a town to a folder, then runs four kills in a row on it; nothing is asserted here, so a
 * failure must come out of KillOnce.
 */
using Paddock.Harness.Kills;

namespace Paddock.Game.Tests.PlayThrough;

public sealed class KillTests
{
    [Fact]
    public void A_killed_game_loses_and_doubles_nothing()
    {
        using var folder = new TempFolder();
        TestGame.InTown(save => save.AtLevel(9).WithCrowns(40).With("WinStreak", 9), new() { DataFolder = folder.Path }).Dispose();
        var trial = new KillTrial(folder.Path, seed: 1);

        for (int i = 0; i < 4; i++)
            trial.KillOnce();
    }
}
