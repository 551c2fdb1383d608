using Paddock.Desktop.Drawing.Gpu;
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Rasterising;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing;

/// <summary>Makes and keeps the textures of sprites, texts and cameras, at the scale of the window.</summary>
internal sealed class PictureStore : IPictureSource, IDisposable
{
    // Sizes are rounded up to this many steps for each doubling, so that a growing sprite is not rasterised in every frame.
    private const float SIZES_PER_OCTAVE = 3;

    private readonly GL _gl;
    private readonly Quality _quality;
    private readonly QuadPass _quadPass;
    private readonly MeshPass _meshPass;
    private readonly WorldView _view;
    private readonly GpuTexture _white;
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(patience: 5);
    private readonly GpuCache<Mesh, GpuMesh> _sitters = new(patience: 0);
    private readonly GpuCache<(TextBlock, float), GpuTexture> _texts = new(patience: 4);
    private readonly GpuCache<(Sprite, PixelSize), RenderTarget> _targets = new(patience: 2);
    private readonly Dictionary<RenderTexture, RenderTarget> _drawnThisFrame = [];
    private readonly List<(TextBlock, float)> _textsToDraw = [];
    private bool _hasRehearsed;
    private bool _isFilming;

    public PictureStore(GL gl, Quality quality, QuadPass quadPass)
    {
        (_gl, _quality, _quadPass) = (gl, quality, quadPass);
        _meshPass = new MeshPass(gl, quality);
        _view = new WorldView(this);
        _white = new GpuTexture(gl, new PixelSize(1, 1), [255, 255, 255, 255]);
        Sprites = new SpriteStore(gl, Photograph);
    }

    public float Scale
    {
        get;
        set
        {
            field = value;
            Sprites.ScreenPixels = (long)(Screen.WIDTH * value * Screen.HEIGHT * value);
        }
    } = 1;
    public SpriteStore Sprites { get; }

    /// <summary>Stands for the picture of the camera that draws to the screen.</summary>
    public RenderTexture MainView { get; } = new("Main view", Screen.Size);

    public long Bytes => Sprites.Bytes + _texts.Bytes + _targets.Bytes + _meshes.Bytes;

    /// <summary>While set, the pictures that are asked for are begun, and no camera films: a pass that only looks ahead.</summary>
    public bool IsLookingAhead { get; set; }

    public GpuTexture? TextureOf(Sprite? sprite, Vector2 magnification)
    {
        if (sprite is null)
            return _white;
        if (sprite is RenderTexture live)
            return IsLookingAhead ? null : TargetOf(live).Texture;

        return Sprites.Get(sprite, SizeOf(sprite, magnification));
    }

    public void Ahead(Sprite sprite, float magnification) => Sprites.Ahead(sprite, SizeOf(sprite, new(magnification)));

    /// <summary>Whether every view that this frame filmed only copied what it kept of its still things: the frame has time to spare.</summary>
    public bool HeldStill => !_meshPass.RedrewStill;

    public void Expect(Sprite sprite, float magnification) => Sprites.Expect(sprite, SizeOf(sprite, new(magnification)));

    public void ReadAhead(Sprite sprite) => Sprites.ReadAhead(sprite);

    public GpuTexture? TextureOf(in TextBlock text)
    {
        if (_texts.TryGet((text, Scale), out var texture))
            return texture;

        // A camera films once a frame, so what it shows is drawn at once.
        if (_isFilming)
            return Upload((text, Scale), TextRasteriser.Draw(text, Scale));

        if (!_textsToDraw.Contains((text, Scale)))
            _textsToDraw.Add((text, Scale));
        return null;
    }

    /// <summary>Draws the texts that were asked for since the last time, side by side. True if there were any.</summary>
    public bool DrawTexts()
    {
        if (_textsToDraw.Count == 0)
            return false;

        var drawn = new (Raster, Area)[_textsToDraw.Count];
        SideBySide.For(drawn.Length, i => drawn[i] = TextRasteriser.Draw(_textsToDraw[i].Item1, _textsToDraw[i].Item2));
        for (int i = 0; i < drawn.Length; i++)
            Upload(_textsToDraw[i], drawn[i]);
        _textsToDraw.Clear();
        return true;
    }

    /// <summary>What a render texture's camera sees, drawn at most once a frame. Without an active camera the last picture stays.</summary>
    public RenderTarget TargetOf(RenderTexture texture)
    {
        if (_drawnThisFrame.TryGetValue(texture, out var target))
            return target;

        var size = PixelSize.Covering(texture.Size * Scale);
        if (!_targets.TryGet((texture, size), out target))
        {
            target = _targets.Add((texture, size), NewTarget(size));
            _gl.ClearColor(0, 0, 0, 0);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
            target.Resolve();
        }

        _drawnThisFrame[texture] = target;
        if ((texture == MainView ? Camera.Main : CameraOf(texture)) is { } camera)
            Film(camera, _meshes, target);
        return target;
    }

    /// <summary>
    /// Draws one of everything, unseen and once. Drivers compile a shader for a mix of settings only when it is first used.
    /// </summary>
    public void Rehearse()
    {
        if (_hasRehearsed)
            return;

        var camera = Rehearsal.Create();
        Photograph(camera, new PixelSize(8, 8)).Dispose();

        // Long enough for the still things to settle into a layer.
        using var target = NewTarget(new PixelSize(8, 8));
        for (int i = 0; i <= Stillness.FRAMES_TO_SETTLE + 1; i++)
            Film(camera, _sitters, target);
        _sitters.Clear();
        _hasRehearsed = true;
    }

    /// <summary>Lets go at once of what only the last scene used.</summary>
    public void LeaveScene()
    {
        _meshes.Clear();
        _targets.Clear();
        _texts.Clear();
        Sprites.DropIdleDrawings();
    }

    /// <inheritdoc cref="MeshPass.Settles"/>
    public void Settle() => _meshPass.Settles = true;

    /// <summary>Lets the cameras film again within this frame.</summary>
    public void Retake() => _drawnThisFrame.Clear();

    /// <summary>Filmed anew at the texture's own size, so that the result does not depend on the window.</summary>
    public Pixels Read(RenderTexture texture)
    {
        var size = PixelSize.Covering(texture.Size);
        if (CameraOf(texture) is not { } camera)
            return TargetOf(texture).Read();

        using var photo = Photograph(camera, size);
        return photo.Read();
    }

    public void EndFrame(double seconds)
    {
        Retake();
        _meshPass.Settles = false;
        _meshPass.RedrewStill = false;
        Sprites.EndFrame(seconds);
        _texts.EndFrame(seconds);
        _targets.EndFrame(seconds);
        _meshes.EndFrame(seconds);
    }

    public void Dispose()
    {
        _white.Dispose();
        Sprites.Dispose();
        _texts.Dispose();
        _targets.Dispose();
        _meshes.Dispose();
    }

    private static Camera? CameraOf(RenderTexture texture)
    {
        var cameras = Runtime.Current.Scene.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is { Enabled: true, Node.IsActiveInScene: true } camera && camera.Target == texture)
                return camera;
        }

        return null;
    }

    // Taken at twice the size and halved, which smooths its edges on any device.
    private GpuTexture Photograph(Camera camera, PixelSize size)
    {
        using var target = new RenderTarget(_gl, new PixelSize(size.Width * 2, size.Height * 2), _quality.Samples);
        Film(camera, _sitters, target);

        // A model sits for its picture only once.
        _sitters.Clear();
        return target.CopyTo(size);
    }

    // Each way on its own, so that a stretched sprite is not rasterised finer than it is shown across its short side.
    private PixelSize SizeOf(Sprite sprite, Vector2 magnification)
    {
        return PixelSize.Covering(sprite.Size * Scale * new Vector2(Rounded(magnification.X), Rounded(magnification.Y)));

        static float Rounded(float magnification) =>
            MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(magnification, 0.01f)) * SIZES_PER_OCTAVE - 0.01f) / SIZES_PER_OCTAVE);
    }

    private GpuTexture Upload((TextBlock, float) key, (Raster Raster, Area Area) text) =>
        _texts.Add(key, new(_gl, text.Raster) { Area = text.Area });

    private RenderTarget NewTarget(PixelSize size) =>
        new(_gl, size, _quality.Samples) { Still = _meshPass.KeepsStillLayers ? new StillLayer(_gl, size) : null };

    private void Film(Camera camera, GpuCache<Mesh, GpuMesh> meshes, RenderTarget target)
    {
        _isFilming = true;
        _view.Gather(camera);
        _isFilming = false;
        _meshPass.Draw(camera, _view.Meshes, meshes, target);
        _quadPass.Draw(_view.Quads, camera.ViewProjection);
        target.Resolve();
        _view.Meshes.Clear();
    }
}
