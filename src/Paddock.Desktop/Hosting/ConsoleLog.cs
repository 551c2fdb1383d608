using Microsoft.Extensions.Logging;

namespace Paddock.Desktop.Hosting;

/// <summary>Shows the game's log on the console, with warnings and errors on standard error.</summary>
internal sealed class ConsoleLog(string category) : IDisposable
{
    // Most runs log nothing before their first frame, so they need not wait for this.
    private readonly Lazy<ILoggerFactory> _factory = new(() => LoggerFactory.Create(builder => builder
        .AddSimpleConsole(format => format.SingleLine = true)
        .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Warning)));

    public void Write(LogEntry entry)
    {
        var level = entry.Severity switch
        {
            LogSeverity.Info => LogLevel.Information,
            LogSeverity.Warning => LogLevel.Warning,
            _ => LogLevel.Error,
        };
        _factory.Value.CreateLogger(category).Log(level, entry.Exception, "{Message}", entry.Message);
    }

    public void Dispose()
    {
        if (_factory.IsValueCreated)
            _factory.Value.Dispose();
    }
}
