namespace Paddock.Game.Tests.UI;

/// <summary>Notes what graphics ask a painter for, and paints nothing.</summary>
internal sealed class PaintRecorder : IPainter
{
    public List<(Sprite Sprite, Vector2 Magnification)> Used { get; } = [];
    public List<(Sprite Sprite, Vector2 Magnification)> Prepared { get; } = [];
    public List<Sprite> Read { get; } = [];

    /// <summary>What was used for a quad that shows within the screen and the masks above it, as the renderer fetches its pictures.</summary>
    public List<(Sprite Sprite, Vector2 Magnification)> Shown { get; } = [];

    private (Sprite, Vector2)? _using;
    private Area _clip = Screen.Area;

    public (Vector3 Right, Vector3 Up) ViewAxes => (Vector3.UnitX, Vector3.UnitY);

    /// <summary>What a tree asks for as the renderer paints it: a node that is off, or faded out, hides all that it holds.</summary>
    public static PaintRecorder AsShown(Node node)
    {
        var recorder = new PaintRecorder();
        recorder.Paint(node, 1);
        return recorder;
    }

    public void Use(Sprite? sprite, Vector2 magnification, PaintStyle style = PaintStyle.None)
    {
        _using = sprite is null ? null : (sprite, magnification);
        if (sprite is not null)
            Used.Add((sprite, magnification));
    }

    public void Prepare(Sprite sprite, float magnification, bool waits = true) => Prepared.Add((sprite, new(magnification)));

    void IPainter.Read(Sprite sprite) => Read.Add(sprite);

    public void Quad(ReadOnlySpan<QuadCorner> corners, Color color)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position.AsVector2()), Vector2.Max(max, corner.Position.AsVector2()));
        if (_using is { } use && !new Area(min, max).Intersect(_clip).IsEmpty)
            Shown.Add(use);
    }

    public void Text(in TextBlock text, in Matrix4x4 placement, Color color)
    {
    }

    private void Paint(Node node, float opacity)
    {
        opacity *= node.Opacity;
        if (!node.IsActiveInScene || opacity <= 0)
            return;

        var outer = _clip;
        if (node.Get<Mask>() is not null && node is RectNode rect)
            _clip = _clip.Intersect(rect.ScreenArea);
        foreach (var component in node.Components)
            (component as Graphic)?.Paint(this, opacity);
        foreach (var child in node.Children)
            Paint(child, opacity);
        _clip = outer;
    }
}
