using Paddock.Desktop.Drawing.Gpu;
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Rasterising;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing;

/// <summary>Makes and keeps the textures of sprites, texts and cameras, at the scale of the window.</summary>
internal sealed class PictureStore(GL gl, Quality quality, QuadPass quadPass) : IPictureSource, IDisposable
{
    // Sizes are rounded up to this many steps for each doubling, so that a growing sprite is not rasterised in every frame.
    private const float SIZES_PER_OCTAVE = 3;

    // Photographs are taken this much larger and shrunk when shown, which smooths their edges on any device.
    private const float PHOTO_OVERSIZE = 1.6f;

    private readonly GpuTexture _white = new(gl, new PixelSize(1, 1), [255, 255, 255, 255]);
    private readonly GpuCache<(Sprite, PixelSize), GpuTexture> _sprites = new(patience: 3600);
    private readonly GpuCache<(TextBlock, float), GpuTexture> _texts = new(patience: 240);
    private readonly GpuCache<(Sprite, PixelSize), RenderTarget> _targets = new(patience: 120);
    private readonly MeshPass _meshPass = new(gl, quality);
    private readonly Dictionary<RenderTexture, RenderTarget> _drawnThisFrame = [];
    private readonly Stack<WorldView> _spareViews = new();

    public float Scale { get; set; } = 1;

    /// <summary>Stands for the picture of the camera that draws to the screen.</summary>
    public RenderTexture MainView { get; } = new("Main view", Screen.Size);

    public int TextureCount => _sprites.Count + _texts.Count + _targets.Count;
    public int MeshCount => _meshPass.Meshes.Count;

    public GpuTexture TextureOf(Sprite? sprite, float magnification)
    {
        if (sprite is null)
            return _white;
        if (sprite is RenderTexture live)
            return TargetOf(live).Texture;

        float step = MathF.Ceiling(MathF.Log2(Math.Max(magnification, 0.01f)) * SIZES_PER_OCTAVE - 0.01f);
        var size = PixelSize.Covering(sprite.Size * Scale * MathF.Pow(2, step / SIZES_PER_OCTAVE));
        return _sprites.TryGet((sprite, size), out var texture) ? texture : _sprites.Add((sprite, size), new(gl, Rasterise(sprite, size)));
    }

    public GpuTexture TextureOf(in TextBlock text)
    {
        if (_texts.TryGet((text, Scale), out var texture))
            return texture;

        var (pixels, area) = TextRasteriser.Draw(text, Scale);
        return _texts.Add((text, Scale), new(gl, pixels) { Area = area });
    }

    /// <summary>What a render texture's camera sees, drawn at most once a frame. Without an active camera the last picture stays.</summary>
    public RenderTarget TargetOf(RenderTexture texture)
    {
        if (_drawnThisFrame.TryGetValue(texture, out var target))
            return target;

        var size = PixelSize.Covering(texture.Size * Scale);
        if (!_targets.TryGet((texture, size), out target))
        {
            target = _targets.Add((texture, size), new RenderTarget(gl, size, quality.Samples));
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            target.Resolve();
        }

        _drawnThisFrame[texture] = target;
        if ((texture == MainView ? Camera.Main : CameraOf(texture)) is { } camera)
            Film(camera, target);
        return target;
    }

    public void EndFrame()
    {
        _drawnThisFrame.Clear();
        _sprites.EndFrame();
        _texts.EndFrame();
        _targets.EndFrame();
        _meshPass.Meshes.EndFrame();
    }

    public void Dispose()
    {
        _white.Dispose();
        _sprites.Dispose();
        _texts.Dispose();
        _targets.Dispose();
        _meshPass.Dispose();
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

    // A broken picture is logged once and shows as nothing.
    private Pixels Rasterise(Sprite sprite, PixelSize size)
    {
        try
        {
            return sprite is ModelSprite model ? Photograph(model, size) : SvgRasteriser.Draw((VectorSprite)sprite, size);
        }
        catch (Exception exception) when (exception is not HostException)
        {
            Log.Error($"Can't draw sprite {sprite.Name}: {exception}");
            return new Pixels(new PixelSize(1, 1));
        }
    }

    private Pixels Photograph(ModelSprite sprite, PixelSize size)
    {
        var camera = sprite.Studio().Find<Camera>() ?? throw new InvalidOperationException("Its studio has no camera");
        camera.Target = new RenderTexture(sprite.Name, sprite.Size);
        using var target = new RenderTarget(gl, PixelSize.Covering(size.ToVector() * PHOTO_OVERSIZE), quality.Samples);
        Film(camera, target);
        return target.Read();
    }

    // Gathering may take a photograph, which films in its turn, so each level of nesting has a view of its own.
    private void Film(Camera camera, RenderTarget target)
    {
        var view = _spareViews.TryPop(out var spare) ? spare : new WorldView(this);
        view.Gather(camera);
        _meshPass.Draw(camera, view.Meshes, target);
        quadPass.Draw(view.Quads, camera.ViewProjection);
        target.Resolve();
        view.Meshes.Clear();
        _spareViews.Push(view);
    }
}
