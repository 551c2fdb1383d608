/*
 * Checks how rewards reach the wallet, the boosters and the list of debts, on a game whose save
 * starts with 10 crowns. The three services come from the same game and share its player data, so
 * a grant through one is visible through the others. Changes reach the disk at the next Tick,
 * which is why tests call it before they read SavedData.
 */
using Paddock.Game.Boosters;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;

namespace Paddock.Game.Tests.Services.Rewards;

public sealed class RewardServiceTests : IDisposable
{
    private readonly TestGame _game = TestGame.FromSave(save => save.AtLevel(5).WithCrowns(10));

    public RewardServiceTests() => Saves.LoadData();

    private PlayerDataManager Saves => _game.Get<PlayerDataManager>();
    private RewardService Rewards => _game.Get<RewardService>();
    private WalletService Wallet => _game.Get<WalletService>();

    [Fact]
    public void The_wallet_pays_only_what_it_holds_and_announces_only_changes()
    {
        List<int> announced = [];
        Wallet.OnCrownsChanged += announced.Add;

        Wallet.CurrentBuildCurrency = 10;
        Assert.False(Wallet.TryToWithdraw(11));
        Assert.True(Wallet.TryToWithdraw(10));
        Wallet.AddCrowns(3);
        Saves.Tick();

        // Setting 10 over 10 and the refused withdrawal of 11 announce nothing; withdrawing 10
        // announces 0 and adding 3 announces 3.
        Assert.Equal([0, 3], announced);
        Assert.Equal(3, _game.SavedData!.CurrentBuildCurrency);
    }

    [Fact]
    public void A_bundle_is_granted_past_its_bad_items()
    {
        Rewards.AddRewards(new RewardDto(
            new(RewardType.Booster, 1, "hint"),
            new(RewardType.Booster, 1, "2"),
            new(RewardType.Resource, 99, "Gem"),
            RewardItemDto.Booster(BoosterType.RemoveAllObstacles, 3),
            RewardItemDto.Crowns(5)));

        var boosters = _game.PlayerData.AvailableBoosters;
        // Neither "hint" nor "2" counts as a booster type, so Hint stays at 2, while the items
        // after the bad ones still arrive: 0 + 3 boosters and 10 + 5 crowns.
        Assert.Equal((2, 3, 15), (boosters[BoosterType.Hint], boosters[BoosterType.RemoveAllObstacles], Wallet.CurrentBuildCurrency));
        _game.ExpectLogged("Can't parse booster type: hint");
        _game.ExpectLogged("Can't parse booster type: 2");
    }

    [Fact]
    public void A_negative_reward_cannot_spoil_the_save()
    {
        Rewards.AddRewards(new RewardDto(RewardItemDto.Crowns(-50), RewardItemDto.Booster(BoosterType.Hint, -50)));
        Saves.Tick();

        var saved = _game.SavedData!;
        Assert.Equal((0, 0), (saved.CurrentBuildCurrency, saved.AvailableBoosters[BoosterType.Hint]));
    }

    [Fact]
    public void A_debt_is_the_saves_last_key_until_that_very_reward_is_granted()
    {
        var fromTable = RewardDto.Crowns(7);
        var first = Saves.Owe(fromTable);
        var second = Saves.Owe(fromTable);

        // This bundle has the same content as both debts but is not one of the objects that Owe
        // returned, so it pays and settles nothing. Granting first then leaves one debt.
        Rewards.AddRewards(fromTable);
        Rewards.AddRewards(first);
        Saves.Tick();
        Assert.EndsWith(""","OwedRewards":[{"RewardType":2,"Amount":7,"Payload":"Star"}]}""", PlayerDataJson.Write(_game.SavedData!));

        Rewards.AddRewards(second);
        Saves.Tick();
        Assert.DoesNotContain("Owed", PlayerDataJson.Write(_game.SavedData!));
        // Three grants of 7 on top of 10 crowns make 31.
        Assert.Equal(31, _game.SavedData!.CurrentBuildCurrency);
    }

    public void Dispose() => _game.Dispose();
}
