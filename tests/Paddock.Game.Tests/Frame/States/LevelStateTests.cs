/*
 * Plays levels to their end and checks when they count as won or lost, what is saved and what a
 * revive or a new start changes. The end signals are collected by Ends, which has to subscribe
 * before the first move, because it sees only what is fired from then on. Tests that return to
 * town wait for the state machine and then check that nothing was counted twice. The last test
 * measures memory and guards the idle level against allocations per frame.
 */
using Paddock.Content.Board;
using Paddock.Content.Board.Files;
using Paddock.Game.Board;
using Paddock.Game.Boosters;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Covers;
using static Paddock.Game.Board.Model.AnimalSubType;
using static Paddock.Game.Board.Model.Direction;

namespace Paddock.Game.Tests.Frame.States;

public sealed class LevelStateTests
{
    [Fact]
    public void The_last_animal_wins_the_level_once_and_its_crowns_are_owed()
    {
        using var game = TestGame.AtLevel(Boards.TwoCowsAndAFence);
        var ends = Ends(game);
        // The index is kept from before the win, because the player data moves on to the next
        // level, while the reward is still that of the level just played.
        int index = game.PlayerData.CurrentLevel;
        game.Play(1, Right);
        game.Play(0, Up);
        // Cow 1 needs two moves, since its first leaves it on the board. Nothing may be signalled
        // until it has gone as well.
        Assert.Empty(ends);

        game.Play(1, Left);
        game.Step();
        Assert.Equal([EventTrigger.LevelComplete], ends);
        Assert.Equal(index + 1, game.SavedData!.CurrentLevel);
        int crowns = game.Get<IGameConfigManager>().GetCrownsRewardForLevel(index);
        // The crowns wait as a pending reward at this point, before the player has accepted the
        // win.
        Assert.Equal(crowns, game.Get<PlayerDataManager>().PendingRewards.Single().Amount);

        game.AcceptWin();
        game.Until(() => game.Get<GameStateMachine>().ActiveState is GameMetaState);
        Assert.False(game.Map.HasMap);
        Assert.Single(ends);
    }

    [Fact]
    public void A_level_is_uncovered_only_once_its_board_has_had_a_frame_to_start_in()
    {
        // On a small field the animals stand close to the camera, and take finer meshes as they start.
        using var game = TestGame.InTown();
        var clouds = game.Get<TransitionScreen>();
        game.Click(game.OpenLevelStart().PlayButton);
        game.Until(() => clouds.IsActive);
        game.Until(() => !clouds.IsActive);

        // The meshes are noted as soon as the clouds are gone. If another frame changed them, the
        // player would see the animals switch to finer ones.
        var uncovered = MeshesOfTheAnimals(game);
        game.Step();
        Assert.Equal(uncovered, MeshesOfTheAnimals(game));

        static List<Mesh> MeshesOfTheAnimals(TestGame game) => [.. game.Map.Animals.Select(view => view.Node.Find<MeshRenderer>()!.Mesh)];
    }

    [Fact]
    public void A_last_animal_that_fills_the_stable_still_wins_and_carts_may_stay()
    {
        var draft = new LevelDraft(6, 3);
        // The kinds stand side by side, four cells apart, from column 0 to 20. The first five are
        // all different, so none pair up, and the cart comes last with id 5.
        foreach (var (i, kind) in "cow_light cow_black pig_light pig_black duck_light cart".Split(' ').Index())
            draft.Put(kind, 4 * i, 0);
        using var game = TestGame.AtLevel(draft.Build());
        var ends = Ends(game);
        for (int id = 0; id < 5; id++)
            game.Play(id, Down);

        // The fifth animal both fills the stable and empties the board of animals, and the win has
        // to take precedence over the loss.
        Assert.True(game.Stable.IsFull);
        Assert.Equal([EventTrigger.LevelComplete], ends);
        Assert.True(game.Get<MapBackupService>().IsBackupCreationAvailable);
    }

    [Fact]
    public void The_fifth_unpaired_animal_loses_the_level()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        var ends = Ends(game);
        var backups = game.Get<MapBackupService>();
        for (int id = 0; id < 5; id++)
        {
            // This is checked before each move, so a backup is still possible with four animals
            // waiting and is refused only after the fifth.
            Assert.True(backups.IsBackupCreationAvailable);
            game.Play(id, Up);
        }

        Assert.True(game.Stable.IsFull);
        Assert.False(backups.IsBackupCreationAvailable);

        game.GiveUp();
        game.Until(() => game.Get<GameStateMachine>().ActiveState is GameMetaState);
        Assert.Equal([EventTrigger.LevelFail], ends);
        Assert.Equal(TestGame.CUSTOM_LEVEL_NUMBER - 1, game.PlayerData.CurrentLevel);
    }

    [Fact]
    public void The_expanded_stable_costs_one_booster_and_lasts_one_level()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        var boosters = game.Get<IBoostersManager>();
        boosters.AddBooster(BoosterType.ExpandStable, 2);
        // The count is taken after the gift, so any boosters the player already had are included
        // and only the one spent makes a difference.
        int owned = boosters.GetBoostersAmount(BoosterType.ExpandStable);
        boosters.ExtendStableEnabled = true;
        // The flag is set once, but the level is entered twice. The first entry uses up the flag
        // and one booster for 7 places; the second gets the usual 5 and spends nothing more.
        foreach (int size in new[] { 7, 5 })
        {
            game.Get<GameStateMachine>().Enter<GameCoreState>();
            game.UntilInLevel();
            Assert.Equal((size, owned - 1), (game.Stable.MaxSize, boosters.GetBoostersAmount(BoosterType.ExpandStable)));
        }
    }

    [Fact]
    public void A_revive_that_has_nobody_to_bring_back_wins_the_level()
    {
        using var game = TestGame.AtLevel(Boards.TwoCowsAndAFence, save => save.AtLevel(12));
        var ends = Ends(game);
        game.UseBooster(BoosterType.Hint);
        game.LeaveLevel();
        game.UntilAtRest();
        // The hint has cleared the pair, yet a level that is being left must not report a win,
        // even when all has come to rest. The revive then has to settle it.
        Assert.Empty(ends);

        game.Revive();

        Assert.Equal([EventTrigger.LevelComplete], ends);
    }

    [Fact]
    public void A_revive_that_puts_a_cart_back_before_a_full_coop_wins_nothing()
    {
        using var game = TestGame.AtLevel(new LevelDraft(4, 5)
            .Put("cart", 0, 4).Put("duck_light", 8, 0).Put("duck_light", 12, 0).Put("fence3", 0, 17)
            .Coop("coop_chicken", 0, 0, Up, Light, Light).Build());
        var ends = Ends(game);
        game.Play(0, Up);
        game.Play(1, Down);
        game.Play(2, Down);

        game.LeaveLevel();
        game.Revive();

        // Only the cart has a view on the board again. The two chickens are still inside the coop,
        // so the level is not over although no free animal is left.
        Assert.Equal([0], game.Map.Animals.Select(view => view.Id));
        Assert.Empty(ends);
    }

    [Fact]
    public void A_level_that_ends_while_it_is_being_uncovered_starts_no_booster()
    {
        using var game = TestGame.InTown(save => save.AtLevel(30).Data.AvailableBoosters[BoosterType.MegaHint] = 1);
        game.Boosters.MegaHintEnabled = true;
        game.Get<SignalBus>().Fire(new GoToCoreSignal());
        // The map exists before the level is uncovered, so the end state below is entered in the
        // middle of the start.
        game.Until(() => game.Map.HasMap);

        game.Get<GameStateMachine>().Enter<GameCoreEndState>();
        game.UntilInTown();

        // The level must not count as loaded, and the MegaHint that was switched on must still be
        // owned.
        Assert.Equal((false, 1), (game.Get<GameCoreState>().IsLoaded, game.Boosters.GetBoostersAmount(BoosterType.MegaHint)));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(30, 4)]
    public void An_idle_level_allocates_nothing_under_a_tutorial_or_in_danger(int levelNumber, int waiting)
    {
        using var game = TestGame.AtLevel(Boards.EveryObstacle, save => save.AtLevel(levelNumber));
        // Four different kinds leave one place free in a stable of five, which is the state of
        // danger. With 0 waiting, the case for level 1 covers the tutorial.
        foreach (var kind in ObjectKinds.Animals.AnimalConfigs.Take(waiting))
            game.Stable.AddAnimal(-1, kind);
        // Start-up work and first uses allocate, so they are given time to pass before the
        // measurement begins.
        game.Wait(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // 1200 frames at 60 a second are 20 seconds of play, long enough to catch effects that run
        // only now and then. No list or closure may be created inside this loop, or it would be
        // counted too.
        for (int frame = 0; frame < 1200; frame++)
            game.Runtime.Step(1 / 60f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static List<EventTrigger> Ends(TestGame game)
    {
        List<EventTrigger> ends = [];
        game.Get<SignalBus>().Subscribe<EventSignal>(signal => ends.Add(signal.EventTrigger));
        // The caller gets the list that the subscription goes on filling, so it can be read again
        // after each move.
        return ends;
    }
}
