using System.Globalization;
using Paddock.Game.Frame;

namespace Paddock.Harness;

/// <summary>The world that a scripted run finds itself in.</summary>
public sealed record TestOptions
{
    /// <summary>None gives a fresh folder that is deleted after the run.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;
    public int FramesPerSecond { get; init; } = 60;
    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;
    public CultureInfo Locale { get; init; } = CultureInfo.GetCultureInfo("en-US");
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Where the tables are read from.</summary>
    public string InstallFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>The disk under the save files.</summary>
    public FileSystem Files { get; init; } = new();

    /// <summary>Starts with the consent popup. Otherwise consent has been given already.</summary>
    public bool IsFirstLaunch { get; init; }

    /// <summary>Whether the installed fonts cover a text.</summary>
    public Func<string, bool> CanShowText { get; init; } = _ => true;

    /// <summary>None, unless a test reads pictures back.</summary>
    public IPictureReader? PictureReader { get; init; }

    /// <summary>Bindings that replace the game's own.</summary>
    public Action<Bindings>? Overrides { get; init; }
}
