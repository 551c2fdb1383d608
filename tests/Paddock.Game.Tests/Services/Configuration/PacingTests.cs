/*
 * Plays the shipped tables through in memory and checks the result against fixed ranges. The pace
 * test walks level by level: the crown reward and any battle pass crowns go into a Builder, which
 * spends them on stages and records the level at which each location ends. The other tests check
 * build times, unlock levels, references between tables and skin rewards directly on the loaded
 * configuration. They share one Tables instance per test, so the tables must load before any check
 * can mean something.
 */
using Paddock.Content.Skins;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Configuration.Tables;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Tests.Services.Configuration;

/// <summary>Holds the shipped tables to the pace that the game is designed for.</summary>
public sealed class PacingTests : IDisposable
{
    private const int MAIN_LEVELS = 100;

    private readonly Tables _tables = new();

    private GameConfig Config => _tables.Config;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_player_who_wins_and_builds_keeps_pace(bool buysCheapest, bool takesBattlePass)
    {
        var player = new Builder(_tables.Manager, buysCheapest);
        var passCrowns = takesBattlePass ? BattlePassCrownsByLevel() : [];
        List<int> levelsWithPurchase = [];
        // Levels count from 1 here but table rows from 0, so level 1 reads row 0. From level 101
        // on, row 100 is paid again and again, which lets the run go past the table until the last
        // location is finished.
        for (int level = 1; player.FinishedAt.Count < Config.Locations.Count; level++)
        {
            int crowns = _tables.Manager.GetCrownsRewardForLevel(Math.Min(level - 1, MAIN_LEVELS)) + passCrowns.GetValueOrDefault(level);
            if (player.Spend(crowns, level))
                levelsWithPurchase.Add(level);
        }

        // Counts the levels without a purchase between two neighbouring purchases: buying at
        // levels 3 and 7 gives 7 - 3 - 1 = 3 dry levels.
        int[] drySpells = [.. levelsWithPurchase.Zip(levelsWithPurchase.Skip(1), (last, next) => next - last - 1)];
        Assert.Equal(1, levelsWithPurchase[0]);
        Assert.InRange(player.FinishedAt[0], 11, 13);
        Assert.InRange(player.FinishedAt[3], 93, 103);
        // Up to two gaps of three or more levels are tolerated; shorter gaps are not counted at
        // all.
        Assert.InRange(drySpells.Count(levels => levels >= 3), 0, 2);
    }

    [Fact]
    public void First_stages_take_seconds_and_none_more_than_a_few_minutes()
    {
        var buildings = Config.Locations.SelectMany(location => location.Phases).SelectMany(phase => phase).ToList();

        Assert.InRange(buildings[0].Stages[0].Time, 1, 5);
        Assert.All(buildings, building => Assert.InRange(building.Stages[0].Time, 1, 30));
        Assert.InRange(buildings.SelectMany(building => building.Stages).Max(stage => stage.Time), 120, 300);
    }

    [Fact]
    public void One_thing_unlocks_at_a_time_and_none_during_the_forced_play_tutorial()
    {
        var settings = Config.Settings;
        int[] unlocks =
        [
            settings.AddCellUnlock, settings.HintUnlock, settings.RefreshUnlock, settings.AdditionalBoosterUnlock,
            settings.StoreLevelUnlock, settings.SkinsLevelUnlock, settings.BattlePassLevelUnlock,
            settings.FirstOfferUnlock, settings.SecondOfferUnlock,
        ];

        // Two features that share an unlock level fail here even if both come late. The next check
        // is strict: an unlock on the last forced tutorial level fails too.
        Assert.Distinct(unlocks);
        Assert.True(unlocks.Min() > settings.ForcePlayTutorialLevels);
    }

    /// <summary>The bundles of every card, pass step, chest and map reward.</summary>
    private string[] PaidRewardIds =>
    [
        .. Config.LocationRewards.SelectMany(row => new[] { row.RewardId, row.MapRewardId }),
        .. Config.BattlePass.SelectMany(step => new[] { step.FreeRewardId, step.PurchasableRewardId }),
        .. Config.StoreProducts.Select(product => product.Reward),
        .. Config.Settings.WinSteakRewardId.Split(',', StringSplitOptions.TrimEntries),
    ];

    [Fact]
    public void Everything_that_one_table_names_is_in_another()
    {
        // Except leaves the ids that have no row in the other table, so an empty result means that
        // all references resolve. Without this a misspelt id would go unnoticed, as an unknown
        // reward falls back to one hint.
        Assert.Empty(PaidRewardIds.Except(Config.Rewards.Select(reward => reward.Id)));
        Assert.Empty(Config.StoreOffers.SelectMany(slot => slot.Offers).Except(Config.StoreProducts.Select(product => product.ProductId)));
        // Row order counts as well as content: the levels must run 0, 1, 2 up to 100 without a gap
        // or a repeat.
        Assert.Equal(Enumerable.Range(0, MAIN_LEVELS + 1), Config.Levels.Select(level => level.LevelNumber));
        Assert.Equal(Config.Locations.Select(location => location.Index), Config.LocationRewards.Select(row => row.LocationIndex));
    }

    [Fact]
    public void Nothing_pays_a_skin_that_the_skins_page_offers()
    {
        // The page offers every skin of every pack, for a video or for nothing, so a bundle could pay one that is owned already.
        var offered = SkinCatalogue.All.Skins.SelectMany(pack => pack.Skins).Select(skin => skin.SkinId);
        var paid = PaidRewardIds.SelectMany(id => Config.GetReward(id).Rewards).Where(item => item.RewardType == RewardType.Skin);

        Assert.Empty(paid.Select(item => item.Payload).Intersect(offered));
    }

    public void Dispose() => _tables.Dispose();

    /// <summary>
    /// An id passed twice is counted twice, and a bundle without crowns adds 0.
    /// </summary>
    private static int CrownsIn(GameConfig config, params string[] rewardIds) =>
        rewardIds.SelectMany(id => config.GetReward(id).Rewards).Where(item => item.IsCrowns).Sum(item => item.Amount);

    /// <summary>
    /// Assumes that each won level gives one point and that both the free and the paid reward of a
    /// step are taken.
    /// </summary>
    private Dictionary<int, int> BattlePassCrownsByLevel()
    {
        Dictionary<int, int> crowns = [];
        // Starts one below the unlock because the unlock level itself gives the first point. With
        // an unlock at 10 and steps of 1 and 2 points, the rewards fall on levels 10 and 12.
        int level = Config.Settings.BattlePassLevelUnlock - 1;
        foreach (var step in Config.BattlePass)
        {
            level += step.Points;
            // Adds to what the level already has, since a step of 0 points lands on the same level
            // as the one before it.
            crowns[level] = crowns.GetValueOrDefault(level) + CrownsIn(Config, step.FreeRewardId, step.PurchasableRewardId);
        }

        return crowns;
    }

    /// <summary>Buys every stage that the crowns cover, and waits for it to be built.</summary>
    private sealed class Builder(IGameConfigManager tables, bool buysCheapest)
    {
        /// <summary>
        /// Phases of the current location, then buildings, then the stages still to buy. An empty
        /// outer list means that the next location has to be loaded.
        /// </summary>
        private List<List<Queue<StageInfo>>> _phases = [];
        private int _crowns;

        /// <summary>The level after which each location was finished.</summary>
        public List<int> FinishedAt { get; } = [];

        public bool Spend(int income, int level)
        {
            _crowns += income;
            bool bought = false;
            // The count is checked before Choose, which would otherwise ask for the phases of a
            // location past the last one.
            while (FinishedAt.Count < tables.GameConfig.Locations.Count && Choose() is { } building)
            {
                _crowns -= building.Dequeue().Price;
                bought = true;
                _phases.RemoveAll(phase => phase.TrueForAll(stages => stages.Count == 0));
                if (_phases.Count > 0)
                    continue;

                // FinishedAt.Count is still the index of the location just completed, so the
                // reward must be read before the level is added. Its crowns can pay for stages of
                // the next location within the same call.
                var reward = tables.GameConfig.GetLocationReward(FinishedAt.Count);
                _crowns += CrownsIn(tables.GameConfig, reward.RewardId, reward.MapRewardId);
                FinishedAt.Add(level);
            }

            return bought;
        }

        private Queue<StageInfo>? Choose()
        {
            // The queues are copies, so buying empties them and leaves the configuration as
            // loaded.
            if (_phases.Count == 0)
                _phases = tables.GetPhases(FinishedAt.Count).ConvertAll(phase => phase.ConvertAll(it => new Queue<StageInfo>(it.Stages)));

            // Buys from the first unfinished phase alone. With 6 crowns and prices 3, 5 and 8, the
            // 8 is filtered out; the cheapest buyer takes 3 and the other takes 5, as -5 is the
            // smallest negated price. MinBy gives null when nothing is affordable, which ends the
            // spending.
            return _phases[0]
                .Where(stages => stages.Count > 0 && stages.Peek().Price <= _crowns)
                .MinBy(stages => buysCheapest ? stages.Peek().Price : -stages.Peek().Price);
        }
    }
}
