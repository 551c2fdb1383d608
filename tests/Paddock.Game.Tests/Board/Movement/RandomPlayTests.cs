/*
 * Plays generated crowds of animals with seeded random swipes at several frame rates and checks
 * the board after each frame. Play notes who is there at the start, then swipes and steps. Its
 * local IsOver both ends the play and makes the assertions, comparing that first list with the
 * animals gone, on the map and still in coops.
 */
using CsCheck;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Views;

namespace Paddock.Game.Tests.Board.Movement;

/// <summary>Random boards under random swipes, faster than anyone could play them.</summary>
public sealed class RandomPlayTests
{
    private const int SWIPES = 60;

    [Theory]
    [InlineData(20, 12)]
    [InlineData(60, 8)]
    [InlineData(144, 4)]
    public void No_animal_overlaps_gets_lost_or_is_left_on_the_road(int framesPerSecond, int boards) =>
        Gen.Select(Gen.Int[3, 8], Gen.Int[3, 11], Gen.Int, Gen.Bool).Sample(
            (columns, rows, seed, withObstacles) => Play(columns, rows, seed, withObstacles, framesPerSecond), iter: boards, threads: 1);

    private static void Play(int columns, int rows, int seed, bool withObstacles, int framesPerSecond)
    {
        var level = Boards.Crowd(columns, rows, seed, withObstacles);
        using var game = TestGame.AtLevel(level, options: new() { FramesPerSecond = framesPerSecond });
        int[] everyone =
        [
            .. level.MapObjects.Where(info => info.Config is AnimalConfig).Select(info => info.Id),
            .. level.Coops.SelectMany(coop => coop.SubTypes).Select(animal => animal.Id),
        ];
        List<int> gone = [];
        int arrivals = 0;
        game.Map.OnAnimalRemove += view => gone.Add(view.Id);
        game.Stable.OnNewAnimalAdded += _ => arrivals++;
        game.Stable.OnAnimalAddedMerged += _ => arrivals++;
        // An unlimited stable does not overflow, so a full one can't cut the play short.
        game.Stable.MaxSize = int.MaxValue;

        var random = new Random(seed);
        for (int swipe = 0; swipe < SWIPES && !IsOver(); swipe++)
        {
            var animal = game.Map.Animals.ElementAt(random.Next(game.Map.Animals.Count()));
            game.Swipe(animal.Id, animal.Controller.ObjectModel.PossibleMoveDirections[random.Next(2)]);
            // There is at least one frame between swipes: at 60 a second, Next(7) gives 0 to 6,
            // hence one to seven steps.
            for (int frames = random.Next(framesPerSecond / 8); frames >= 0 && !IsOver(); frames--)
                game.Step();
        }

        game.Until(() => IsOver() || game.IsAtRest);
        // The filter leaves nobody to check when play ended with animals still under way.
        Assert.All(game.Map.Animals.Where(_ => game.IsAtRest), BoardAssert.ViewAgreesWithFootprint);

        // Checks the board on the way, since it is asked after every frame.
        bool IsOver()
        {
            if (game.Map.GetMergeableObjects().Count == 0)
                return true;

            var inCoops = game.Map.ObjectsOnMap.OfType<CoopView>().SelectMany(coop => coop.Controller.GetPendingAnimals());
            // Sorted ids must match one to one, so an animal both gone and on the map fails as a
            // duplicate, and a lost one as a gap.
            int[] accountedFor = [.. gone, .. game.Map.Animals.Select(view => view.Id), .. inCoops.Select(animal => animal.Id)];
            Assert.Equal(everyone.Order(), accountedFor.Order());
            Assert.Equal(gone.Count, arrivals);
            BoardAssert.FootprintsHoldTheirCells(game);
            return false;
        }
    }
}
