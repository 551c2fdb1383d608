/*
 * Opens a chest window of each listed type and follows it from the first tap to the payment. The
 * rewards must stay hidden while taps are still owed, then show without paying, and reach the
 * purse only once a further tap has let the window's cycle finish.
 */
using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Meta.Chests;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows;

namespace Paddock.Game.Tests.UI.Meta;

public sealed class ChestWindowTests
{
    [Theory]
    [InlineData(ChestType.Clever)]
    [InlineData(ChestType.Rare)]
    [InlineData(ChestType.Epic)]
    [InlineData(ChestType.Legendary)]
    [InlineData(ChestType.Box)]
    public void A_chest_takes_its_taps_drops_hasty_ones_and_pays_on_one_more(ChestType type)
    {
        using var game = TestGame.InTown();
        int taps = game.Get<ChestStorage>().GetChestInfo(type).ClicksToOpen;
        var window = game.Get<WindowFactory>().CreateInMeta<ChestWindow>()!;
        window.Initialize(type, new RewardDto(RewardItemDto.Crowns(7), RewardItemDto.Crowns(1)));
        var cycle = window.OpenAndClose();
        var rewards = window.Node.FindAll<RewardView>();

        for (int tap = 0; tap < taps; tap++)
        {
            // The wait lets the chest accept a tap again. Were the second click below counted too,
            // the rewards would show on a later pass.
            game.Wait(3);
            Assert.DoesNotContain(rewards, view => view.Animator.GetBool(RewardView.IS_SHOWING));
            game.Click(window.TouchButton);
            game.Click(window.TouchButton);
        }

        game.Wait(0.6f);
        game.Click(window.TouchButton);
        game.Wait(4);
        Assert.Equal(2, rewards.Count(view => view.Animator.GetBool(RewardView.IS_SHOWING) && view.AmountRoot.Active));
        Assert.Equal(0, game.PlayerData.CurrentBuildCurrency);

        // Showing pays nothing; this tap ends the cycle and adds 7 + 1 = 8 crowns.
        game.Click(window.TouchButton);
        game.Finish(cycle);
        Assert.Equal(8, game.PlayerData.CurrentBuildCurrency);
    }
}
