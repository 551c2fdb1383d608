using Paddock.Desktop.Drawing.Gpu;
using Paddock.Desktop.Hosting;
using Silk.NET.OpenGL;

namespace Paddock.Desktop.Drawing;

/// <summary>Draws a <see cref="QuadList"/> into the bound target.</summary>
internal sealed class QuadPass : IDisposable
{
    // Each part that changed over the still layer is smoothed with a draw of its own.
    private const int MOST_CHANGED_PARTS = 24;

    private readonly GL _gl;
    private readonly ShaderProgram _plain;
    private readonly ShaderProgram _worldView;
    private readonly uint _array;
    private readonly uint _buffer;
    private readonly SmoothedLayer? _smoothed;

    public QuadPass(GL gl, Quality quality)
    {
        (_gl, _array, _buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        _plain = new ShaderProgram(gl, "Quad");
        _worldView = quality.Samples > 0 ? _plain : new ShaderProgram(gl, "Quad", "SMOOTH_EDGES");
        _smoothed = quality.Samples > 0 ? null : new SmoothedLayer(gl);
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        VertexLayout.Describe<QuadVertex>(gl, 3, 2, VertexLayout.COLOR);
    }

    public long Bytes => _smoothed?.Bytes ?? 0;

    /// <param name="quads">What to draw.</param>
    /// <param name="camera">From the quads' space to clip space.</param>
    /// <param name="viewport">Where the screen lies in the target, for quads that are clipped.</param>
    /// <param name="mainView">The main camera's view, when drawing into the window, which may keep its layer's smoothed picture.</param>
    public void Draw(QuadList quads, in Matrix4x4 camera, Viewport viewport = default, RenderTarget? mainView = null)
    {
        var batches = quads.Batches;
        if (batches.IsEmpty)
            return;

        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, quads.Vertices, BufferUsageARB.StreamDraw);
        _gl.Disable(EnableCap.CullFace);
        _gl.DepthMask(false);

        ShaderProgram? inUse = null;
        for (int i = 0; i < batches.Length; i++)
        {
            var batch = batches[i];
            var program = batch.IsWorldView ? _worldView : _plain;
            if (program != inUse)
            {
                (inUse = program).Use();
                program.Set("camera", camera);
            }

            program.Set("grayscale", batch.Style.HasFlag(PaintStyle.Grayscale) ? 1f : 0f);
            program.Set("texel", Vector2.One / batch.Texture.Size.ToVector());
            Switch(EnableCap.DepthTest, batch.Style.HasFlag(PaintStyle.DepthTested));
            Switch(EnableCap.Blend, !batch.Style.HasFlag(PaintStyle.Opaque));
            var clip = ClipTo(batch.Clip, viewport);
            int end = i + 1 < batches.Length ? batches[i + 1].First : quads.Vertices.Length;
            bool fromLayer = program == _worldView && batch.Texture == mainView?.Texture && clip is not null
                && _smoothed!.Serves(mainView, viewport, clip.Value) && IsMostlyStill(mainView);
            batch.Texture.Bind();
            if (fromLayer)
                DrawChanges(mainView!, viewport, clip!.Value, batch.First, (uint)(end - batch.First));
            else
                _gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)(end - batch.First));
        }

        _gl.Disable(EnableCap.ScissorTest);
        _gl.DepthMask(true);
    }

    public void Dispose() => _smoothed?.Dispose();

    // The layer's smoothed picture, made once, and the parts of the view that changed over it smoothed anew, each with all the pixels
    // that the smoothing reads around it.
    private void DrawChanges(RenderTarget view, Viewport viewport, PixelArea clip, int first, uint count)
    {
        var smoothed = _smoothed!;
        if (smoothed.IsMade)
            smoothed.CopyTo(clip);
        else
        {
            smoothed.Begin(view.Still!);
            _gl.DrawArrays(PrimitiveType.Triangles, first, count);
            smoothed.End(viewport.Window, clip);
            view.Texture.Bind();
        }

        var (x, y) = ((int)viewport.Origin.X, (int)viewport.Origin.Y);
        foreach (var changed in view.Changed.Areas)
        {
            var area = new PixelArea(x + changed.X - 1, y + changed.Y - 1, changed.Width + 2, changed.Height + 2).Intersect(clip);
            if (area.IsEmpty)
                continue;

            _gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
            _gl.DrawArrays(PrimitiveType.Triangles, first, count);
        }
    }

    // Where much of the view changed, smoothing all of it at once costs less than a copy and many parts.
    private static bool IsMostlyStill(RenderTarget view)
    {
        var changed = view.Changed.Areas;
        long pixels = 0;
        foreach (var area in changed)
            pixels += area.Pixels;
        return changed.Length <= MOST_CHANGED_PARTS && pixels * 2 < (long)view.Size.Width * view.Size.Height;
    }

    private PixelArea? ClipTo(Area? clip, Viewport viewport)
    {
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area)
            return null;

        var min = Vector2.Round(viewport.Origin + area.Min * viewport.Scale);
        var size = Vector2.Round(viewport.Origin + area.Max * viewport.Scale) - min;
        _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        return new PixelArea((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            _gl.Enable(feature);
        else
            _gl.Disable(feature);
    }
}
