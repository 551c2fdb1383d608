/*
 * Prints the whole exception in place of Message when there is one.
 */
namespace Paddock.Engine.Diagnostics;

public sealed record LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Severity}: {Exception?.ToString() ?? Message}";
}
