/*
 * Checks how boosters are counted, saved, unlocked and run, and what state they leave when they
 * fail or are cut short. The tests start a level on the SixPairs board, call the manager through
 * game.Boosters and, where a use takes time, hold its task and drive it with game.Finish or by
 * waiting. Uses of one type can overlap, so the refresh tests look at availability between the
 * steps of several uses.
 */
using Paddock.Content.Boosters;
using Paddock.Game.Boosters;
using Paddock.Game.Boosters.Effects;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Progression;
using static Paddock.Game.Boosters.BoosterType;

namespace Paddock.Game.Tests.Boosters;

public class BoostersManagerTests
{
    [Fact]
    public void Counts_stop_at_zero_are_announced_and_are_saved()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save.Data.AvailableBoosters = new() { [AddCell] = 1, [Hint] = 1 });
        List<string> heard = [];
        game.Boosters.OnAmountChanged += (type, count) => heard.Add($"{type} is {count}");
        game.Boosters.OnAdded += (type, amount) => heard.Add($"{type} + {amount}");
        game.Boosters.OnWithdraw += (type, amount) => heard.Add($"{type} - {amount}");

        game.Boosters.WithdrawBooster(AddCell, 3);
        game.Boosters.AddBooster(Revive, 2);
        game.Boosters.AddBooster(Hint, -5);
        game.Step();

        // The events carry the amount asked for, not the one applied: taking 3 from 1 leaves 0 yet
        // announces 3. The new count is announced before the change, also when the addition is
        // negative.
        Assert.Equal(["AddCell is 0", "AddCell - 3", "Revive is 2", "Revive + 2", "Hint is 0", "Hint + -5"], heard);
        Assert.Equal(new() { [AddCell] = 0, [Hint] = 0, [Revive] = 2 }, game.SavedData!.AvailableBoosters);
    }

    [Fact]
    public void A_booster_unlocks_as_the_level_before_its_own_is_won()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        var (levels, config) = (game.Get<LevelService>(), game.Get<IGameConfigManager>().GameConfig);
        config.Settings = config.Settings with { AddCellUnlock = 4, HintUnlock = 6, RefreshUnlock = 7, AdditionalBoosterUnlock = 9 };
        List<(int, BoosterType)> unlocked = [];
        game.Boosters.OnUnlock += type => unlocked.Add((levels.GetCurrentLevelNumber(), type));

        while (levels.GetCurrentLevelNumber() < 10)
        {
            levels.CompleteLevel();
            game.Get<SignalBus>().Fire(new EventSignal(EventTrigger.LevelFail));
        }

        // Each entry holds the level number at the moment of the event: completing level 3 makes
        // it 4, so AddCell comes with 4. One setting opens three types at 9. As the lists must be
        // equal, a type announced twice would fail.
        Assert.Equal([(4, AddCell), (6, Hint), (7, Refresh), (9, ExpandStable), (9, RemoveAllObstacles), (9, MegaHint)], unlocked);
    }

    [Fact]
    public void A_booster_runs_also_when_none_is_held()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save.Data.AvailableBoosters[AddCell] = 1);

        game.Finish(game.Boosters.Apply(AddCell));
        // Nothing is left for this second use; it must run all the same, and the count stay at
        // zero.
        game.Finish(game.Boosters.Apply(AddCell));

        Assert.Equal((7, 0), (game.Stable.MaxSize, game.Boosters.GetBoostersAmount(AddCell)));
    }

    [Fact]
    public void A_type_without_an_applier_takes_no_booster()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, save => save.Data.AvailableBoosters[ExpandStable] = 2);

        Assert.Throws<ArgumentOutOfRangeException>("boosterType", () => game.Finish(game.Boosters.Apply(ExpandStable)));

        // The failed use must not cost a booster, so both are still there.
        Assert.Equal(2, game.Boosters.GetBoostersAmount(ExpandStable));
    }

    [Fact]
    public void Only_one_refresh_runs_at_a_time_and_a_revive_ends_it()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        var first = game.Boosters.Apply(Refresh);
        Assert.False(game.Boosters.IsBoosterWillHaveAffect(Refresh));

        // No frame is stepped before the next check, so the revive has to free the refresh at
        // once.
        game.Boosters.Apply(Revive).Forget();
        Assert.True(game.Boosters.IsBoosterWillHaveAffect(Refresh));

        var second = game.Boosters.Apply(Refresh);
        // Finishing the first use, which the revive had ended, must not mark refresh as available
        // while the second is still running.
        game.Finish(first);
        Assert.False(game.Boosters.IsBoosterWillHaveAffect(Refresh));
        game.Finish(second);
        Assert.True(game.Boosters.IsBoosterWillHaveAffect(Refresh));
    }

    [Fact]
    public void A_refresh_that_fails_blocks_neither_the_next_nor_the_board()
    {
        // Each catalogue entry loses its prefabs, so a refresh finds no effect to create and
        // throws.
        var withoutEffects = new BoostersStorage
        {
            Boosters = [.. BoosterCatalogue.Storage.Boosters.Select(booster => booster with { BoosterPrefabs = [] })],
        };
        using var game = TestGame.AtLevel(Boards.SixPairs, options: new() { Overrides = bindings => bindings.Instance(withoutEffects) });

        Assert.Throws<InvalidOperationException>(() => game.Finish(game.Boosters.Apply(Refresh)));

        Assert.True(game.Boosters.IsBoosterWillHaveAffect(Refresh));
        // The failure may not leave an animal out of play, or it could no longer be used on the
        // board.
        Assert.All(game.Map.Animals, animal => Assert.True(animal.IsInPlay));
    }

    [Theory]
    [InlineData(Refresh, 0.1f)]
    [InlineData(Refresh, 1)]
    [InlineData(Revive, 0.3f)]
    [InlineData(MegaHint, 0.1f)]
    public void Leaving_the_level_ends_a_booster_and_its_effect_at_once(BoosterType type, float after)
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        var use = game.Boosters.Apply(type);
        game.Wait(after);
        // Makes sure that an effect is there when the level is left; otherwise its absence at the
        // end would prove nothing.
        Assert.NotNull(game.Find<BoosterBase>());

        game.Get<GameStateMachine>().Enter<GameCoreEndState>();
        game.Step(2);

        // Leaving completes the use normally, so whoever awaits it sees neither a cancellation nor
        // an error.
        Assert.True(use.IsCompletedSuccessfully);
        Assert.Null(game.Find<BoosterBase>());
    }
}
