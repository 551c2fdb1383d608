/*
 * Plays moves, loads the last backup and checks which animals are on the field, in the stable and
 * in the coop. What comes back is the state at the last pairing made while backups were allowed.
 * Animals are told apart by id, and those inside a coop have theirs before they come out.
 */
using Paddock.Content.Board.Files;
using Paddock.Game.Board;
using Paddock.Game.Board.Views;
using static Paddock.Game.Board.Model.AnimalSubType;
using static Paddock.Game.Board.Model.Direction;

namespace Paddock.Game.Tests.Board;

public sealed class MapBackupTests
{
    [Fact]
    public void A_restore_goes_back_to_the_last_pairing_that_was_allowed_to_count()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        var backups = game.Get<MapBackupService>();
        var start = game.Animal(2).Node.Position;
        game.Play(1, Up);
        game.Play(0, Up);
        game.Play(6, Down);

        backups.IsBackupCreationAvailable = false;
        game.Play(7, Down);
        game.Play(2, Down);
        game.Swipe(3, Up);
        game.Wait(0.3f);
        game.Map.OnAnimalRemove += _ => Assert.Fail("Clearing the board must not look like play");
        backups.LoadBackup();
        game.Wait(3);

        // 0 and 6 were paired before backups were switched off, so they stay gone, while 7, 2 and
        // 3 are back.
        Assert.Equal([2, 3, 4, 5, 7, 8, 9, 10, 11], game.Map.Animals.Select(view => view.Id));
        Assert.Equal([1], game.Stable.Stable.Select(entity => entity.Id));
        Assert.Equal(start, game.Animal(2).Node.Position);
    }

    [Fact]
    public void An_animal_from_a_coop_comes_back_in_the_stable_and_those_still_inside_in_the_coop()
    {
        // Ids run on into the coop: ducks 0 and 1, coop 2, chickens 3 to 5 in the order given.
        using var game = TestGame.AtLevel(new LevelDraft(3, 3)
            .Put("duck_light", 8, 0).Put("duck_light", 8, 8).Coop("coop_chicken", 0, 0, Up, Brown, Black, Light).Build());
        game.UntilAtRest();
        game.Play(3, Up);
        game.Play(0, Down);
        // The ducks make the pair behind the backup; by then 3 is in the stable and 4 has come
        // out.
        game.Play(1, Up);
        game.Get<MapBackupService>().LoadBackup();

        var waiting = Assert.Single(game.Stable.Stable);
        Assert.Equal((3, "chicken_brown"), (waiting.Id, waiting.AnimalConfig.Id));
        Assert.Equal([4], game.Map.Animals.Select(view => view.Id));
        Assert.Equal([5], game.Map.ObjectsOnMap.OfType<CoopView>().Single().Controller.GetPendingAnimals().Select(animal => animal.Id));
    }
}
