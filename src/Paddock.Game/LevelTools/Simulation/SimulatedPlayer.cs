using Paddock.Game.Board.Model;

namespace Paddock.Game.LevelTools.Simulation;

/// <summary>
/// A player who never looks ahead, as a yardstick for difficulty.
/// When no animal is free, it pushes things about at random.
/// </summary>
/// <param name="SeesPairs">Whether it prefers an animal whose twin waits in the stable or is free too.</param>
/// <param name="Curiosity">The chance that it pushes something about when it could send an animal off.</param>
public sealed record SimulatedPlayer(bool SeesPairs, float Curiosity = 0)
{
    // Moves in a row that take no animal off the field, after which it parts with a cart, and gives up.
    private const int PATIENCE_WITH_CARTS = 8;
    private const int PATIENCE = 24;

    private enum Push
    {
        IdleCart,
        CartOrHive,
        Anything,
        AnythingOrCartOut,
    }

    /// <summary>Sends off any free animal.</summary>
    public static SimulatedPlayer Careless { get; } = new(SeesPairs: false);

    /// <summary>Takes a pair when it sees one.</summary>
    public static SimulatedPlayer PairTaker { get; } = new(SeesPairs: true);

    /// <summary>The share of tries that it wins; the same seed gives the same answer.</summary>
    public float WinRate(SimulatedBoard start, int tries, int seed = 0)
    {
        var random = new Random(seed);
        return Enumerable.Range(0, tries).Count(_ => Play(start.Copy(), random).IsWon) / (float)tries;
    }

    /// <summary>Plays a board to its end, and adds what it did to <paramref name="moves"/>.</summary>
    public Attempt Play(SimulatedBoard board, Random random, List<Move>? moves = null)
    {
        Span<Move> buffer = stackalloc Move[2 * board.Pieces.Length];
        int peak = 0, turns = 0;
        float scarcity = 0;
        for (int fruitless = 0; board is { IsWon: false, IsLost: false } && fruitless < PATIENCE; turns++)
        {
            var free = FreeAnimals(board, buffer);
            var pairs = Pairs(board, free, out int offers);
            scarcity += 1f / (1 + offers);
            var pair = SeesPairs ? Pick(pairs, random) : null;
            if (Choose(board, pair, pair ?? Pick(free, random), fruitless, buffer, random) is not { } move)
                break;
            var stable = board.Stable;
            board.Play(move);
            moves?.Add(move);
            fruitless = board.Stable == stable ? fruitless + 1 : 0;
            peak = Math.Max(peak, board.Stable.Load);
        }

        return new(board.IsWon, peak, scarcity / Math.Max(turns, 1));
    }

    private static Move? Pick(ReadOnlySpan<Move> moves, Random random) => moves.IsEmpty ? null : moves[random.Next(moves.Length)];

    private static Span<Move> FreeAnimals(SimulatedBoard board, Span<Move> buffer)
    {
        int count = 0;
        for (int id = 0; id < board.Pieces.Length; id++)
        {
            if (board.Pieces[id] is not { IsOnField: true, IsCart: false, Facing: var facing })
                continue;
            if (board.IsWayOut(new(id, facing)))
                buffer[count++] = new(id, facing);
            else if (board.IsWayOut(new(id, facing.Opposite())))
                buffer[count++] = new(id, facing.Opposite());
        }

        return buffer[..count];
    }

    // Brings the best of the free animals to the front: those whose twin waits, or else those whose twin is free too.
    private static Span<Move> Pairs(SimulatedBoard board, Span<Move> free, out int offers)
    {
        uint once = 0, twice = 0;
        foreach (var move in free)
        {
            twice |= once & board.Pieces[move.AnimalId].Kind;
            once |= board.Pieces[move.AnimalId].Kind;
        }

        uint awaited = once & board.Stable.Waiting;
        uint wanted = awaited != 0 || board.Stable.IsOnTheBrink ? awaited : twice;
        offers = BitOperations.PopCount(awaited | twice);
        int count = 0;
        for (int i = 0; i < free.Length; i++)
        {
            if ((board.Pieces[free[i].AnimalId].Kind & wanted) != 0)
                (free[i], free[count], count) = (free[count], free[i], count + 1);
        }

        return free[..count];
    }

    private static Move? PickPush(SimulatedBoard board, Push push, Span<Move> buffer, Random random)
    {
        int count = 0;
        for (int id = 0; id < board.Pieces.Length; id++)
        {
            if (board.Pieces[id] is not { IsOnField: true, Facing: var facing })
                continue;
            foreach (var move in (ReadOnlySpan<Move>)[new(id, facing), new(id, facing.Opposite())])
            {
                if (Suits(board, move, push))
                    buffer[count++] = move;
            }
        }

        return Pick(buffer[..count], random);
    }

    private static bool Suits(SimulatedBoard board, Move move, Push push)
    {
        bool isCart = board.Pieces[move.AnimalId].IsCart;
        return push switch
        {
            Push.IdleCart => isCart && !board.IsOnButton(move.AnimalId) && Slides(),
            Push.CartOrHive => (isCart && Slides()) || board.LeadsToHive(move),
            Push.Anything => Slides() || board.LeadsToHive(move),
            _ => Slides() || board.LeadsToHive(move) || (isCart && board.IsWayOut(move)),
        };

        bool Slides() => board.HasRoom(move) && !board.IsWayOut(move);
    }

    private Move? Choose(SimulatedBoard board, Move? pair, Move? wayOut, int fruitless, Span<Move> buffer, Random random)
    {
        if (wayOut is null)
            return PickPush(board, fruitless < PATIENCE_WITH_CARTS ? Push.Anything : Push.AnythingOrCartOut, buffer, random)
                ?? PickPush(board, Push.AnythingOrCartOut, buffer, random);
        if (Curiosity > 0 && random.NextSingle() < Curiosity)
            return PickPush(board, Push.Anything, buffer, random) ?? wayOut;
        if (pair is not null || !SeesPairs)
            return wayOut;
        if (board.Stable.IsOnTheBrink)
            return PickPush(board, Push.CartOrHive, buffer, random) ?? wayOut;
        return (fruitless == 0 ? PickPush(board, Push.IdleCart, buffer, random) : null) ?? wayOut;
    }
}
