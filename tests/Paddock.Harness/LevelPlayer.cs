using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;
using Paddock.Game.LevelTools.Simulation;

namespace Paddock.Harness;

/// <summary>
/// Wins the level on the screen from wherever it stands, through pointer events alone. It sends the next animal while others
/// are still on the road only if the stable takes them in any order, and it plans anew when the board is not as it expected.
/// </summary>
public sealed class LevelPlayer(TestGame game)
{
    private const int MOST_PLANS = 20;

    /// <summary>Runs before every swipe, to get whatever covers the board out of the way.</summary>
    public Action? BeforeSwipe { get; init; }

    /// <summary>It stops short of the win, as soon as only so many animals are left.</summary>
    public int Spares { get; init; }

    /// <summary>Simulated games after which a board counts as hopeless.</summary>
    public int Tries { get; init; } = QuickSolver.DEFAULT_TRIES;

    /// <summary>How often it had to plan. More than once means that the game and the simulation disagreed, or a booster was used.</summary>
    public int Plans { get; private set; }

    private bool IsOver => !game.Map.HasMap || game.Map.GetMergeableObjects().Count <= Spares;

    /// <summary>Returns in the frame in which the last animal reaches the stable.</summary>
    public void Win()
    {
        if (!TryWin())
            throw new ScriptFailedException($"Level {game.Map.CoreConfig.Id} is lost, or no way to win it was found");
    }

    /// <summary>Like <see cref="Win"/>, but a level that is lost or hopeless is left as it stands and gives false.</summary>
    public bool TryWin()
    {
        game.UntilInLevel();
        for (BeforeSwipe?.Invoke(), UntilAtRest(); !IsOver; UntilAtRest())
        {
            if (++Plans > MOST_PLANS)
                throw new ScriptFailedException($"Level {game.Map.CoreConfig.Id} is not answering to swipes");
            if (game.Stable.IsFull || ReadBoard() is not { } board || QuickSolver.Solve(board, Tries) is not { } plan)
                return false;
            Follow(plan, board);
        }

        return true;
    }

    private static bool IsTravelling(MovableMapObjectView animal) => animal.Controller.IsOnRoad.CurrentValue;

    private void Follow(List<Move> plan, SimulatedBoard board)
    {
        foreach (var move in plan)
        {
            BeforeSwipe?.Invoke();
            var after = board.Copy();
            after.Play(move);
            uint[] leaving = [.. Ids(board).Where(id => !after.Pieces[id].IsOnField).Select(id => board.Pieces[id].Kind)];
            game.Until(() => IsOver || (game.Map.Animals.All(IsSettled) && IsRoomFor(leaving)), what: "a safe moment to swipe");
            if (IsOver || !Matches(board))
                return;
            game.Swipe(move.AnimalId, move.Direction);
            board = after;
        }
    }

    private static IEnumerable<int> Ids(SimulatedBoard board) =>
        Enumerable.Range(0, board.Pieces.Length).Where(id => board.Pieces[id].IsOnField);

    // The extra frame lets a fence or a coop answer the last step.
    private void UntilAtRest()
    {
        game.UntilAtRest();
        if (IsOver)
            return;
        game.Step();
        game.UntilAtRest();
    }

    // Either it stands still on the field, or it is out of everybody's way.
    private bool IsSettled(MovableMapObjectView animal)
    {
        if (!IsTravelling(animal))
            return !animal.Controller.IsMoving.CurrentValue && !animal.CustomMoveModeEnabled;
        var (map, rect) = (game.Map.MapModel, animal.Controller.ObjectModel.Rect);
        return map.GetCell(rect.X, rect.Y).CellType != CellType.PlayArea
            && map.GetCell(rect.EndX - 1, rect.EndY - 1).CellType != CellType.PlayArea;
    }

    private bool IsRoomFor(uint[] leaving)
    {
        uint[] travelling = [.. game.Map.Animals.Where(IsTravelling).Select(animal => Piece.KindOf(animal.Controller.Config))];
        return travelling.Length == 0 || SimulatedStable.Of(game.Stable).SurelyTakes([.. travelling, .. leaving]);
    }

    private bool Matches(SimulatedBoard board)
    {
        // A coop lets its next animal out a frame after the way is clear, and a fence may take as long.
        game.Step();
        game.Until(() => game.Map.Animals.All(IsSettled), what: "the field to settle");
        var onField = game.Map.Animals.Where(animal => !IsTravelling(animal))
            .Select(animal => (animal.Id, animal.Controller.ObjectModel.Rect));
        return onField.ToHashSet().SetEquals(Ids(board).Select(id => (id, board.Pieces[id].Rect)));
    }

    private SimulatedBoard ReadBoard()
    {
        var (map, level) = (game.Map, game.Map.CoreConfig);
        var animals = map.Animals.Select(view => view.Controller)
            .Select(it => new MapObjectInfo(it.Id, it.Config, it.ObjectModel.X, it.ObjectModel.Y, it.Direction));
        var obstacles = level.MapObjects
            .Where(info => info.Config is not AnimalConfig && map.MapModel.GetCell(info.X, info.Y).Occupier?.Controller?.Id == info.Id);
        var coops = map.ObjectsOnMap.OfType<CoopView>()
            .Select(view => level.Coops.First(coop => coop.Id == view.Id) with { SubTypes = view.Controller.GetPendingAnimals() });
        return new(level with { MapObjects = [.. animals, .. obstacles], Coops = [.. coops] }, SimulatedStable.Of(game.Stable));
    }
}
