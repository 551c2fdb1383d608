using System.Globalization;

namespace Paddock.Engine;

/// <summary>Everything a game takes from the world outside. Tests hand in their own to get the same run every time.</summary>
public sealed record Platform
{
    /// <summary>The private folder for saves and preferences.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only files that were installed with the program.</summary>
    public string InstallFolder { get; init; } = AppContext.BaseDirectory;

    public FileSystem Files { get; init; } = new();

    /// <summary>The wall clock. Game time is <see cref="Time"/>.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public CultureInfo Locale { get; init; } = CultureInfo.CurrentUICulture;

    /// <summary>Keeps the developer panel and lets developer keys through.</summary>
    public bool IsDevelopmentBuild { get; init; }

    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>None where nothing is drawn.</summary>
    public IPictureReader? PictureReader { get; init; }

    /// <summary>Hands a link to the system's browser.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };

    /// <summary>Whether the installed fonts cover every character of a text.</summary>
    public Func<string, bool> CanShowText { get; init; } = _ => true;
}
