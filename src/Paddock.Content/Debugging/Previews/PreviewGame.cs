namespace Paddock.Content.Debugging.Previews;

/// <summary>The engine with one preview in it, for a host to run.</summary>
public sealed class PreviewGame : IGame
{
    public PreviewGame(Platform platform, Preview preview)
    {
        Runtime = new Runtime(platform);
        Runtime.Scene.Replace(preview.Create());
    }

    public Runtime Runtime { get; }

    public void Dispose() => Runtime.Dispose();
}
