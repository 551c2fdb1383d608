namespace Paddock.Tools.Levels.Making;

/// <summary>Which animals of a kind start out in the same coat.</summary>
public enum CoatPattern
{
    /// <summary>An animal and its mirror image.</summary>
    Mirror,

    /// <summary>An animal and the one half a turn round the middle.</summary>
    Spin,

    /// <summary>Those about equally far from the middle.</summary>
    Rings,

    Rows,

    /// <summary>A column and its mirror image.</summary>
    Columns,
}
