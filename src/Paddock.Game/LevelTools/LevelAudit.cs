/*
 * Gathers a level's faults as readable lines; an empty list means that none was found. FaultsOf
 * builds a temporary board, then checks where objects stand, whether kinds come in even numbers
 * and whether triggers are linked. Simulated players look for a win only if those checks pass,
 * while rival times are counted either way.
 */
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.LevelTools.Simulation;

namespace Paddock.Game.LevelTools;

/// <summary>What the game takes for granted of a level that loads.</summary>
public static class LevelAudit
{
    private const int RIVALS = 3;

    public static List<string> FaultsOf(CoreConfig level)
    {
        using var map = level.MapConfig.CreateModel();
        List<string> faults = [.. Misplaced(level, map), .. OddKinds(level), .. LooseTriggers(level)];
        // The search can run through thousands of tries, so a level with a fault already is spared
        // it.
        if (faults.Count == 0 && QuickSolver.Solve(new(level)) is null)
            faults.Add("found no way to win it");
        if (level.MockPlayersTimes.Count(time => time > 0) < RIVALS)
            faults.Add($"it needs {RIVALS} rival times");
        return faults;
    }

    /// <summary>
    /// An object is reported with the first problem that matches, so the later arms deal only with
    /// rects whose corners are on the field.
    /// </summary>
    private static IEnumerable<string> Misplaced(CoreConfig level, MapModel map)
    {
        IEnumerable<(MapObjectConfig, MapObjectInfoBase)> placed =
        [
            .. level.MapObjects.Select(info => (info.Config, (MapObjectInfoBase)info)),
            .. level.Coops.Select(info => ((MapObjectConfig)info.Config, (MapObjectInfoBase)info)),
            .. level.TriggerMapObjects.Select(info => (info.Config, (MapObjectInfoBase)info)),
        ];
        foreach (var (kind, info) in placed)
        {
            var rect = kind.RectAt(info.X, info.Y, info.Direction);
            // A side one cell long belongs on an odd coordinate, a longer one on an even
            // coordinate. Width 1 at X 4 gives false != true, so it is out of step.
            string? problem = kind switch
            {
                _ when !IsPlayArea(rect) => "is not on the field",
                _ when rect.X % 2 == 1 != (rect.Width == 1) || rect.Y % 2 == 1 != (rect.Height == 1) => "is one cell out of step",
                ActivatableFenceConfig when !IsPlayArea(rect.Moved(info.Direction, 1).Union(rect.Moved(info.Direction, -1)))
                    => "is on the rim",
                CoopConfig coop when !IsPlayArea(coop.ReleaseArea(rect, info.Direction)) => "opens onto the road",
                _ => null,
            };
            if (problem is not null)
                yield return $"{kind} {info.Id} {problem}";
        }

        // EndX and EndY lie just past the rect, hence the minus one. Two opposite corners stand
        // for the whole.
        bool IsPlayArea(CellRect rect) => IsPlayCell(rect.X, rect.Y) && IsPlayCell(rect.EndX - 1, rect.EndY - 1);
        bool IsPlayCell(int x, int y) => map.FindCell(x, y)?.CellType == CellType.PlayArea;
    }

    /// <summary>
    /// Field and coop animals count together: 3 outside and 1 inside make 4, which passes.
    /// </summary>
    private static IEnumerable<string> OddKinds(CoreConfig level) => level.MapObjects
        .Select(info => info.Config).OfType<AnimalConfig>().Select(animal => (animal.Type, animal.SubType))
        .Concat(level.Coops.SelectMany(coop => coop.SubTypes.Select(animal => (Type: coop.Config.AnimalType, animal.SubType))))
        .CountBy(kind => kind)
        .Where(count => count.Key.Type != AnimalType.Cart && count.Value % 2 == 1)
        .Select(count => $"it has an odd number of {count.Key.Type} {count.Key.SubType}");

    /// <summary>
    /// A lone button gives 1 == 1, a fault; a button with one fence gives 1 against 2 and passes.
    /// </summary>
    private static IEnumerable<string> LooseTriggers(CoreConfig level) =>
        from linked in level.TriggerMapObjects.GroupBy(info => info.TriggerId)
        let buttons = linked.Count(info => info.Config is ButtonConfig)
        where buttons != 1 || buttons == linked.Count()
        select $"trigger {linked.Key} needs one button and at least one fence";
}
