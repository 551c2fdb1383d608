using Paddock.Game.Board.Layouts;

namespace Paddock.Game.LevelTools.Simulation;

/// <summary>How large a level is, and the share of tries that each of the two simulated players wins on it.</summary>
public sealed record Rating(int Animals, int Kinds, float Careless, float PairTaker)
{
    private const int TRIES = 500;

    // Not the luck that the levels were tuned with.
    private const int SEED = 7;

    public static Rating Of(CoreConfig level)
    {
        var board = new SimulatedBoard(level);
        uint[] kinds = [.. board.Pieces.ToArray().Where(piece => !piece.IsCart).Select(piece => piece.Kind)];
        return new(
            kinds.Length,
            kinds.Distinct().Count(),
            SimulatedPlayer.Careless.WinRate(board, TRIES, SEED),
            SimulatedPlayer.PairTaker.WinRate(board, TRIES, SEED));
    }
}
