namespace Paddock.Game.LevelTools.Simulation;

/// <summary>Finds a way to win that owes nothing to a race, by letting simulated players try until one of them has it.</summary>
public static class QuickSolver
{
    public const int DEFAULT_TRIES = 20_000;

    private static readonly SimulatedPlayer[] Players =
        [SimulatedPlayer.PairTaker, new(SeesPairs: true, Curiosity: 0.1f), new(SeesPairs: true, Curiosity: 0.4f)];

    /// <summary>None does not prove that there is no way, only that none was found.</summary>
    public static List<Move>? Solve(SimulatedBoard start, int tries = DEFAULT_TRIES)
    {
        var random = new Random(0);
        for (int i = 0; i < tries; i++)
        {
            var board = start.Copy();
            List<Move> moves = [];
            if (Players[i % Players.Length].Play(board, random, moves).IsWon && !board.HasRaced)
                return WithoutDetours(start, moves);
        }

        return null;
    }

    private static List<Move> WithoutDetours(SimulatedBoard start, List<Move> moves)
    {
        for (int i = moves.Count - 1; i >= 0; i--)
        {
            List<Move> shorter = [.. moves[..i], .. moves[(i + 1)..]];
            if (Wins(start.Copy(), shorter))
                moves = shorter;
        }

        return moves;
    }

    private static bool Wins(SimulatedBoard board, List<Move> moves)
    {
        foreach (var move in moves)
        {
            if (!board.Pieces[move.AnimalId].IsOnField)
                return false;
            board.Play(move);
        }

        return board is { IsWon: true, HasRaced: false };
    }
}
