using Paddock.Content.Locations.Grounds;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;

namespace Paddock.Content.Board.Scenery;

/// <summary>The ground of a level, laid out from its grid: a chequered field, the road round it with its arrows, and the land beyond.</summary>
public static class Ground
{
    private const double LAYER = 0.002;
    private const float VERGE = 0.06f;
    private const float RING_RADIUS = 0.42f;
    private const float FLARE_RADIUS = 0.14f;

    private static readonly Vector2[] Chevron = Outline.Of((0, 0.05), (0.085, -0.02), (0.06, -0.05), (0, 0), (-0.06, -0.05), (-0.085, -0.02));

    // From the top layer down, so that the renderer can skip what is covered.
    public static MapView Create(BoardSite site, LevelTheme theme) => new Model()
        .With(model => Field(model, site, theme))
        .With(model => RoadMarks(model, site, theme))
        .With(model => Road(model, site, layer: 5, grow: -0.02f, theme.Road))
        .With(model => Road(model, site, layer: 6, grow: 0.015f, theme.Road.Darker(0.13f)))
        .With(model => Road(model, site, layer: 7, grow: VERGE, theme.Land.Darker(0.2f)))
        .Build()
        .Shown("Ground")
        .Holding(Terrain.Create(site.Visible.Grown(0.2f), 0.3f, _ => (float)(-8 * LAYER), at => theme.Location.Climate.GroundAt(at * 2)).Shown("Land"))
        .As(new MapView());

    private static void Field(Model model, BoardSite site, LevelTheme theme)
    {
        float tile = GridPainter.PITCH * site.Grid.CellSize;
        var tiles = site.Field.Grown(-site.Grid.CellSize / 2);
        for (int column = 0; column < MathF.Round(tiles.Size.X / tile); column++)
        {
            for (int row = column % 2; row < MathF.Round(tiles.Size.Y / tile); row += 2)
            {
                var corner = tiles.Min + new Vector2(column, row) * tile;
                model.Sheet(new(corner, corner + new Vector2(tile)), layer: 1, theme.Field.Lighter(0.14f), radius: 0.08f);
            }
        }

        model
            .Sheet(site.Field.Grown(-0.025f), layer: 2, theme.Field, radius: 0.13f)
            .Sheet(site.Field, layer: 3, theme.Field.Darker(0.24f), radius: 0.15f)
            .Sheet(site.Field.Grown(0.035f), layer: 4, theme.Road.Darker(0.2f), radius: 0.18f);
    }

    private static void Road(Model model, BoardSite site, int layer, float grow, Color color)
    {
        Area ring = site.Ring.Grown(grow), lane = site.Lane.Grown(grow);
        float radius = FLARE_RADIUS - grow;
        Vector2[] flare = [Vector2.Zero, .. Enumerable.Range(0, 6).Select(i => new Vector2(radius, -radius) + Outline.Polar(0.25 + i / 20.0, radius))];
        model
            .Sheet(ring, layer, color, RING_RADIUS + grow)
            .Sheet(new(lane.Min - Vector2.UnitY, lane.Max with { Y = ring.Min.Y + 0.01f }), layer, color)
            .At((lane.Center.X, -layer * LAYER, ring.Min.Y), _ => model.Mirrored(_ => model.Flat((lane.Size.X / 2, 0, 0), flare, color)));
    }

    // An arrow wherever a block of three by three cells all lead the same way, with worn patches in between and down the lane.
    private static void RoadMarks(Model model, BoardSite site, LevelTheme theme)
    {
        using var map = site.Grid.CreateModel();
        List<Vector3> arrows = [];
        for (int y = map.Height - 2; y > 0; y--)
        {
            for (int x = 1; x < map.Width - 1; x++)
            {
                var at = new Vector3(x, 0, y) * site.Grid.CellSize;
                bool isOffLaneMiddle = at.X > site.Lane.Min.X && at.X < site.Lane.Max.X && at.Z < site.Field.Min.Y && at.X != site.Gate.X;
                if (isOffLaneMiddle || FlowAt(map, x, y) is not { } flow || arrows.Exists(other => Vector3.Distance(other, at) < 0.7f))
                    continue;

                arrows.Add(at);
                model.At(at with { Y = (float)(-4 * LAYER) }, flow.GetRotation().ToEuler(), _ => model
                    .Flat(0, Chevron, theme.Road.Lighter(0.45f))
                    .Patch((arrows.Count % 2 == 0 ? 0.07 : -0.06, 0, 0.26), 0.07, 0.09, theme.Road.Darker(0.1f), cornerRadius: 0.034));
            }
        }

        var random = new Random(1);
        for (float z = site.Lane.Min.Y; z < site.Gate.Z - 0.2f; z += 0.22f)
        {
            float x = site.Lane.At(new(0.15f + 0.7f * random.NextSingle(), 0)).X;
            model.Patch((x, -4 * LAYER, z), 0.1, 0.075, theme.Road.Darker(0.1f), cornerRadius: 0.036);
        }
    }

    private static Direction? FlowAt(MapModel map, int x, int y)
    {
        var flow = map.GetCell(x, y).RoadDirection;
        for (int i = 0; i < 9; i++)
        {
            if (map.GetCell(x - 1 + i % 3, y - 1 + i / 3) is var cell && (cell.CellType != CellType.Road || cell.RoadDirection != flow))
                return null;
        }

        return flow;
    }

    private static Model Sheet(this Model model, Area area, int layer, Color color, float radius = 0) =>
        model.Patch((area.Center.X, -layer * LAYER, area.Center.Y), area.Size.X, area.Size.Y, color, radius);
}
