namespace Paddock.Engine.UI;

/// <summary>A sprite, or a plain colour, filling its rectangle. A sprite with a border is stretched in nine slices.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Paints the rectangle in its colour while there is no sprite, instead of nothing.</summary>
    public bool IsSolid { get; init; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; init; }

    public PaintStyle Style { get; set; }
    public FillMethod FillMethod { get; init; }
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public override void Paint(IPainter painter, float opacity)
    {
        var color = Color.Faded(opacity);
        var area = Rect.LocalArea;
        if (color.A <= 0 || FillAmount <= 0 || area.IsEmpty || (Sprite is null && !IsSolid))
            return;

        if (Sprite is not null && Sprite.Border != default)
        {
            PaintSliced(painter, Sprite, area, color);
            return;
        }

        var zoom = area.Size / (Sprite?.Size ?? area.Size);
        if (PreserveAspect && Sprite is not null)
        {
            zoom = new(Math.Min(zoom.X, zoom.Y));
            area = new(area.Center - Sprite.Size * zoom / 2, area.Center + Sprite.Size * zoom / 2);
        }

        painter.Use(Sprite, zoom, Style);
        if (FillMethod == FillMethod.Radial && FillAmount < 1)
            PaintSector(painter, area, color);
        else
            PaintPatch(painter, new(area.Min, area.At(Filled)), new(Vector2.Zero, Filled), color);
    }

    private Vector2 Filled => FillMethod == FillMethod.Vertical ? new(1, FillAmount) : new(FillAmount, 1);

    private void PaintSliced(IPainter painter, Sprite sprite, Area whole, Color color)
    {
        var area = new Area(whole.Min, whole.At(Filled));
        Vector2 low = new(sprite.Border.Left, sprite.Border.Bottom), high = new(sprite.Border.Right, sprite.Border.Top);

        // A rectangle too small for the rim shrinks the rim as a whole, so corners stay round; a short fill squeezes it.
        var room = whole.Size / (low + high);
        float shrink = Math.Min(1, Math.Min(room.X, room.Y));
        var squeeze = Vector2.Min(new(shrink), area.Size / (low + high));
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        painter.Use(sprite, new(shrink), Style);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                PaintPatch(painter, Cell(at, x, y), Cell(uv, x, y), color);
        }

        static Area Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    private void PaintPatch(IPainter painter, Area area, Area uv, Color color)
    {
        if (!area.IsEmpty)
            painter.Quad([Corner(Anchor.BottomLeft), Corner(Anchor.BottomRight), Corner(Anchor.TopRight), Corner(Anchor.TopLeft)], color);

        QuadCorner Corner(Vector2 point) => new(Node.ToWorld(new(area.At(point), 0)), uv.At(point));
    }

    // One quad for each quarter: the centre, the quarter's start, the square's corner and the quarter's end.
    private void PaintSector(IPainter painter, Area area, Color color)
    {
        for (float turn = 0; turn < FillAmount; turn += 0.25f)
            painter.Quad([Corner(Anchor.Center), Rim(turn), Rim(turn + 0.125f), Rim(turn + 0.25f)], color);

        QuadCorner Rim(float turn)
        {
            var (x, y) = MathF.SinCos(Math.Min(turn, FillAmount) * MathF.Tau);
            return Corner(Anchor.Center + new Vector2(x, y) / (2 * Math.Max(MathF.Abs(x), MathF.Abs(y))));
        }

        QuadCorner Corner(Vector2 point) => new(Node.ToWorld(new(area.At(point), 0)), point);
    }
}
