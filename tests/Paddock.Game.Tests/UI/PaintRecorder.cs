namespace Paddock.Game.Tests.UI;

/// <summary>Notes what graphics ask a painter for, and paints nothing.</summary>
internal sealed class PaintRecorder : IPainter
{
    public List<(Sprite Sprite, Vector2 Magnification)> Used { get; } = [];
    public List<(Sprite Sprite, Vector2 Magnification)> Prepared { get; } = [];
    public List<Sprite> Read { get; } = [];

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
        if (sprite is not null)
            Used.Add((sprite, magnification));
    }

    public void Prepare(Sprite sprite, float magnification, bool waits = true) => Prepared.Add((sprite, new(magnification)));

    void IPainter.Read(Sprite sprite) => Read.Add(sprite);

    public void Quad(ReadOnlySpan<QuadCorner> corners, Color color)
    {
    }

    public void Text(in TextBlock text, in Matrix4x4 placement, Color color)
    {
    }

    private void Paint(Node node, float opacity)
    {
        opacity *= node.Opacity;
        if (!node.IsActiveInScene || opacity <= 0)
            return;

        foreach (var component in node.Components)
            (component as Graphic)?.Paint(this, opacity);
        foreach (var child in node.Children)
            Paint(child, opacity);
    }
}
