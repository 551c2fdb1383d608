/*
 * Guards payments against a program that stops halfway. Each test brings a game to the point of
 * being paid, then hands it to a shared routine that runs it to the end of the payment and copies
 * the data folder whenever its files change. A new game is started from each copy, and the test's
 * own check counts what that player holds. Rewards must neither be lost nor paid twice, whichever
 * copy the restart begins from.
 */
using Paddock.Game.Boosters;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Meta.Chests;

namespace Paddock.Game.Tests.UI.Meta;

/// <summary>Ends the program at every frame of a payment, starts it again from the disk, and counts what the player got.</summary>
public sealed class PaidOnceTests
{
    /// <summary>
    /// The sum of all boosters a fresh save holds, subtracted to find what was won.
    /// </summary>
    private const int NEW_PLAYERS_BOOSTERS = 12;

    [Fact]
    public void The_crowns_of_a_win()
    {
        // Crowns appear twice, so 20 + 20 = 40 also shows that neither entry is dropped or
        // repeated after a restart.
        using var game = TestGame.Owed(RewardItemDto.Crowns(20), RewardItemDto.Booster(BoosterType.Hint), RewardItemDto.Crowns(20));

        AfterEveryEnding(game, until: () => game.IsTownIdle, restarted =>
        {
            Assert.Equal(40, restarted.PlayerData.CurrentBuildCurrency);
            Assert.Equal(1, BoostersWon(restarted));
        });
    }

    [Fact]
    public void The_chest_of_a_location()
    {
        using var game = TestGame.InTown(save => save.WithEverythingBuilt());
        var window = game.OpenConstruction();
        game.Click(window.CompleteLocationButton);

        AfterEveryEnding(game, until: () => window.IsDestroyed, restarted =>
        {
            // If the copy was made before the claim, the chest must still be on offer and is
            // collected now. Otherwise the area can already be changed and the restart has paid.
            // Both ways lead to five boosters.
            if (!restarted.Town.MainPageView.BuildButton.ChangeAreaView.Active)
            {
                restarted.Click(restarted.OpenConstruction().CompleteLocationButton);
                restarted.CollectChest();
            }

            Assert.Equal(5, BoostersWon(restarted));
        });
    }

    [Fact]
    public void The_chest_of_the_win_streak()
    {
        using var game = TestGame.InTown(save => save.With("WinStreak", 10));
        game.PressTwice(game.OpenLevelStart().ReceiveStreakButton);
        var chest = Assert.Single(game.FindAll<ChestWindow>());

        AfterEveryEnding(game, until: () => chest.IsDestroyed, restarted =>
        {
            // The streak has to be spent in each copy, including the first, or the chest could be
            // claimed again.
            Assert.Equal(0, restarted.Get<WinStreakCounter>().WinStreak);
            Assert.Equal(3, BoostersWon(restarted));
        });
    }

    [Fact]
    public void A_claimed_streak_is_gone_from_the_disk_before_the_frame_ends()
    {
        using var game = TestGame.InTown(save => save.With("WinStreak", 10));
        // Calls the handler directly, so no frame runs between the claim and the crash. The claim
        // itself must write the save.
        game.OpenLevelStart().ReceiveStreakButton.OnTap();
        game.CrashAndRestart();
        game.UntilInTown();

        Assert.Equal((0, 3), (game.Get<WinStreakCounter>().WinStreak, BoostersWon(game)));
    }

    [Fact]
    public void The_chest_of_a_store_offer()
    {
        using var game = TestGame.InTown(save => save.AtLevel(TestGame.ALL_OPEN_LEVEL));
        game.OpenStore();
        game.Click(game.Offer("welcomeBasket").PurchaseButton);
        var chest = game.Until<ChestWindow>();

        // Purchase and contents are checked as a pair: a recorded purchase without its five
        // boosters fails, as does a chest paid twice.
        AfterEveryEnding(game, until: () => chest.IsDestroyed, restarted =>
            Assert.Equal((1, 5), (restarted.PlayerData.ProductsPurchased["welcomeBasket"], BoostersWon(restarted))));
    }

    [Fact]
    public void The_chest_of_a_battle_pass_step()
    {
        using var game = TestGame.InTown(save =>
            save.AtLevel(TestGame.ALL_OPEN_LEVEL).Data.BattlePassPlayedData = new() { LastShowedIndex = 5, CurrentIndex = 5 });
        game.Click(game.OpenBattlePass().Items[4].ReceiveButton.Button);
        var chest = game.Until<ChestWindow>();

        // In the frame of the tap the disk knows of neither the claim nor the chest.
        AfterEveryEnding(game, until: () => chest.IsDestroyed, restarted =>
            Assert.Equal(restarted.PlayerData.BattlePassPlayedData.ReceivedFreeRewards is [4] ? 3 : 0, BoostersWon(restarted)));
        // The game that was never interrupted must have been paid too, since the check above also
        // accepts a copy with no claim.
        Assert.Equal(3, BoostersWon(game));
    }

    /// <summary>
    /// Holds for saves that start with a new player's boosters; another starting stock would shift
    /// each count.
    /// </summary>
    private static int BoostersWon(TestGame game) => game.PlayerData.AvailableBoosters.Values.Sum() - NEW_PLAYERS_BOOSTERS;

    // Frames that leave the same files need only one restart between them.
    private static void AfterEveryEnding(TestGame game, Func<bool> until, Action<TestGame> check)
    {
        List<Dictionary<string, string>> endings = [];
        game.Until(() =>
        {
            // Copied before this frame's taps are sent, so the files are those the frames so far
            // have left behind.
            var files = ReadFiles(game.Platform.DataFolder);
            // Entries are compared by name and text together, so a new file or a changed text
            // makes a new ending.
            if (endings.Count == 0 || files.Except(endings[^1]).Any())
                endings.Add(files);
            // Keeps tapping the middle of the screen so that the chest opens, shows its rewards
            // and closes.
            if (game.Find<ChestWindow>() is not null)
            {
                game.Send(PointerAction.Press, Screen.Area.Center);
                game.Send(PointerAction.Release, Screen.Area.Center);
            }

            return until();
        });
        // One more frame lets the last writes land, and the final state is then added whether or
        // not it differs.
        game.Step();
        endings.Add(ReadFiles(game.Platform.DataFolder));

        // Too few endings would mean that the payment was hardly caught under way; too many would
        // make the restarts slow.
        Assert.InRange(endings.Count, 3, 30);
        foreach (var files in endings)
        {
            // The files are put in place while the platform is prepared, so the new game finds
            // them when it loads its save.
            using var restarted = new TestGame(prepare: platform =>
            {
                foreach (var (name, text) in files)
                    AtomicFile.Write(Path.Combine(platform.DataFolder, name), text);
            });
            restarted.UntilInTown();
            check(restarted);
            // A reward still listed as owed would be paid again at the next start.
            Assert.Empty(restarted.PlayerData.OwedRewards);
        }
    }

    /// <summary>
    /// Paths are kept relative to the folder, so the copy can be written into the data folder of
    /// another game.
    /// </summary>
    private static Dictionary<string, string> ReadFiles(string folder) => Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllText);
}
