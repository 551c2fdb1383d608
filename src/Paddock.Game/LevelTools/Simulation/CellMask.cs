using Paddock.Game.Board.Model;

namespace Paddock.Game.LevelTools.Simulation;

/// <summary>Which cells of a grid are taken, kept as bits by row and by column so that a whole lane is tested in three words.</summary>
internal sealed class CellMask
{
    public const int MAX_SIDE = 64;

    private readonly ulong[] _rows = new ulong[MAX_SIDE];
    private readonly ulong[] _columns = new ulong[MAX_SIDE];

    public CellMask Copy()
    {
        var copy = new CellMask();
        _rows.CopyTo(copy._rows, 0);
        _columns.CopyTo(copy._columns, 0);
        return copy;
    }

    public bool IsFree(CellRect area) => area.Height <= area.Width
        ? AreClear(_rows.AsSpan(area.Y, area.Height), Bits(area.X, area.Width))
        : AreClear(_columns.AsSpan(area.X, area.Width), Bits(area.Y, area.Height));

    /// <summary>Takes free cells, or frees taken ones.</summary>
    public void Toggle(CellRect area)
    {
        foreach (ref ulong row in _rows.AsSpan(area.Y, area.Height))
            row ^= Bits(area.X, area.Width);
        foreach (ref ulong column in _columns.AsSpan(area.X, area.Width))
            column ^= Bits(area.Y, area.Height);
    }

    private static ulong Bits(int first, int count) => ((1UL << count) - 1) << first;

    private static bool AreClear(ReadOnlySpan<ulong> lines, ulong bits)
    {
        ulong taken = 0;
        foreach (ulong line in lines)
            taken |= line;
        return (taken & bits) == 0;
    }
}
