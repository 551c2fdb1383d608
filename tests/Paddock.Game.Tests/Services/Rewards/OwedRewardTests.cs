/*
 * Follows rewards from the moment they are earned until they are in the wallet, across crashes and
 * orderly restarts. The first test audits the saved data in the frames it waits through; the
 * second starts from a save that already owes a bundle.
 */
using Paddock.Game.Board.Model;
using Paddock.Game.Boosters;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Tests.Services.Rewards;

public sealed class OwedRewardTests
{
    private const int LEVEL = 7;

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_won_levels_crowns_are_paid_once_whenever_the_program_ends(bool crashes, int framesAfterWin)
    {
        using var game = TestGame.AtLevel(Boards.TwoCowsAndAFence, save => save.AtLevel(LEVEL));
        int crowns = game.Get<IGameConfigManager>().GetCrownsRewardForLevel(LEVEL - 1);

        // What is on the disk in a frame is what ending the program in that frame would leave.
        void AuditUntil(Func<bool> condition) => game.Until(() =>
        {
            var saved = game.SavedData!;
            // Paying moves an amount from owed to held, so the sum stays at crowns if both sides
            // change in one write; a double payment or a lost debt would shift it.
            int paidOrOwed = saved.CurrentBuildCurrency + saved.OwedRewards.Sum(item => item.Amount);
            Assert.Equal(saved.CurrentLevel == LEVEL ? crowns : 0, paidOrOwed);
            return condition();
        });

        game.Play(0, Direction.Up);
        game.Swipe(1, Direction.Left);
        AuditUntil(() => game.PlayerData.CurrentLevel == LEVEL);
        game.Step(framesAfterWin);
        if (crashes)
            game.CrashAndRestart();
        else
            game.Restart();

        AuditUntil(() => game.IsTownIdle);
        // A debt that was paid but not struck from the save would be paid again by this second
        // start.
        game.CrashAndRestart();
        AuditUntil(() => game.IsTownIdle);

        Assert.Equal(crowns, game.Get<WalletService>().CurrentBuildCurrency);
        Assert.Empty(game.SavedData!.OwedRewards);
    }

    [Fact]
    public void A_chest_that_was_left_unopened_is_paid_at_the_next_start()
    {
        using var game = TestGame.FromSave(save => save.AtLevel(LEVEL).PastTutorials().Data.OwedRewards =
            [RewardItemDto.Booster(BoosterType.Hint, 3), RewardItemDto.Crowns(5), RewardItemDto.Crowns(5)]);

        game.UntilInTown();

        var saved = game.SavedData!;
        // Hint goes from 2 to 2 + 3 = 5, and both of the equal crown items count: 5 + 5 = 10.
        Assert.Equal((5, 10), (saved.AvailableBoosters[BoosterType.Hint], saved.CurrentBuildCurrency));
        Assert.Empty(saved.OwedRewards);
    }
}
