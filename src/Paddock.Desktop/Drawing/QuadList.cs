using System.Runtime.InteropServices;
using Paddock.Desktop.Drawing.Gpu;

namespace Paddock.Desktop.Drawing;

/// <summary>Records flat things in the order of painting, joining neighbours that can share a draw.</summary>
internal sealed class QuadList(IPictureSource pictures) : IPainter
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadBatch> _batches = [];
    private Sprite? _sprite;
    private Vector2 _magnification;
    private PaintStyle _style;
    private GpuTexture? _texture;

    public (Vector3 Right, Vector3 Up) ViewAxes { get; private set; }

    /// <summary>The part of the screen that the following quads may touch; none in the world.</summary>
    public Area? Clip { get; set; }

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Begin(Vector3 right, Vector3 up)
    {
        _vertices.Clear();
        _batches.Clear();
        ViewAxes = (right, up);
    }

    // The texture is fetched by the first quad that shows, so a picture that is scrolled out of sight is never made.
    public void Use(Sprite? sprite, Vector2 magnification, PaintStyle style = PaintStyle.None) =>
        (_sprite, _magnification, _style, _texture) = (sprite, magnification, style, null);

    /// <summary>Whether pictures and documents that are asked for without waiting are started in this frame.</summary>
    public bool AsksUnhurried { get; set; } = true;

    public void Prepare(Sprite sprite, float magnification, bool waits = true)
    {
        if (waits)
            pictures.Expect(sprite, magnification);
        else if (AsksUnhurried)
            pictures.Ahead(sprite, magnification);
    }

    public void Read(Sprite sprite)
    {
        if (AsksUnhurried)
            pictures.ReadAhead(sprite);
    }

    public void Quad(ReadOnlySpan<QuadCorner> corners, Color color)
    {
        if (!Shows(corners) || (_texture ??= pictures.TextureOf(_sprite, _magnification)) is not { } texture)
            return;

        var batch = new QuadBatch(texture, _style, Clip, IsWorldView: _sprite is RenderTexture, _vertices.Count);
        if (_batches.Count == 0 || _batches[^1] with { First = batch.First } != batch)
            _batches.Add(batch);

        float alpha = Math.Clamp(color.A, 0, 1);
        uint rgba = new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha).ToRgba();
        foreach (int corner in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
            _vertices.Add(new(corners[corner].Position, corners[corner].Uv, rgba));
    }

    public void Text(in TextBlock text, in Matrix4x4 placement, Color color)
    {
        var matrix = placement;
        if (!Shows(new Area(-text.Box / 2, text.Box / 2), matrix))
            return;

        // Text at its own size is sharpest when its pixels lie on the window's.
        if (Clip is not null && MathF.Abs(matrix.M11 - 1) + MathF.Abs(matrix.M22 - 1) < 1e-4f)
            matrix.Translation = Vector3.Round(matrix.Translation * pictures.Scale) / pictures.Scale;

        if (pictures.TextureOf(text) is not { } texture)
            return;

        (_sprite, _style, _texture) = (null, PaintStyle.None, texture);
        Rectangle(texture.Area, matrix, color);
    }

    /// <summary>Paints the whole of the chosen picture over an area.</summary>
    public void Rectangle(Area area, Matrix4x4 matrix, Color color)
    {
        Quad([Corner(Anchor.BottomLeft), Corner(Anchor.BottomRight), Corner(Anchor.TopRight), Corner(Anchor.TopLeft)], color);

        QuadCorner Corner(Vector2 point) => new(Vector3.Transform(new(area.At(point), 0), matrix), point);
    }

    private bool Shows(Area area, in Matrix4x4 matrix)
    {
        var box = new Bounds(new(area.Center, 0), new(area.Size, 0)).Transformed(matrix);
        return Shows([new(box.Min, default), new(box.Max, default)]);
    }

    private bool Shows(ReadOnlySpan<QuadCorner> corners)
    {
        if (Clip is not { } clip)
            return true;

        Vector3 min = corners[0].Position, max = min;
        foreach (var corner in corners)
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        return !clip.Intersect(new(min.AsVector2(), max.AsVector2())).IsEmpty;
    }
}
