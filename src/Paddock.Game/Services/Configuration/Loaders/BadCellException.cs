namespace Paddock.Game.Services.Configuration.Loaders;

/// <summary>A cell that reads well but holds a value that play cannot work with.</summary>
/// <param name="lineNumber">The line of the table, from 1 for the header.</param>
public sealed class BadCellException(long lineNumber, string column, string message) : Exception(message)
{
    public long LineNumber { get; } = lineNumber;
    public string Column { get; } = column;
}
