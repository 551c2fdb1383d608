namespace Paddock.Desktop.Hosting;

/// <summary>Where the game's view lies in a window: as large as fits, in the middle.</summary>
public readonly record struct Viewport(PixelSize Window)
{
    /// <summary>Pixels for each canvas unit.</summary>
    public float Scale => Math.Min((float)Window.Width / Screen.WIDTH, (float)Window.Height / Screen.HEIGHT);

    /// <summary>The view's bottom left pixel.</summary>
    public Vector2 Origin => Vector2.Truncate((Window.ToVector() - Screen.Size * Scale) / 2);

    /// <summary>The whole window, in canvas units.</summary>
    public Area WindowArea => new(-Origin / Scale, (Window.ToVector() - Origin) / Scale);

    /// <summary>The screen position of a pixel that is counted from the window's top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (new Vector2(pixel.X, Window.Height - pixel.Y) - Origin) / Scale;
}
