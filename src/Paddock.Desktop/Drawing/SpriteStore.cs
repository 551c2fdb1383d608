using System.Diagnostics;
using System.Runtime.CompilerServices;
using Paddock.Desktop.Drawing.Gpu;
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Rasterising;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing;

/// <summary>Makes still pictures on worker threads, so that a window full of new ones does not hold up a frame, and keeps them.</summary>
/// <param name="gl">The context.</param>
/// <param name="photograph">Films a model's studio; called on the main thread.</param>
internal sealed class SpriteStore(GL gl, Func<Camera, PixelSize, GpuTexture> photograph) : IDisposable
{
    // Building a model takes much memory for a moment, so only two are built at once.
    private static readonly TaskFactory Modellers = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    // So do drawings: a screen full of new ones would otherwise all be drawn at once.
    private static readonly TaskScheduler Drawers = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 3).ConcurrentScheduler;

    // A drawing waits in memory from the moment that it is done until a frame takes it in. While no frame is drawn, as when the window
    // is minimised, only so many screens' worth are drawn ahead; the rest begin as those are taken in.
    private const int SCREENS_DRAWN_AHEAD = 4;

    // Drawings are large and quick to make again; photographs are small and slow.
    private readonly GpuCache<(Sprite, PixelSize), GpuTexture> _drawings = new(patience: 6);
    private readonly GpuCache<(Sprite, PixelSize), GpuTexture> _photographs = new(patience: 55);
    private readonly Dictionary<(Sprite Sprite, PixelSize Size), Task<Func<GpuTexture>>> _inMaking = [];
    private readonly ConditionalWeakTable<Sprite, StrongBox<(PixelSize Size, long ScreenPixels)>> _latestSize = [];
    private readonly List<(Sprite Sprite, PixelSize Size)> _expected = [];
    private readonly List<(Sprite Sprite, PixelSize Size)> _askedAhead = [];

    // Photographs still in the making that the frame being drawn shows.
    private readonly HashSet<(Sprite Sprite, PixelSize Size)> _photographsAsked = [];
    private readonly Queue<((Sprite Sprite, PixelSize Size) Key, Task<Func<GpuTexture>> Work)> _notBegun = [];
    private long _bytesAhead;

    // Drawings that a newer size of their sprite has replaced, and whether that came in the frame that is ending.
    private readonly List<((Sprite, PixelSize) Key, bool IsNew)> _replaced = [];

    /// <summary>How many pixels the screen takes in the window, by which drawings ahead are counted.</summary>
    public long ScreenPixels { get; set; } = (long)Screen.WIDTH * Screen.HEIGHT;

    public long Bytes => _drawings.Bytes + _photographs.Bytes;

    /// <summary>While the size that is asked for is being made, gives another size of the same picture, or none.</summary>
    public GpuTexture? Get(Sprite sprite, PixelSize size)
    {
        if (CacheFor(sprite).TryGet((sprite, size), out var texture))
            return texture;

        if (!_inMaking.ContainsKey((sprite, size)))
            _inMaking[(sprite, size)] = Begin(sprite, size);
        if (sprite is ModelSprite)
            _photographsAsked.Add((sprite, size));
        return _latestSize.TryGetValue(sprite, out var other) && CacheFor(sprite).TryGet((sprite, other.Value.Size), out texture)
            ? texture
            : null;
    }

    /// <summary>
    /// Starts a picture that a later frame may show, without waiting for it, once a frame <see cref="TakesUnshown"/>: a model built
    /// meanwhile on other threads leaves garbage whose collections hold up the frames that draw the view anew, as a camera's flight.
    /// </summary>
    public void Ahead(Sprite sprite, PixelSize size)
    {
        if (!CacheFor(sprite).TryGet((sprite, size), out _) && !_inMaking.ContainsKey((sprite, size)) && !_askedAhead.Contains((sprite, size)))
            _askedAhead.Add((sprite, size));
    }

    /// <summary>Whether this frame, in play, may take a photograph that it does not show: one that holds still can spare the time.</summary>
    public bool TakesUnshown { get; set; } = true;

    /// <summary>Starts a picture that a later frame shows, and has <see cref="CollectExpected"/> wait for it.</summary>
    public void Expect(Sprite sprite, PixelSize size)
    {
        _ = Get(sprite, size);
        if (_inMaking.ContainsKey((sprite, size)) && !_expected.Contains((sprite, size)))
            _expected.Add((sprite, size));
    }

    /// <inheritdoc cref="IPainter.Read"/>
    public void ReadAhead(Sprite sprite)
    {
        if (sprite is VectorSprite drawing)
            SvgRasteriser.ReadAhead(drawing, Drawers);
    }

    /// <summary>
    /// Takes in the expected pictures, however long they take. They are asked for while the screen is covered, as a level's
    /// portraits are: each photograph holds up the frame that takes it, which had better not be one in play.
    /// </summary>
    public void CollectExpected()
    {
        foreach (var key in _expected)
        {
            if (_inMaking.TryGetValue(key, out var work))
            {
                if (work.Status == TaskStatus.Created)
                    Start(key.Size, work);
                Task.WaitAny(work);
                Finish(key, work);
            }
        }

        _expected.Clear();
    }

    /// <summary>Takes in the pictures that are ready, or become so within some time. True if there were any.</summary>
    /// <param name="time">How long to wait for them; none at all takes only those that are ready.</param>
    /// <param name="photographs">
    /// How many models may sit for their pictures meanwhile: each takes a while on this thread. A frame that limits them takes only
    /// those that it shows, unless it <see cref="TakesUnshown"/>; the others wait for such a frame, or one without a limit.
    /// </param>
    public bool Collect(TimeSpan time, int photographs = int.MaxValue)
    {
        if (TakesUnshown)
            BeginAhead();
        _askedAhead.Clear();
        return _inMaking.Count > 0 && CollectWaiting(time, photographs);
    }

    // One model at a time, so that a photograph does not share its frame with the garbage of the next model.
    private void BeginAhead()
    {
        bool modelling = false;
        foreach (var key in _inMaking.Keys)
            modelling |= key.Sprite is ModelSprite;

        foreach (var key in _askedAhead)
        {
            if (_inMaking.ContainsKey(key) || (modelling && key.Sprite is ModelSprite))
                continue;

            _inMaking[key] = Begin(key.Sprite, key.Size);
            modelling |= key.Sprite is ModelSprite;
        }
    }

    // Apart, so that a frame with nothing in the making allocates nothing for the search.
    private bool CollectWaiting(TimeSpan time, int photographs)
    {
        long start = Stopwatch.GetTimestamp();
        int before = _inMaking.Count;
        while (true)
        {
            var left = TimeSpan.FromTicks(Math.Max(0, (time - Stopwatch.GetElapsedTime(start)).Ticks));
            var work = _inMaking.Where(it => it.Key.Sprite is not ModelSprite || photographs > 0 && (photographs == int.MaxValue || TakesUnshown || _photographsAsked.Contains(it.Key)))
                .ToArray();
            int done = work.Length > 0 ? Task.WaitAny([.. work.Select(it => it.Value)], left) : -1;
            if (done < 0)
                break;

            if (work[done].Key.Sprite is ModelSprite)
                photographs--;
            Finish(work[done].Key, work[done].Value);
        }

        return _inMaking.Count != before;
    }

    /// <summary>Keeps only the drawings that the last frame showed.</summary>
    public void DropIdleDrawings() => _drawings.DropIdle();

    public void EndFrame(double seconds)
    {
        _photographsAsked.Clear();
        DropReplaced();
        _drawings.EndFrame(seconds);
        _photographs.EndFrame(seconds);
    }

    public void Dispose()
    {
        _drawings.Dispose();
        _photographs.Dispose();
    }

    private GpuCache<(Sprite, PixelSize), GpuTexture> CacheFor(Sprite sprite) => sprite is ModelSprite ? _photographs : _drawings;

    private Task<Func<GpuTexture>> Begin(Sprite sprite, PixelSize size)
    {
        if (sprite is ModelSprite)
            return Modellers.StartNew(() => Prepare(sprite, size));

        var work = new Task<Func<GpuTexture>>(() => Prepare(sprite, size));
        _notBegun.Enqueue(((sprite, size), work));
        BeginDrawings();
        return work;
    }

    // One drawing is always under way, however large.
    private void BeginDrawings()
    {
        while (_notBegun.TryPeek(out var next) && (_bytesAhead == 0 || _bytesAhead + BytesOf(next.Key.Size) <= SCREENS_DRAWN_AHEAD * 4 * ScreenPixels))
        {
            _notBegun.Dequeue();
            if (next.Work.Status == TaskStatus.Created)
                Start(next.Key.Size, next.Work);
        }
    }

    private void Start(PixelSize size, Task<Func<GpuTexture>> work)
    {
        _bytesAhead += BytesOf(size);
        work.Start(Drawers);
    }

    private static long BytesOf(PixelSize size) => 4L * size.Width * size.Height;

    // A growing or shrinking sprite, as a swelling glow, leaves a drawing at every size step it passed. The one it replaced stood in
    // for it in the frame that took it in, so it goes if the next frame shows it no more; one still shown elsewhere stays.
    private void DropReplaced()
    {
        for (int i = _replaced.Count - 1; i >= 0; i--)
        {
            var (key, isNew) = _replaced[i];
            if (isNew)
            {
                _replaced[i] = (key, false);
                continue;
            }

            _drawings.DropIfIdle(key);
            _replaced.RemoveAt(i);
        }
    }

    // The worker hands back what is left to do on the main thread.
    private Func<GpuTexture> Prepare(Sprite sprite, PixelSize size)
    {
        if (sprite is not ModelSprite model)
        {
            var raster = SvgRasteriser.Draw((VectorSprite)sprite, size);
            raster.KeepAlphaIfWhite();
            return () => new GpuTexture(gl, raster);
        }

        var camera = model.Studio().Find<Camera>() ?? throw new InvalidOperationException("Its studio has no camera");
        camera.Target = new RenderTexture(sprite.Name, sprite.Size);
        return () => photograph(camera, size);
    }

    // A broken picture is logged once and shows as nothing.
    private void Finish((Sprite Sprite, PixelSize Size) key, Task<Func<GpuTexture>> work)
    {
        if (work.Exception?.InnerException is { } failure)
            Log.Error($"Can't draw sprite {key.Sprite.Name}: {failure}");

        _inMaking.Remove(key);
        CacheFor(key.Sprite).Add(key, work.IsFaulted ? new GpuTexture(gl, new PixelSize(1, 1), [0, 0, 0, 0]) : work.Result());
        if (key.Sprite is not ModelSprite)
        {
            // Not one made for a picture of the screen at another scale, which a frame in the window still shows.
            if (_latestSize.TryGetValue(key.Sprite, out var latest) && latest.Value.Size != key.Size && latest.Value.ScreenPixels == ScreenPixels)
                _replaced.Add(((key.Sprite, latest.Value.Size), true));
            _bytesAhead -= BytesOf(key.Size);
            BeginDrawings();
        }

        _latestSize.AddOrUpdate(key.Sprite, new((key.Size, ScreenPixels)));
    }
}
