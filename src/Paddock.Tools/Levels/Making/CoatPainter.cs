using Paddock.Content.Board;
using Paddock.Game.Board.Model;

namespace Paddock.Tools.Levels.Making;

/// <summary>Hands out coats in stripes, rings or mirror images, an even number of each.</summary>
/// <param name="cast">Each animal's kind, and where it stands from the middle of the field.</param>
/// <param name="wardrobe">The coats to choose from.</param>
public sealed class CoatPainter(IReadOnlyList<(AnimalType Type, Vector2 Offset)> cast, Wardrobe wardrobe)
{
    private const int MOST_KINDS = 13;

    private readonly int[][] _herds = [.. Enumerable.Range(0, cast.Count).GroupBy(index => cast[index].Type, (_, herd) => herd.ToArray())];

    /// <summary>Ways to dress the cast, the calmest first: the recipe's pattern with ever more coats, then mirror images.</summary>
    public IEnumerable<AnimalSubType[]> Choices(Recipe recipe, int leastKinds) =>
        from pattern in new[] { recipe.Pattern, CoatPattern.Mirror }
        from kinds in Enumerable.Range(leastKinds, MOST_KINDS + 1 - leastKinds)
        select Paint(pattern, recipe.Coats is { } coats ? [.. _herds.Select(_ => coats)] : ShareOut(kinds));

    private static (float, float) GroupOf(Vector2 offset, CoatPattern pattern) => pattern switch
    {
        CoatPattern.Rings => (MathF.Round(offset.Length() / GridPainter.PITCH), 0),
        CoatPattern.Rows => (-offset.Y, 0),
        CoatPattern.Columns => (Math.Abs(offset.X), 0),
        CoatPattern.Spin => offset.Y > 0 || (offset.Y == 0 && offset.X > 0) ? (offset.Y, offset.X) : (-offset.Y, -offset.X),
        _ => (-offset.Y, Math.Abs(offset.X)),
    };

    // Each further coat goes to the herd with the most animals to a coat.
    private int[] ShareOut(int kinds)
    {
        int[] counts = [.. _herds.Select(_ => 1)];
        for (int given = counts.Length; given < kinds; given++)
        {
            var roomy = Enumerable.Range(0, counts.Length).Where(herd => counts[herd] < Math.Min(Wardrobe.COATS, _herds[herd].Length / 2));
            foreach (int herd in roomy.OrderByDescending(herd => _herds[herd].Length / (float)counts[herd]).Take(1))
                counts[herd]++;
        }

        return counts;
    }

    private AnimalSubType[] Paint(CoatPattern pattern, int[] coatCounts)
    {
        var coats = new AnimalSubType[cast.Count];
        foreach (var (herd, count) in _herds.Zip(coatCounts))
        {
            foreach (var (place, group) in herd.GroupBy(index => GroupOf(cast[index].Offset, pattern)).OrderBy(group => group.Key).Index())
            {
                foreach (int index in group)
                    coats[index] = wardrobe[cast[index].Type][place % count];
            }

            // Odd counts come in twos, and the animal nearest to the axis settles them least visibly.
            foreach (var odd in herd.GroupBy(index => coats[index]).Where(wearers => wearers.Count() % 2 == 1).ToList().Chunk(2))
            {
                int turncoat = odd.SelectMany(wearers => wearers)
                    .MinBy(index => (Math.Abs(cast[index].Offset.X), cast[index].Offset.Length()));
                coats[turncoat] = odd.First(wearers => wearers.Key != coats[turncoat]).Key;
            }
        }

        return coats;
    }
}
