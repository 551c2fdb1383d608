/*
 * Translates a grid between its stored form and the MapConfig that the game uses. Parse and ToText
 * deal with the JSON, while Of and ToConfig convert the contents. Rows are stored from the top
 * down but cells count y from the bottom up, so both conversions flip the order. Parse checks only
 * the JSON's shape; faults in the rows or lights come to light in ToConfig.
 */
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;

namespace Paddock.Content.Board.Files;

/// <summary>A grid as it is stored.</summary>
/// <param name="Rows">From the top down: <c>.</c> is play area, an arrow is road, <c>E</c> is an exit and <c>#</c> is no cell.</param>
/// <param name="TrafficLights">Placed like the objects of a level.</param>
public sealed record GridFile(IReadOnlyList<string> Rows, IReadOnlyList<PlacedObject> TrafficLights)
{
    /// <summary>
    /// Not in the Legend, because ToConfig lists no cell for it: a place without a CellInfo is play
    /// area.
    /// </summary>
    private const char PLAY_AREA = '.';

    /// <summary>
    /// Read both ways, so no two signs may share a meaning. The direction counts only for roads;
    /// exits and missing cells carry Down as a filler.
    /// </summary>
    private static readonly Dictionary<char, (CellType Type, Direction Direction)> Legend = new()
    {
        ['^'] = (CellType.Road, Direction.Up),
        ['v'] = (CellType.Road, Direction.Down),
        ['<'] = (CellType.Road, Direction.Left),
        ['>'] = (CellType.Road, Direction.Right),
        ['E'] = (CellType.Stable, Direction.Down),
        ['#'] = (CellType.None, Direction.Down),
    };

    public static GridFile Parse(string file, string text) => LevelJson.Parse(file, text, LevelJson.Default.GridFile);

    public static GridFile Of(MapConfig grid)
    {
        using var map = grid.CreateModel();
        // Nothing is read from the map until the rows are spread into the result below, which
        // happens before the map is disposed. With a height of 3, y runs 2, 1, 0.
        var rows = Enumerable.Range(0, map.Height).Reverse()
            .Select(y => string.Concat(Enumerable.Range(0, map.Width).Select(x => SignOf(map.GetCell(x, y)))));
        return new([.. rows], [.. grid.TrafficLights.Select(it => new PlacedObject(it.Id, it.Config.Id, it.X, it.Y, it.Direction))]);
    }

    public string ToText() => LevelJson.Write(this, LevelJson.Default.GridFile);

    public MapConfig ToConfig(string name)
    {
        string file = LevelLibrary.GridPath(name);
        // The first row sets the width for all. The pattern also fails when that row is null or
        // empty.
        if (Rows is not [{ Length: > 0 and var width }, ..])
            throw new LevelFileException(file, "rows", "there are no cells");

        List<CellInfo> cells = [];
        foreach (var (index, row) in Rows.Index())
        {
            // A null row has a null length, which differs from any width, so it is refused here
            // too.
            if (row?.Length != width)
                throw new LevelFileException(file, $"rows[{index}]", $"it is not {width} cells long");

            foreach (var (x, sign) in row.Index().Where(cell => cell.Item != PLAY_AREA))
            {
                if (!Legend.TryGetValue(sign, out var meaning))
                    throw new LevelFileException(file, $"rows[{index}]", $"unknown sign '{sign}'");
                // With 10 rows, row 0 gets y = 9 and row 9 gets y = 0.
                cells.Add(new(x, Rows.Count - 1 - index, meaning.Direction, meaning.Type));
            }
        }

        if (!cells.Exists(cell => cell.CellType == CellType.Stable))
            throw new LevelFileException(file, "rows", "there is no exit");

        // Runs only when the lights are spread into the config below, so its faults are raised
        // there. A null entry is reported like an unknown kind.
        var lights = TrafficLights.Select((light, index) => light is not null && ObjectKinds.Find(light.Kind) is TrafficLightConfig kind
            ? new MapObjectInfo(light.Id, kind, light.X, light.Y, light.Facing)
            : throw new LevelFileException(file, $"trafficLights[{index}]", $"unknown kind of light \"{light?.Kind}\""));
        return new MapConfig { Id = name, Width = width, Height = Rows.Count, CellInfos = cells, TrafficLights = [.. lights] };
    }

    /// <summary>
    /// A cell type without a sign makes First throw.
    /// </summary>
    private static char SignOf(CellModel cell) => cell.CellType switch
    {
        CellType.PlayArea => PLAY_AREA,
        CellType.Road => Legend.First(sign => sign.Value == (CellType.Road, cell.RoadDirection)).Key,
        _ => Legend.First(sign => sign.Value.Type == cell.CellType).Key,
    };
}
