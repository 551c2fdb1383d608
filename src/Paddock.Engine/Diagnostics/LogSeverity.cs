/*
 * Grades log entries; the name starts the printed line, as in "Warning: text".
 */
namespace Paddock.Engine.Diagnostics;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
    Exception,
}
