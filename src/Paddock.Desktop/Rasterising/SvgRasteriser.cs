using System.Runtime.CompilerServices;
using Paddock.Desktop.Hosting;
using SkiaSharp;
using Svg.Skia;

namespace Paddock.Desktop.Rasterising;

internal static class SvgRasteriser
{
    // Reading a document leaves a hundred times its length in garbage, and a drawing is made again at each new size and whenever it
    // was let go: so each document is read once, and its recording played back, which allocates next to nothing.
    private static readonly ConditionalWeakTable<VectorSprite, Lazy<SKPicture>> Recordings = [];

    public static Raster Draw(VectorSprite sprite, PixelSize size) => new(size, canvas =>
    {
        var picture = Recordings.GetValue(sprite, NewRecording).Value;
        canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    });

    /// <summary>Has a worker read the document, unless one has begun to already. A broken one is told of when it is drawn.</summary>
    public static void ReadAhead(VectorSprite sprite, TaskScheduler workers)
    {
        if (Recordings.TryGetValue(sprite, out _))
            return;

        var recording = Recordings.GetValue(sprite, NewRecording);
        Task.Factory.StartNew(() => recording.Value, CancellationToken.None, TaskCreationOptions.None, workers)
            .ContinueWith(read => read.Exception, TaskContinuationOptions.OnlyOnFaulted);
    }

    private static Lazy<SKPicture> NewRecording(VectorSprite sprite) => new(() => Record(sprite));

    private static SKPicture Record(VectorSprite sprite)
    {
        using var svg = SKSvg.CreateFromSvg(sprite.Svg);
        var picture = svg.Picture ?? throw new InvalidDataException($"Sprite {sprite.Name} is not a picture");

        // Recorded again, for the document's own picture goes with the document.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
