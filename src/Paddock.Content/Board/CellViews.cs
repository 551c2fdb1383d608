using Paddock.Content.Shapes;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Views;

namespace Paddock.Content.Board;

/// <summary>The debug view of a cell: a tile, four strips along two of its sides, and an arrow.</summary>
public static class CellViews
{
    private const float CELL = MapConfig.DEFAULT_CELL_SIZE;

    private static readonly Mesh Square = new Model().Patch(0, CELL, CELL, Color.White).Build();
    private static readonly Mesh Arrow =
        new Model().Flat((0, 0.012, -CELL * 0.25), Outline.Gable(CELL * 0.5, CELL * 0.55), 0x30343C).Build();

    public static CellView Create() => Create(span: 1);

    /// <summary>Twice as wide, for a grid that shows every second column and row.</summary>
    public static CellView Coarse() => Create(span: 2);

    // A cell view stands one cell below and left of its cell, so its picture is shifted back.
    private static CellView Create(int span) => new Node("Cell")
        .Holding(new Node("Picture").At(CELL, 0.004f, CELL).Scaled(span, 1, span).Holding(
            Square.Shown("Tile").Scaled(0.84f).Ref(out var tile),
            Strip(-0.25f, -0.5f).Ref(out var downLeft),
            Strip(0.25f, -0.5f).Ref(out var downRight),
            Strip(-0.5f, 0.25f).Turned(0, 90, 0).Ref(out var leftUp),
            Strip(-0.5f, -0.25f).Turned(0, 90, 0).Ref(out var leftDown),
            Arrow.Shown("Arrow").Ref(out var arrow)))
        .As(new CellView
        {
            Sprite = tile,
            DownLeft = downLeft,
            DownRight = downRight,
            LeftUp = leftUp,
            LeftDown = leftDown,
            Arrow = arrow.Node,
            FreeColor = Flat(0xDDF5DD),
            OccupiedColor = Flat(0xF06A5A),
            SideFree = Flat(0x8CA38C),
            SideOccupied = Flat(0xA8281C),
            NoneCellMaterial = Flat(0x555A66),
        });

    private static MeshRenderer Strip(float x, float z) => Square.Shown("Strip").At(x * CELL, 0.002f, z * CELL).Scaled(0.5f, 1, 0.16f);

    private static Material Flat(Color color) => Material.Solid(color) with { IsUnlit = true };
}
