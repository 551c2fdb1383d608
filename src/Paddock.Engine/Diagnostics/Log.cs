namespace Paddock.Engine.Diagnostics;

/// <summary>The log of the running game. Outside a game, lines go to standard error.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new(LogSeverity.Warning, message));

    public static void Error(string message) => Write(new(LogSeverity.Error, message));

    public static void Exception(Exception exception) => Write(new(LogSeverity.Exception, exception.Message, exception));

    /// <summary>Calls out to game code so that its failure costs a log line and not the frame.</summary>
    public static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Runtime.CurrentOrNone is { } runtime)
            runtime.Write(entry);
        else
            Console.Error.WriteLine(entry);
    }
}
