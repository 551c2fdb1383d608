using System.Diagnostics;
using System.Runtime.InteropServices;
using Paddock.Desktop.Drawing;
using Paddock.Desktop.Rasterising;
using Paddock.Desktop.Windowing;

namespace Paddock.Desktop.Hosting;

/// <summary>Runs a game in a window until the player or the system ends it.</summary>
public static class DesktopHost
{
    /// <param name="options">The window and the data folder.</param>
    /// <param name="launch">Starts the game on the platform that the host provides.</param>
    /// <param name="until">Asked after every frame that was shown; true ends the run.</param>
    public static void Run(HostOptions options, Func<Platform, IGame> launch, Func<bool>? until = null)
    {
        // The runtime takes these signals before the window system sees them.
        using var quit = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

        using var folder = new DataFolder(options.DataFolder ?? DataFolder.DefaultFor(options.Title));

        // While the window opens. Besides the icon, this has the rasterisers loaded by the time the first frame needs them.
        var icon = Task.Run(() => SvgRasteriser.Draw(options.Icon, new PixelSize(128, 128)).ToPixels());
        _ = Task.Run(() => TextRasteriser.Draw(new(options.Title, new(10, Color.White), Screen.Size), scale: 1).Raster.Dispose());

        using var log = new ConsoleLog(options.Title);
        var pictures = new LatePictureReader();
        var platform = new Platform
        {
            DataFolder = folder.Path,
            IsDevelopmentBuild = options.IsDevelopmentBuild,
            LogSink = log.Write,
            OpenLink = GameWindow.OpenLink,
            PictureReader = pictures,
            CanShowText = Typefaces.CanShow,
        };

        // The game is put together meanwhile too, on a thread that ends with that. Drawing it brings it to this one.
        var launching = Task.Factory.StartNew(() => launch(platform), TaskCreationOptions.LongRunning);
        using var window = GameWindow.Open(options.Title, options.Size);
        using var renderer = pictures.Renderer = new Renderer(window.Gl) { Backdrop = options.Backdrop };
        using var game = launching.GetAwaiter().GetResult();

        // The opening picture goes up before anything else gets a turn.
        renderer.Draw(game.Runtime, window.Viewport);
        window.Present(frameStart: 0);
        if (until?.Invoke() == true)
            return;

        Preheater.Start(game.GetType().Assembly);
        using var audio = new AudioDevice(game.Runtime.Mixer);
        window.SetIcon(icon.Result);
        Loop(window, renderer, game.Runtime, until, quit.Token);

        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            quit.Cancel();
        }
    }

    private static void Loop(GameWindow window, Renderer renderer, Runtime runtime, Func<bool>? until, CancellationToken quit)
    {
        var events = new EventPump(window, runtime.Input);
        long lastFrame = Stopwatch.GetTimestamp();
        while (!quit.IsCancellationRequested && events.Pump())
        {
            if (window.IsMinimised)
            {
                EventPump.Idle();
                continue;
            }

            long start = Stopwatch.GetTimestamp();
            runtime.Step((float)Stopwatch.GetElapsedTime(lastFrame, start).TotalSeconds);
            lastFrame = start;

            renderer.Draw(runtime, window.Viewport);
            window.ShowHand(runtime.Input.IsOverButton);
            window.Present(frameStart: start);
            if (until?.Invoke() == true)
                return;
        }
    }

    // The game is launched before there is a renderer, but asks for no picture until its frames run.
    private sealed class LatePictureReader : IPictureReader
    {
        public Renderer? Renderer { get; set; }

        public IPicture Capture(RenderTexture texture) => Renderer!.Capture(texture);
    }
}
