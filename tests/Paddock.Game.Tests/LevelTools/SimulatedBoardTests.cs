using Paddock.Content.Board.Files;
using Paddock.Game.Board.Model;
using Paddock.Game.LevelTools.Simulation;
using static Paddock.Game.Board.Model.Direction;

namespace Paddock.Game.Tests.LevelTools;

public sealed class SimulatedBoardTests
{
    [Theory]
    [InlineData(34)]
    [InlineData(64)]
    [InlineData(84)]
    [InlineData(100)]
    public void Aimless_swipes_end_as_they_do_in_the_game(int number)
    {
        using var game = TestGame.AtLevel(number, options: new() { FramesPerSecond = 20 });
        game.Stable.MaxSize = 30;
        game.UntilAtRest();
        var board = new SimulatedBoard(game.Map.CoreConfig, SimulatedStable.Of(game.Stable));
        List<Move> moves = [];
        new SimulatedPlayer(SeesPairs: false, Curiosity: 0.5f).Play(board.Copy(), new Random(number), moves);

        foreach (var move in moves.Take(40))
        {
            board.Play(move);
            if (board.HasRaced || board.IsWon)
                return;
            game.Play(move.AnimalId, move.Direction);

            Assert.Equal(
                board.Pieces.ToArray().Index().Where(it => it.Item.IsOnField).Select(it => (it.Index, it.Item.Rect)),
                game.Map.Animals.Select(it => (it.Id, it.Controller.ObjectModel.Rect)).OrderBy(it => it.Id));
            Assert.Equal(board.Stable, SimulatedStable.Of(game.Stable));
        }
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(2, true)]
    public void A_hive_is_a_race_when_the_scared_could_fill_the_stable(int stableSize, bool isRace)
    {
        var board = new SimulatedBoard(
            new LevelDraft(3, 3).Put("duck_light", 0, 4, Right).Put("duck_light", 4, 0)
                .Put("duck_brown", 8, 4, Right).Put("duck_brown", 4, 8).Put("hive", 4, 4).Build(),
            new(stableSize));

        board.Play(new(0, Direction.Right));

        Assert.Equal((0, isRace), (board.AnimalsOnField, board.HasRaced));
    }
}
