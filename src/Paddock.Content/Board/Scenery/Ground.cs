/*
 * Draws a level's ground as one mesh of thin flat sheets stacked by layer number, with a separate
 * terrain mesh below. Create runs the steps from the top down: field, road marks, then the road
 * three times, each wider than the last, to give surface, edge and verge. Positions come from the
 * BoardSite areas, and arrow directions from a map model made from its grid. An area's y is the
 * world's z throughout.
 */
using Paddock.Content.Locations.Grounds;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Scenery;

namespace Paddock.Content.Board.Scenery;

/// <summary>
/// The ground of a level, laid out from its grid: a chequered field, the road round it with its arrows, and the land beyond.
/// </summary>
public static class Ground
{
    /// <summary>
    /// The height between layers, enough to keep flat sheets from flickering through each other.
    /// Layer n lies at -n times this, so a higher number is further down; the land at 8 must stay
    /// below the largest layer in use.
    /// </summary>
    private const double LAYER = 0.002;
    /// <summary>
    /// One layer above the road surface, which is 5.
    /// </summary>
    private const int MARKS = 4;
    private const float ARROW_SPACING = 0.65f;
    private const float VERGE = 0.06f;
    private const float RING_RADIUS = 0.42f;
    private const float FLARE_RADIUS = 0.2f;

    private static readonly Vector2[] Chevron =
        Outline.Of((0, 0.05), (0.085, -0.02), (0.06, -0.05), (0, 0), (-0.06, -0.05), (-0.085, -0.02));

    // From the top layer down, so that the renderer can skip what is covered.
    public static MapView Create(BoardSite site, LevelTheme theme) => new Model()
        .With(model => Field(model, site, theme))
        .With(model => RoadMarks(model, site, theme))
        .With(model => Road(model, site, layer: 5, grow: -0.02f, theme.Road))
        .With(model => Road(model, site, layer: 6, grow: 0.015f, theme.Road.Darker(0.13f)))
        .With(model => Road(model, site, layer: 7, grow: VERGE, theme.Land.Darker(0.2f)))
        .Build()
        .Shown("Ground")
        .Holding(Terrain.Create(site.Visible.Grown(0.2f), 0.3f, _ =>
            (float)(-8 * LAYER), at => theme.Location.Climate.GroundAt(at * 2)).Shown("Land"))
        .As(new MapView());

    private static void Field(Model model, BoardSite site, LevelTheme theme)
    {
        // A tile is one animal's pitch.
        float tile = GridPainter.PITCH * site.Grid.CellSize;
        // Taking half a cell off each side makes the tiles fit exactly: a field 13 cells broad
        // with its rim becomes 12, which is three tiles of four cells. Rounding the count below
        // absorbs floating-point error.
        var tiles = site.Field.Grown(-site.Grid.CellSize / 2);
        for (int column = 0; column < MathF.Round(tiles.Size.X / tile); column++)
        {
            // Even columns paint rows 0, 2, 4 and odd ones 1, 3, 5; the squares between are the
            // plain field sheet showing through.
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
        // The curve is hollow, so it tightens as the road grows, which keeps the border equally
        // wide round the bend.
        float radius = FLARE_RADIUS - grow;
        // Fills the inner corner where the lane meets the ring: from the corner itself, then along
        // a quarter circle centred at (radius, -radius), from (radius, 0) to (0, -radius) in five
        // steps.
        Vector2[] flare =
            [Vector2.Zero, .. Enumerable.Range(0, 6).Select(i => new Vector2(radius, -radius) + Outline.Polar(0.25 + i / 20.0, radius))];
        // The lane runs 0.01 into the ring so that no crack shows between them.
        model
            .Sheet(ring, layer, color, RING_RADIUS + grow)
            .Sheet(new(lane.Min, lane.Max with { Y = ring.Min.Y + 0.01f }), layer, color)
            .At((lane.Center.X, -layer * LAYER, ring.Min.Y), _ => model.Mirrored(_ => model.Flat((lane.Size.X / 2, 0, 0), flare, color)));
    }

    // Arrows at even steps along each side of the ring, pointing as the grid does there, and worn patches between them and down the lane.
    private static void RoadMarks(Model model, BoardSite site, LevelTheme theme)
    {
        using var map = site.Grid.CreateModel();
        // A fixed seed gives a level the same wear each time it is built. An added draw would
        // shift all the patches after it.
        var random = new Random(1);
        // Inset by half the road's breadth, so the track follows the middle of the road.
        var track = site.Ring.Grown(-(site.Field.Min.X - site.Ring.Min.X) / 2);
        // The first corner is repeated so that pairing each with the next also yields the closing
        // side.
        Vector2[] corners = [track.Min, track.At(Anchor.BottomRight), track.Max, track.At(Anchor.TopLeft), track.Min];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            // An odd number of gaps keeps the arrows off the middle, where the traffic parts.
            int gaps = (int)(Vector2.Distance(from, to) / ARROW_SPACING) | 1;
            // A side of 2.9 gives 4 whole spacings, made 5 gaps: four arrows, and a worn patch in
            // the middle of each gap.
            for (int i = 1; i <= gaps; i++)
            {
                if (i < gaps)
                    Arrow(Vector2.Lerp(from, to, (float)i / gaps));
                Worn(Vector2.Lerp(from, to, (i - 0.5f) / gaps), scatter: 0.08f);
            }
        }

        for (float z = site.Lane.Min.Y; z < site.Gate.Z - 0.2f; z += 0.22f)
            Worn(new(site.Gate.X, z), scatter: site.Lane.Size.X * 0.35f);

        void Arrow(Vector2 at)
        {
            // Cell centres lie at whole multiples of the cell size, so rounding finds the cell
            // under the point. A cell without a road direction gets no arrow.
            var cell = Vector2.Round(at / site.Grid.CellSize);
            if (map.GetCell((int)cell.X, (int)cell.Y).RoadDirection is { } flow)
                model.Flat((at.X, -MARKS * LAYER, at.Y), Chevron, theme.Road.Lighter(0.5f), flow.GetRotation().ToEuler());
        }

        void Worn(Vector2 near, float scatter)
        {
            var at = near + new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * new Vector2(scatter, 0.07f);
            model.Patch((at.X, -MARKS * LAYER, at.Y), 0.1, 0.075, theme.Road.Darker(0.1f), cornerRadius: 0.036);
        }
    }

    private static Model Sheet(this Model model, Area area, int layer, Color color, float radius = 0) =>
        model.Patch((area.Center.X, -layer * LAYER, area.Center.Y), area.Size.X, area.Size.Y, color, radius);
}
