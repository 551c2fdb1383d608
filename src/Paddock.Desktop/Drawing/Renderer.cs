using System.Diagnostics;
using Paddock.Desktop.Drawing.Gpu;
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Rasterising;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing;

/// <summary>Draws a game's frame: the main camera's view, then every canvas. Alpha is premultiplied throughout.</summary>
public sealed class Renderer : IPictureReader, IDisposable
{
    // How long after a frame begins to draw it waits for pictures that it shows for the first time: they are made while the world
    // is filmed. Those that take longer join in a later frame.
    private static readonly TimeSpan UsualWait = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan FullWait = TimeSpan.FromMinutes(1);

    // A new scene is covered through the frame in which it is built and the next, in which its pieces start.
    private const int COVERED_FRAMES = 2;

    private readonly GL _gl;
    private readonly QuadPass _quadPass;
    private readonly PictureStore _pictures;
    private readonly QuadList _quads;
    private Node? _scene;
    private float _lastDrawnAt;
    private int _framesOfScene;

    public Renderer(GL gl)
    {
        Footprint.Limit();
        var quality = Quality.Of(gl);
        _gl = gl;
        _quadPass = new QuadPass(gl, quality);
        _pictures = new PictureStore(gl, quality, _quadPass);
        _quads = new QuadList(_pictures);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <inheritdoc cref="HostOptions.Backdrop"/>
    public Sprite? Backdrop { get; init; }

    /// <summary>The memory that textures and meshes take on the device.</summary>
    public long Bytes => _pictures.Bytes;

    /// <summary>Draws into the window.</summary>
    public void Draw(Runtime runtime, Viewport viewport)
    {
        // Scenes change under cover, so that is the moment for whatever takes long, and every picture the new one asks for.
        bool isNewScene = _scene != runtime.Scene.Loaded;
        if (_scene is not null && isNewScene)
        {
            // Or the old scene would outlive the collection below.
            _scene = runtime.Scene.Loaded;
            _pictures.LeaveScene();
            _pictures.Rehearse();
            Footprint.Shrink();
        }

        _framesOfScene = isNewScene ? 0 : _framesOfScene + 1;

        // The rehearsal is long on a software renderer. The opening scene's second frame has it, once the opening picture is up,
        // while the game loads on other threads; the next scene would otherwise wait for it in its first frame.
        if (_framesOfScene == 1)
            _pictures.Rehearse();
        if (_framesOfScene < COVERED_FRAMES)
            _pictures.Settle();

        Record(runtime, viewport, isNewScene ? FullWait : UsualWait);
        _scene = runtime.Scene.Loaded;
        Footprint.Watch();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)viewport.Window.Width, (uint)viewport.Window.Height);
        Submit(viewport);
    }

    /// <summary>The frame as a window of some size would show it.</summary>
    public Pixels Capture(Runtime runtime, PixelSize size)
    {
        Record(runtime, new Viewport(size), FullWait);
        using var target = new RenderTarget(_gl, size);
        target.Bind();
        Submit(new Viewport(size));
        return target.Read();
    }

    public IPicture Capture(RenderTexture texture) => _pictures.Read(texture);

    public void Dispose() => _pictures.Dispose();

    private void Record(Runtime runtime, Viewport viewport, TimeSpan wait)
    {
        long start = Stopwatch.GetTimestamp();
        runtime.MakeCurrent();

        // What may come later would only add to a frame that waits for all that it asks for.
        _quads.AsksUnhurried = wait != FullWait;

        // Filming a new scene's world takes long, so the pictures that its canvases ask for are begun first, to be made meanwhile.
        if (wait == FullWait)
            LookAhead(runtime, viewport);
        Record(runtime, viewport);

        // Texts are never missing from their frame. A frame in play takes one photograph at most, for each holds it up.
        bool hasNewTexts = _pictures.DrawTexts();
        _pictures.Sprites.CollectExpected();
        _pictures.Sprites.TakesUnshown = _pictures.HeldStill;
        if (!_pictures.Sprites.Collect(wait - Stopwatch.GetElapsedTime(start), wait == FullWait ? int.MaxValue : 1) && !hasNewTexts)
            return;

        // Filming the world twice is too dear for a frame in play.
        if (wait == FullWait)
            _pictures.Retake();
        Record(runtime, viewport);
    }

    private void Record(Runtime runtime, Viewport viewport)
    {
        _pictures.Scale = viewport.Scale;
        _quads.Begin(Vector3.UnitX, Vector3.UnitY);
        PaintBackdrop(viewport.WindowArea);

        _quads.Clip = Screen.Area;
        if (Camera.Main is not null)
        {
            _quads.Use(_pictures.MainView, Vector2.One, PaintStyle.Opaque);
            _quads.Rectangle(Screen.Area, Matrix4x4.Identity, Color.White);
        }

        for (int i = 0; i < runtime.Scene.Canvases.Count; i++)
            Paint(runtime.Scene.Canvases[i].Node, 1);
    }

    private void LookAhead(Runtime runtime, Viewport viewport)
    {
        _pictures.Scale = viewport.Scale;
        _pictures.IsLookingAhead = true;
        try
        {
            _quads.Begin(Vector3.UnitX, Vector3.UnitY);
            _quads.Clip = Screen.Area;
            for (int i = 0; i < runtime.Scene.Canvases.Count; i++)
                Paint(runtime.Scene.Canvases[i].Node, 1);
        }
        finally
        {
            _pictures.IsLookingAhead = false;
        }
    }

    private void PaintBackdrop(Area window)
    {
        if (Backdrop is null)
            return;

        _quads.Use(Backdrop, Vector2.One);
        PaintTiles(window with { Max = new(0, window.Max.Y) });
        PaintTiles(window with { Min = new(Screen.WIDTH, window.Min.Y) });
        PaintTiles(window with { Max = new(window.Max.X, 0) });
        PaintTiles(window with { Min = new(window.Min.X, Screen.HEIGHT) });
    }

    private void PaintTiles(Area side)
    {
        if (side.IsEmpty)
            return;

        _quads.Clip = side;
        var tile = Backdrop!.Size;
        for (float x = MathF.Floor(side.Min.X / tile.X) * tile.X; x < side.Max.X; x += tile.X)
        {
            for (float y = MathF.Floor(side.Min.Y / tile.Y) * tile.Y; y < side.Max.Y; y += tile.Y)
                _quads.Rectangle(new(new(x, y), new Vector2(x, y) + tile), Matrix4x4.Identity, Color.White);
        }
    }

    private void Paint(Node node, float opacity)
    {
        opacity *= node.Opacity;
        if (node is not RectNode { IsActiveInScene: true } rect || opacity <= 0)
            return;

        var outer = _quads.Clip!.Value;
        if (node.Get<Mask>() is not null)
            _quads.Clip = outer.Intersect(rect.ScreenArea);
        foreach (var component in node.Components)
            (component as Graphic)?.Paint(_quads, opacity);
        foreach (var child in node.ChildSpan)
            Paint(child, opacity);
        _quads.Clip = outer;
    }

    private void Submit(Viewport viewport)
    {
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        var (min, max) = viewport.WindowArea;
        _quadPass.Draw(_quads, Matrix4x4.CreateOrthographicOffCenter(min.X, max.X, min.Y, max.Y, 0, 1) with { M33 = 0 }, viewport);

        // Game time, which stands still while the window is minimised, and starts anew with every game.
        _pictures.EndFrame(Math.Max(Time.Now - _lastDrawnAt, Time.Delta));
        _lastDrawnAt = Time.Now;
    }
}
