/*
 * Splits the items into lines, sizes the grid from the line count and length, then places each
 * item by its cell. Cells are counted from one corner and mirrored for the others, and StartAxis
 * decides whether a line is a row or a column.
 */
namespace Paddock.Engine.UI;

/// <summary>Equal cells in rows and columns. With neither count fixed, a line holds as many as fit.</summary>
public class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; init; }
    public Vector2 Spacing { get; init; }
    public GridCorner StartCorner { get; init; }
    public Axis StartAxis { get; init; }
    public int? FixedColumns { get; set; }
    public int? FixedRows { get; init; }

    protected override void Arrange(List<RectNode> items)
    {
        int count = items.Count;
        if (count == 0)
        {
            if (FitsContent)
                Rect.Height = Padding.Total.Y;
            return;
        }

        bool across = StartAxis == Axis.Horizontal;
        int capacity = across
            ? Capacity(Axis.Horizontal, FixedColumns, FixedRows, count)
            : Capacity(Axis.Vertical, FixedRows, FixedColumns, count);
        // Capping at the item count stops a short single line from widening the grid, and cuts
        // down an unlimited capacity before the sum below.
        int perLine = Math.Min(capacity, count);
        // Rounds up: 7 items at 3 per line make 3 lines.
        int lines = (count + perLine - 1) / perLine;
        var used = Cells(perLine, lines);
        if (FitsContent)
            Rect.Height = Extent(used).Y + Padding.Total.Y;

        for (int i = 0; i < count; i++)
        {
            int line = i / perLine;
            var cell = Cells(i % perLine, line);
            // Mirrors within the full grid: with 3 columns, column 0 becomes 2.
            if (StartCorner is GridCorner.UpperRight or GridCorner.LowerRight)
                cell.X = used.X - 1 - cell.X;
            if (StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight)
                cell.Y = used.Y - 1 - cell.Y;

            // The seventh of 7 items at 3 per line is alone in its line; an override may then
            // align that line as 1 cell long.
            var block = Cells(AlignedLength(Math.Min(count - line * perLine, perLine), perLine), lines);
            items[i].Size = CellSize;
            Place(items[i], StartOffset(Extent(block)) + (CellSize + Spacing) * cell, CellSize);
        }

        Vector2 Cells(int inLine, int line) => across ? new(inLine, line) : new(line, inLine);
    }

    /// <summary>How many cells long a line counts as when it is aligned. Here a short last line lines up under the full ones.</summary>
    protected virtual int AlignedLength(int cellsInLine, int cellsInFullLine) => cellsInFullLine;

    /// <summary>
    /// There is one gap fewer than cells: 3 cells of 100 with spacing 10 take 320.
    /// </summary>
    private Vector2 Extent(Vector2 cells) => cells * (CellSize + Spacing) - Spacing;

    private int Capacity(Axis axis, int? fixedAlong, int? fixedAcross, int count)
    {
        if (fixedAlong is { } along)
            return along;
        if (fixedAcross is { } across)
            return (count + across - 1) / across;

        float step = (CellSize + Spacing)[(int)axis];
        // Adding one spacing gives every cell its own gap: 320 of room becomes 330, and a step of
        // 110 fits 3. The small surplus keeps rounding from losing a cell, and the minimum of 1
        // keeps the line count from dividing by zero.
        return step <= 0 ? int.MaxValue : Math.Max(1, (int)(((Rect.Size - Padding.Total + Spacing)[(int)axis] + 0.001f) / step));
    }
}
