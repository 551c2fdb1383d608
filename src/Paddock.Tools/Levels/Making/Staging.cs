/*
 * Turns a recipe's sketch into a level whose kinds pair up and which simulated play can clear. The
 * constructor copies the sketch's figures, drops or shrinks some until the numbers are even, then
 * turns square ones until trial runs leave nobody behind; a recipe that resists ends in a
 * RecipeException. The order of _figures ties the rest together: Cast lists it, Draft places it
 * first and deals coats by it, and LeftBehind finds pieces on the board by it. A caller reads
 * Cast, chooses one coat for each entry and passes them to Draft in the same order.
 */
using Paddock.Content.Board;
using Paddock.Content.Board.Files;
using Paddock.Content.Board.Scenery;
using Paddock.Game.Board.Model;
using Paddock.Game.LevelTools.Simulation;

namespace Paddock.Tools.Levels.Making;

/// <summary>A sketch made playable: every kind in even number, and nobody locked in.</summary>
public sealed class Staging
{
    private const int UNTANGLING_TRIES = 300;
    private const int TRIAL_RUNS = 6;

    /// <summary>
    /// EvenOut pairs odd kinds in this order, so a later kind replaces an earlier one. Cart is not
    /// listed, so carts are never evened out.
    /// </summary>
    private static readonly AnimalType[] LargestFirst =
        [AnimalType.Cow, AnimalType.Horse, AnimalType.Pig, AnimalType.Sheep, AnimalType.Chicken, AnimalType.Duck];

    private readonly Recipe _recipe;
    private readonly Sketch _sketch;
    private List<Figure> _figures;

    public Staging(Recipe recipe, Random random)
    {
        (_recipe, _sketch) = (recipe, new Sketch(recipe));
        // A copy, because EvenOut replaces and removes entries and the sketch's own list must stay
        // as it was read.
        _figures = [.. _sketch.Figures];
        EvenOut();
        Untangle(random);
    }

    /// <summary>Everybody who needs a coat, in the order of their board ids: on the field first, then coop by coop.</summary>
    public IEnumerable<(AnimalType Type, Vector2 Offset)> Cast =>
        _figures.Where(figure => figure.Type != AnimalType.Cart).Select(figure => (figure.Type, _sketch.OffsetOf(figure.Rect)))
            .Concat(from coop in _sketch.Coops.Index()
                    from place in Enumerable.Range(1, _recipe.Brood)
                    let door = new CellRect(coop.Item.X, coop.Item.Y, ObjectKinds.BREADTH, ObjectKinds.BREADTH)
                    select (DwellerOf(coop.Index), _sketch.OffsetOf(door.Moved(coop.Item.Facing, place * GridPainter.PITCH))));

    /// <summary>The level with these coats on its <see cref="Cast"/>.</summary>
    public LevelDraft Draft(IEnumerable<AnimalSubType> castCoats)
    {
        var theme = LevelThemes.Find(_recipe.Theme) ?? throw new RecipeException(_recipe.Name, $"unknown theme \"{_recipe.Theme}\"");
        var draft = new LevelDraft(_sketch.Columns, _sketch.Rows) { Theme = theme };
        var coats = new Queue<AnimalSubType>(castCoats);
        // Figures go in before coops and obstacles, in list order, because LeftBehind takes a
        // figure's index for its piece id.
        foreach (var figure in _figures)
        {
            // A cart takes no coat from the queue, just as Cast leaves it out. With fewer coats
            // than Cast has entries, Dequeue throws.
            var kind = ObjectKinds.Animals.GetAnimalConfig(figure.Type, figure.Type == AnimalType.Cart ? default : coats.Dequeue());
            draft.Put(kind.Id, figure.X, figure.Y, FacingOf(figure));
        }

        foreach (var (index, (x, y, facing)) in _sketch.Coops.Index())
            draft.Coop(CoopKind(DwellerOf(index), facing), x, y, facing,
                [.. Enumerable.Range(0, _recipe.Brood).Select(_ => coats.Dequeue())]);
        foreach (var (kind, x, y, facing) in _sketch.Obstacles)
            _ = kind is "button" or "switch_fence3" ? draft.Trigger(kind, x, y, facing) : draft.Put(kind, x, y, facing);
        return draft;
    }

    private static string CoopKind(AnimalType dweller, Direction facing) =>
        $"coop_{dweller}{(facing.IsHorizontal() && ObjectKinds.LengthOf(dweller) > ObjectKinds.BREADTH ? "_sideways" : "")}"
            .ToLowerInvariant();

    /// <summary>
    /// Dwellers repeat in turn: with two kinds listed, coops 0, 1 and 2 get the first, the second
    /// and the first again.
    /// </summary>
    private AnimalType DwellerOf(int coop) => _recipe.CoopDwellers[coop % _recipe.CoopDwellers.Count];

    /// <summary>
    /// Offsets are measured from the middle of the field, with Y growing upwards. Whirl runs
    /// clockwise: the left side goes up, the top goes right. Upright figures look down unless Out,
    /// In or Whirl sends them up. Level ones that no rule decides, such as those right in the
    /// middle, alternate by row, counted from 0 at the bottom.
    /// </summary>
    private Direction FacingOf(Figure figure)
    {
        var offset = _sketch.OffsetOf(figure.Rect);
        if (figure.IsVertical)
        {
            bool up = _recipe.Facing switch
            {
                FacingRule.Out => offset.Y > 0,
                FacingRule.In => offset.Y < 0,
                FacingRule.Whirl => offset.X < 0,
                _ => false,
            };
            return up ? Direction.Up : Direction.Down;
        }

        bool inOddRow = figure.Y / GridPainter.PITCH % 2 == 1;
        bool right = _recipe.Facing switch
        {
            FacingRule.Whirl when offset.Y != 0 => offset.Y > 0,
            FacingRule.Out or FacingRule.Parade or FacingRule.Whirl when offset.X != 0 => offset.X > 0,
            FacingRule.In or FacingRule.Meet when offset.X != 0 => offset.X < 0,
            _ => inOddRow,
        };
        return right ? Direction.Right : Direction.Left;
    }

    // Where it spoils the picture least, one animal too many stays at home, and an odd one out partners one of a smaller kind.
    private void EvenOut()
    {
        // Coop dwellers count in the total, but only a figure on the field can be removed.
        if (Cast.Count() % 2 == 1)
            _figures.Remove(LeastMissed(type => type != AnimalType.Cart));
        // The total is even by now, so the odd kinds are even in number and each chunk is full.
        // With 3 cows and 5 pigs, one cow becomes a pig, which leaves 2 and 6.
        foreach (var odd in LargestFirst.Where(type => Cast.Count(member => member.Type == type) % 2 == 1).ToList().Chunk(2))
        {
            var spare = LeastMissed(type => type == odd[0]);
            _figures[_figures.IndexOf(spare)] = Shrunk(spare, odd[1]);
        }

        // False sorts before true, so the choice falls first on a figure without a separate mirror
        // image, then on a square one, then on the nearest to the middle. MinBy gives null when
        // the field has no such figure, as when only coops hold the kind.
        Figure LeastMissed(Func<AnimalType, bool> among) => _figures.Where(figure => among(figure.Type))
            .MinBy(figure =>
                (MirrorImageOf(figure) is { } image && image != figure, !figure.IsSquare, _sketch.OffsetOf(figure.Rect).Length()))
            ?? throw new RecipeException(_recipe.Name, "its coops hold an odd number of a kind");

        static Figure Shrunk(Figure figure, AnimalType type)
        {
            // Half the difference in length, rounded down to an even number of cells, keeps the
            // smaller animal near the middle of the old place: a difference of 4 or 6 moves it by
            // 2, one of 2 by 0.
            int inset = (ObjectKinds.LengthOf(figure.Type) - ObjectKinds.LengthOf(type)) / 4 * 2;
            var (insetX, insetY) = figure.IsVertical ? (0, inset) : (inset, 0);
            return figure with { Type = type, X = figure.X + insetX, Y = figure.Y + insetY };
        }
    }

    /// <summary>
    /// A figure on the vertical axis finds itself here, which is why EvenOut also compares the
    /// image with the figure.
    /// </summary>
    private Figure? MirrorImageOf(Figure figure) => _figures.Find(other =>
        other.Type == figure.Type && _sketch.OffsetOf(other.Rect) == _sketch.OffsetOf(figure.Rect) * new Vector2(-1, 1));

    // Birds that are locked in are turned by a quarter, together with their mirror images.
    private void Untangle(Random random)
    {
        var stuck = LeftBehind(random);
        for (int tries = 0; stuck.Count > 0; tries++)
        {
            // Only square figures can turn without covering other cells. The list repeats a bird
            // for each run that left it behind, so those stuck more often are drawn more often.
            var birds = stuck.FindAll(figure => figure.IsSquare);
            if (tries == UNTANGLING_TRIES || birds.Count == 0)
                throw new RecipeException(_recipe.Name, $"locked in: {string.Join(", ", stuck.Distinct().Select(PlaceOf))}");
            var (before, bird) = (_figures, birds[random.Next(birds.Count)]);
            // ConvertAll builds a new list, so the old one can be put back unless the turn
            // strictly lowers the count. That way stuck keeps describing the current figures.
            _figures = before.ConvertAll(it => it == bird || it == MirrorImageOf(bird) ? it with { IsVertical = !it.IsVertical } : it);
            if (LeftBehind(random) is var now && now.Count < stuck.Count)
                stuck = now;
            else
                _figures = before;
        }
    }

    private string PlaceOf(Figure figure) =>
        $"{figure.Type} {figure.X / GridPainter.PITCH + 1}/{_sketch.Rows - figure.Y / GridPainter.PITCH}";

    // Who is still there after a few tries with a stable that never fills.
    private List<Figure> LeftBehind(Random random)
    {
        // With the same default coat on everybody, the trial tests the layout and not the colours.
        var start = new SimulatedBoard(Draft(Cast.Select(_ => default(AnimalSubType))).Build(_recipe.Name), new(Size: int.MaxValue));
        List<Figure> stuck = [];
        for (int run = 0; run < TRIAL_RUNS; run++)
        {
            var board = start.Copy();
            // One win is enough to clear the layout; otherwise the leftovers of all runs are added
            // up.
            if (SimulatedPlayer.Careless.Play(board, random).IsWon)
                return [];
            stuck.AddRange(_figures.Where((_, id) => board.Pieces[id] is { IsOnField: true, IsCart: false }));
        }

        return stuck;
    }
}
