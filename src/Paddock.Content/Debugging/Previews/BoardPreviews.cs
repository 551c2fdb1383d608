/*
 * Sets up a sample board that can be rebuilt and repainted with keys while it is on screen. Map
 * paints the grid, creates the paddock around it, and fills a MapCreatorTest with road measures
 * and a fixed set of objects. The shortcuts then drive everything: C rebuilds, D removes the map,
 * and R and F paint the cell under the pointer. The map and Rebuild share one StableManager, which
 * is emptied with each rebuild.
 */
using Paddock.Content.Board;
using Paddock.Game.Board;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;
using Paddock.Game.Debugging;

namespace Paddock.Content.Debugging.Previews;

/// <summary>The scene in which road shapes and speeds are tried.</summary>
public static class BoardPreviews
{
    /// <summary>
    /// Given to both the painter and the environment, so that the grid and the paddock agree in
    /// size.
    /// </summary>
    private const int COLUMNS = 4;
    private const int ROWS = 4;

    /// <summary>Its measures are those of the level that is painted under it, except for the narrow exit lane.</summary>
    public static Node Map()
    {
        var grid = GridPainter.Paint(COLUMNS, ROWS);
        var environment = PreviewSets.Paddock(COLUMNS, ROWS);
        var stable = new StableManager(StableManager.DEFAULT_SIZE);
        var map = new Node("Sample board").Add(new MapCreatorTest
        {
            Root = environment.TempRoot,
            CellViewPrefab = CellViews.Create,
            Width = grid.Width,
            Height = grid.Height,
            RoadWidth = 3,
            BottomRoad = 6,
            StableRoadStartIndex = 10,
            ShowGrid = true,
            ObjectSetups =
            [
                Put("cow_brown", 0, 8, Direction.Up),
                Put("cow_brown", 8, 0, Direction.Right),
                Put("pig_light", 0, 4, Direction.Left),
                Put("pig_light", 12, 10, Direction.Up),
                Put("duck_light", 4, 0, Direction.Down),
                Put("duck_light", 12, 4, Direction.Right),
                Put("bale", 6, 10, Direction.Up),
            ],
        });
        // The map gets its stable here, before the shortcut that runs at the start can call
        // CreateMap.
        map.Contructor(stable);

        return new Node("Map")
            .Holding(environment, map)
            .With(new UserInput { IsActive = true })
            .With(new Shortcut(KeyCode.C, Rebuild) { RunsAtStart = true })
            .With(new Shortcut(KeyCode.D, map.DestroyMap))
            .With(new Shortcut(KeyCode.R, () => Paint(CellType.Road)))
            .With(new Shortcut(KeyCode.F, () => Paint(CellType.PlayArea)));

        void Rebuild()
        {
            // The old map goes first, so that two never overlap, and the stable is emptied before
            // new objects arrive. At the start this runs before any map has been created.
            map.DestroyMap();
            stable.Reset();
            map.CreateMap();
        }

        // Painting a road again turns it.
        void Paint(CellType type)
        {
            // Takes the point where the pointer's ray meets the ground and picks the cell nearest
            // to it, so a pointer beside the board still hits a cell at its edge. With no cells,
            // as after D, nothing happens. The turn depends on what the cell was: R on a play area
            // keeps its direction, a second R turns it clockwise, and F on a road turns it as
            // well.
            var spot = Camera.Main!.ScreenPointToRay(Input.PointerPosition).AtHeight(0);
            if (map.Root.FindAll<CellView>().MinBy(view => Vector3.Distance(view.Sprite.Node.Position, spot)) is { } cell)
                cell.Edit(type, cell.CellType == CellType.Road ? cell.Direction.ClockwiseRotate() : cell.Direction);
        }
    }

    /// <summary>
    /// Places are counted from the field's corner, not the grid's: (0, 8) becomes (FIELD_X, FIELD_Y
    /// + 8). The kind must be one that ObjectKinds knows.
    /// </summary>
    private static MapCreatorTest.ObjectSetup Put(string kind, int x, int y, Direction facing) =>
        new(ObjectKinds.Find(kind)!, GridPainter.FIELD_X + x, GridPainter.FIELD_Y + y, facing);
}
