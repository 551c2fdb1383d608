/*
 * Checks a level file and sorts its objects into the plain objects, triggers and coops of a
 * CoreConfig. Read looks up the theme, then passes each object in file order to Add, which tests
 * it against the ids and cells that earlier ones claimed. The first fault ends the reading with an
 * exception naming _entry, so that has to be set before any check. The lists filled here go into
 * the result itself, so a reader serves for one Read.
 */
using Paddock.Content.Board.Scenery;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;

namespace Paddock.Content.Board.Files;

/// <summary>Turns a level file into the level that the game plays, and refuses one that could not be built as it is written.</summary>
internal sealed class LevelReader(string name, MapConfig grid)
{
    private readonly List<MapObjectInfo> _objects = [];
    private readonly List<TriggerMapObjectInfo> _triggers = [];
    private readonly List<CoopMapObjectInfo> _coops = [];
    /// <summary>
    /// Ids of objects, triggers, coops and the animals inside coops, all in one number space.
    /// </summary>
    private readonly HashSet<int> _ids = [];
    /// <summary>
    /// Cells held by plain objects and coops. Triggers are not entered.
    /// </summary>
    private readonly List<(int Id, CellRect Rect)> _taken = [];
    private string _entry = "theme";

    public CoreConfig Read(LevelFile file)
    {
        var theme = LevelThemes.Find(file.Theme) ?? throw Fault($"unknown theme \"{file.Theme}\"");
        foreach (var (index, placed) in file.Objects.Index())
        {
            _entry = $"objects[{index}]";
            Add(placed ?? throw Fault("it is empty"));
        }

        // Scenery and ground are made only when their functions are called. The grid may be shared
        // between levels, so the ground is set on a copy.
        return new CoreConfig
        {
            Id = name,
            LevelEnvironmentPrefab = () => LevelEnvironments.Create(new BoardSite(grid), theme),
            MapConfig = grid with { MapPrefab = () => Ground.Create(new BoardSite(grid), theme) },
            MapObjects = _objects,
            TriggerMapObjects = _triggers,
            Coops = _coops,
            MockPlayersTimes = file.RivalTimes,
        };
    }

    private void Add(PlacedObject placed)
    {
        var (id, _, x, y, facing) = placed;
        var kind = ObjectKinds.Find(placed.Kind) ?? throw Fault($"unknown kind \"{placed.Kind}\"");
        // An enum can hold a number that names no member, so this comes before the facing is used
        // to turn the rectangle.
        Require(Enum.IsDefined(facing), $"unknown facing {facing}");
        ClaimId(id);

        bool isTrigger = kind is ButtonConfig or ActivatableFenceConfig;
        // Comparing the two truths refuses both a button without a trigger and a hive with one.
        Require(placed.Trigger.HasValue == isTrigger, "buttons and switchable fences, and nothing else, have a trigger");
        Require(placed.Animals is not null == kind is CoopConfig, "coops, and nothing else, have animals");

        var rect = kind.RectAt(x, y, facing);
        // On a grid 20 wide, an object 4 wide may start at x = 16 at most.
        bool isInside = x >= 0 && y >= 0 && x <= grid.Width - rect.Width && y <= grid.Height - rect.Height;
        Require(isInside, "it lies outside the grid");
        // Triggers leave before ClaimCells, so they are not tested for overlap and block no cells.
        if (placed.Trigger is { } trigger)
        {
            _triggers.Add(new(id, kind, x, y, facing, trigger));
            return;
        }

        ClaimCells(id, rect);
        if (kind is CoopConfig coop)
        {
            AddCoop(new(id, coop, x, y, facing, placed.Animals!));
            return;
        }

        Require(kind is AnimalConfig or ObstacleConfig, $"a {kind} belongs in a grid file");
        // Keeps each plain object's id equal to its index in the list: the third must have id 2,
        // even if triggers or coops stand between them in the file.
        Require(id == _objects.Count, $"its id must be {_objects.Count}");
        _objects.Add(new(id, kind, x, y, facing));
    }

    private void AddCoop(CoopMapObjectInfo coop)
    {
        // Measures the coop's kind of animal as turned to the coop's facing; this must match the
        // coop's animal area exactly, so a facing that swaps length and breadth is refused.
        var body = ObjectKinds.Animals.GetAnimalConfig(coop.Config.AnimalType, default).RectAt(0, 0, coop.Direction);
        bool fits = (body.Width, body.Height) == (coop.Config.AnimalAreaWidth, coop.Config.AnimalAreaHeight);
        Require(fits, $"a {coop.Config} cannot face {coop.Direction}");
        foreach (var animal in coop.SubTypes)
        {
            Require(animal is not null && Enum.IsDefined(animal.SubType), "an animal in it has no known coat");
            ClaimId(animal!.Id);
        }

        _coops.Add(coop);
    }

    private void ClaimId(int id) => Require(_ids.Add(id), $"id {id} is used twice");

    /// <summary>
    /// Throws at the first overlap, so a rectangle is recorded only once it is clear of all earlier
    /// ones.
    /// </summary>
    private void ClaimCells(int id, CellRect rect)
    {
        foreach (var other in _taken.Where(other => other.Rect.Overlaps(rect)))
            throw Fault($"it overlaps object {other.Id}");
        _taken.Add((id, rect));
    }

    private void Require(bool condition, string problem)
    {
        if (!condition)
            throw Fault(problem);
    }

    /// <summary>
    /// Only makes the exception; callers throw it, which lets it stand after ?? throw.
    /// </summary>
    private LevelFileException Fault(string problem) => new(LevelLibrary.LevelPath(name), _entry, problem);
}
