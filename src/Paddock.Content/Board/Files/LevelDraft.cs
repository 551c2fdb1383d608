using Paddock.Content.Board.Scenery;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;

namespace Paddock.Content.Board.Files;

/// <summary>
/// Writes a level in code, on a field of so many animal breadths. Places count in cells from the field's bottom-left corner,
/// so neighbours stand 4 apart and fences at -1, 3, 7 and so on. Ids follow the order of placing, with coops and triggers last.
/// </summary>
public sealed class LevelDraft(int columns, int rows)
{
    private readonly List<PlacedObject> _objects = [];

    public LevelTheme Theme { get; init; } = LevelThemes.Meadow;
    public IReadOnlyList<float> RivalTimes { get; init; } = [5, 8, 12];

    /// <summary>An animal, a plain obstacle or a hive.</summary>
    public LevelDraft Put(string kind, int x, int y, Direction facing = Direction.Up) => Add(Place(kind, x, y, facing));

    /// <summary>A button or a switchable fence.</summary>
    public LevelDraft Trigger(string kind, int x, int y, Direction facing = Direction.Up, int trigger = 1) =>
        Add(Place(kind, x, y, facing) with { Trigger = trigger });

    public LevelDraft Coop(string kind, int x, int y, Direction facing, params AnimalSubType[] coats) =>
        Add(Place(kind, x, y, facing) with { Animals = [.. coats.Select(coat => new AnimalSubTypeId(coat, 0))] });

    public LevelFile ToFile()
    {
        int next = 0;
        var numbered = _objects
            .OrderBy(placed => placed.Animals is not null || placed.Trigger is not null)
            .Select(placed => placed with
            {
                Id = next++,
                Animals = placed.Animals?.Select(animal => animal with { Id = next++ }).ToList(),
            });
        return new(GridPainter.NameOf(columns, rows), Theme.Id, RivalTimes, [.. numbered]);
    }

    public CoreConfig Build(string name = "draft") => LevelLibrary.Build(name, ToFile(), GridPainter.Paint(columns, rows));

    private static PlacedObject Place(string kind, int x, int y, Direction facing) =>
        new(0, kind, GridPainter.FIELD_X + x, GridPainter.FIELD_Y + y, facing);

    private LevelDraft Add(PlacedObject placed)
    {
        _objects.Add(placed);
        return this;
    }
}
