using Paddock.Game.Board.Model;
using Paddock.Game.LevelTools.Simulation;

namespace Paddock.Tools.Levels.Making;

/// <summary>Changes coats, two at a time and as few as it can, until the pair taker wins about as often as wanted.</summary>
/// <param name="board">The level at its start, whose animals get the coats.</param>
/// <param name="cast">The board id of each animal, and the coats that it may wear.</param>
/// <param name="carelessLimit">The share of tries that the careless player may win.</param>
/// <param name="random">Picks the changes.</param>
public sealed class CoatTuner(
    SimulatedBoard board, IReadOnlyList<(int Id, AnimalType Type, AnimalSubType[] Coats)> cast, float carelessLimit, Random random)
{
    public const float TOLERANCE = 0.05f;

    private const int MOST_CHANGES = 2500;
    private const int TIDYING_CHANGES = 2000;
    private const int GLANCE = 12;
    private const int MEASURE = 300;
    private const int CARELESS_MEASURE = 1000;
    private const float SCARCITY_WEIGHT = 8;
    private const float WORTH_A_CHANGE = 0.015f;

    /// <summary>The first of these patterns that stops the careless player, or else the best of them with a few coats changed.</summary>
    public AnimalSubType[] Stiffen(IEnumerable<AnimalSubType[]> patterns)
    {
        var coats = patterns.MinBy(CarelessExcess)!;
        float excess = CarelessExcess(coats);
        for (int i = 0; i < MOST_CHANGES && excess > 0; i++)
        {
            var changed = Changed(coats);
            if (CarelessExcess(changed) is var less && less <= Math.Max(excess - WORTH_A_CHANGE, 0))
                (coats, excess) = (changed, less);
        }

        return coats;
    }

    /// <summary>The coats nearest to the pattern that it found for a win rate, or else those that came nearest to the rate.</summary>
    public AnimalSubType[] Tune(AnimalSubType[] pattern, float target)
    {
        float patternRate = WinRate(pattern);
        var (coats, rate, tension) = (pattern, patternRate, Glance(pattern).Tension);
        for (int i = 0; i < MOST_CHANGES && Math.Abs(rate - target) > TOLERANCE; i++)
        {
            // The tension steers across the plains where every try is won; the measured rate has the last word.
            var changed = Changed(coats);
            var (newTension, wasClose) = Glance(changed);
            if (rate > target ? newTension < tension : newTension > tension)
                continue;
            float newRate = !wasClose ? 1 : newTension == tension ? rate : WinRate(changed);
            if (Math.Abs(newRate - target) <= Math.Abs(rate - target) + TOLERANCE / 2 && CarelessExcess(changed) == 0)
                (coats, rate, tension) = (changed, newRate, newTension);
        }

        // An open board stays easy whatever is worn on it, and then it may as well stay pretty.
        return Math.Abs(rate - patternRate) < TOLERANCE / 2 ? pattern : Tidied(coats, pattern, target);
    }

    private static int Distance(AnimalSubType[] coats, AnimalSubType[] pattern) =>
        coats.Zip(pattern).Count(pair => pair.First != pair.Second);

    // Takes back the changes that turned out not to matter.
    private AnimalSubType[] Tidied(AnimalSubType[] coats, AnimalSubType[] pattern, float target)
    {
        float allowed = Math.Max(Math.Abs(WinRate(coats) - target), TOLERANCE);
        for (int i = 0; i < TIDYING_CHANGES; i++)
        {
            var changed = Changed(coats);
            bool isTidier = Distance(changed, pattern) < Distance(coats, pattern);
            if (isTidier && Math.Abs(WinRate(changed) - target) <= allowed && CarelessExcess(changed) == 0)
                coats = changed;
        }

        return coats;
    }

    // Two of a kind swap their coats or, if they are twins, both put on another. Either way every count stays even.
    private AnimalSubType[] Changed(AnimalSubType[] coats)
    {
        int first = random.Next(cast.Count);
        int[] kin = [.. Enumerable.Range(0, cast.Count).Where(other => other != first && cast[other].Type == cast[first].Type)];
        int second = kin[random.Next(kin.Length)];
        AnimalSubType[] changed = [.. coats];
        if (coats[first] == coats[second])
            changed[first] = changed[second] = cast[first].Coats[random.Next(cast[first].Coats.Length)];
        else
            (changed[first], changed[second]) = (coats[second], coats[first]);
        return changed;
    }

    private SimulatedBoard Dressed(AnimalSubType[] coats)
    {
        foreach (var (index, (id, type, _)) in cast.Index())
            board.Recoat(id, Piece.KindOf(type, coats[index]));
        return board;
    }

    private float WinRate(AnimalSubType[] coats) => SimulatedPlayer.PairTaker.WinRate(Dressed(coats), MEASURE, seed: 1);

    private float CarelessExcess(AnimalSubType[] coats) =>
        carelessLimit >= 1 ? 0 : Math.Max(SimulatedPlayer.Careless.WinRate(Dressed(coats), CARELESS_MEASURE, seed: 1) - carelessLimit, 0);

    private (float Tension, bool WasClose) Glance(AnimalSubType[] coats)
    {
        var (start, sameLuck) = (Dressed(coats), new Random(2));
        var attempts = Enumerable.Range(0, GLANCE).Select(_ => SimulatedPlayer.PairTaker.Play(start.Copy(), sameLuck)).ToList();
        return (attempts.Average(attempt => attempt.PeakLoad + SCARCITY_WEIGHT * attempt.Scarcity),
            attempts.Exists(attempt => !attempt.IsWon || attempt.PeakLoad >= start.Stable.Size - 1));
    }
}
