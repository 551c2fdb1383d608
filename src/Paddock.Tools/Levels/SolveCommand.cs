using System.Runtime.InteropServices;
using Paddock.Desktop.Hosting;
using Paddock.Game.Board;
using Paddock.Game.Board.Layouts;
using Paddock.Game.LevelTools.Search;
using Paddock.Game.LevelTools.Simulation;
using Spectre.Console;

namespace Paddock.Tools.Levels;

/// <summary>Runs both searchers on a level side by side, and shows a way to win it by the full rules.</summary>
/// <param name="console">Where it reports.</param>
/// <param name="movesPerPair">The budget of the search for first moves.</param>
/// <param name="spareMoves">The counter's budget, beyond one move for each animal.</param>
public sealed class SolveCommand(IAnsiConsole console, int movesPerPair, int spareMoves)
{
    private const string STOPPED = "stopped before it could tell";

    private static readonly TimeSpan Refresh = TimeSpan.FromMilliseconds(100);

    public void Run(CoreConfig level, TimeSpan limit)
    {
        using var stop = new CancellationTokenSource(limit);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal =>
        {
            signal.Cancel = true;
            stop.Cancel();
        });

        var (stats, token, animals) = (new SolvingStats(), stop.Token, SearchBoard.Of(level).Animals.Count);
        var firstMoves = Start(() => FirstMoves(SearchBoard.Of(level), stats, token));
        var count = Start(() => CountSolutions(SearchBoard.Of(level)));
        var solution = QuickSolver.Solve(new(level));
        console.Progress().Start(progress =>
        {
            var firstMovesBar = progress.AddTask("Trying first moves", maxValue: animals);
            var countBar = progress.AddTask("Counting solutions").IsIndeterminate();

            // The counter cannot be cancelled; its thread ends with the program.
            for (bool isOver = false; !isOver;)
            {
                isOver = Task.WaitAll([firstMoves, count], Refresh) || token.IsCancellationRequested;
                // A search that ended before the limit stays full when the limit later stops the counter.
                if (!firstMovesBar.IsFinished)
                    firstMovesBar.Value = firstMoves.IsCompleted && !token.IsCancellationRequested ? animals : stats.CurrentSolveIndex;
                countBar.Value = count.IsCompleted ? countBar.MaxValue : 0;
            }
        });

        console.ShowTable(["Search", "Answer"],
        [
            ["First moves", firstMoves.Result],
            ["Solutions", count.IsCompleted ? count.Result : STOPPED],
            ["Full rules", solution is null ? "no way found" : string.Join(", ", solution)],
        ]);
        if (solution is null)
            throw new HostException($"Found no way to win level {level.Id}.");
    }

    private static Task<string> Start(Func<string> search) => Task.Factory.StartNew(search, TaskCreationOptions.LongRunning);

    private string FirstMoves(SearchBoard board, SolvingStats stats, CancellationToken token)
    {
        var (movable, solvable) = new MapAutoResolver(movesPerPair, StableManager.DEFAULT_SIZE)
            .Resolve(board.Map, board.Animals, stats, token);
        return token.IsCancellationRequested
            ? $"{STOPPED}; at least {solvable} of {movable} movable animals start a solution"
            : $"{solvable} of {movable} movable animals start a solution";
    }

    private string CountSolutions(SearchBoard board)
    {
        int budget = board.Animals.Count + spareMoves;
        var results = new MapAutoResolverOld(budget, StableManager.DEFAULT_SIZE).Resolve(board.Map, board.Animals);
        return results.SolutionsAmount == 0
            ? $"none within {budget} moves"
            : $"{results.SolutionsAmount} within {budget} moves, the shortest of {results.SolveDepths.Min()}";
    }
}
