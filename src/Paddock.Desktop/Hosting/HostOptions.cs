namespace Paddock.Desktop.Hosting;

/// <summary>How a game is put on the desktop.</summary>
public sealed record HostOptions
{
    /// <summary>The window's title, and the name of the per-user data folder.</summary>
    public required string Title { get; init; }

    public required VectorSprite Icon { get; init; }

    /// <summary>Tiled round the view when the window has another shape.</summary>
    public required Sprite Backdrop { get; init; }

    /// <summary>None uses the platform's per-user folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>None fits the screen.</summary>
    public PixelSize? Size { get; init; }

    public bool IsDevelopmentBuild { get; init; }
}
