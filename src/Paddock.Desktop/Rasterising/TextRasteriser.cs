/*
 * Turns a laid-out text block into a raster, with an optional outline, drop and two-colour fill.
 * Draw lets TextLayout settle the size and lines, then measures a padded pixel box from its extent
 * and hands the raster a callback that paints the glyphs into that box. Layout works around the
 * box's centre with y downward, while the returned area has y upward.
 */
using Paddock.Desktop.Hosting;
using SkiaSharp;

namespace Paddock.Desktop.Rasterising;

internal static class TextRasteriser
{
    // As shares of the size of the type.
    private const float OUTLINE = 0.19f;
    private const float DROP = 0.065f;
    private const float EXTRA_WEIGHT = 0.02f;
    /// <summary>
    /// Has to exceed how far the outline reaches: half its stroke, 0.095, plus the drop of 0.065
    /// makes 0.16.
    /// </summary>
    private const float MARGIN = 0.26f;

    /// <summary>The text's pixels, and the area that they cover in canvas units from the centre of its box.</summary>
    public static (Raster Raster, Area Area) Draw(TextBlock block, float scale)
    {
        var layout = new TextLayout(block);
        var extent = SKRect.Inflate(layout.Extent, layout.Size * MARGIN, layout.Size * MARGIN);
        var box = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(extent), outwards: true);
        var raster = new Raster(PixelSize.Covering(new(box.Width, box.Height)), canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            using var glyphs = layout.ToBlob(scale);
            if (glyphs is not null)
                Paint(canvas, glyphs, layout, block.Style, scale);
        });
        // Y is negated, so top and bottom swap: at scale 2, rows -12 to 20 become -10 to 6.
        return (raster, new(new Vector2(box.Left, -box.Bottom) / scale, new Vector2(box.Right, -box.Top) / scale));
    }

    private static void Paint(SKCanvas canvas, SKTextBlob glyphs, TextLayout layout, TextStyle style, float scale)
    {
        float size = layout.Size * scale;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline is { } outline)
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (ToSkia(outline), SKPaintStyle.StrokeAndFill, size * OUTLINE);
            canvas.DrawText(glyphs, 0, size * DROP, paint);
            canvas.DrawText(glyphs, 0, 0, paint);
            // The fill below keeps a thin stroke only when there is an outline, since a new paint
            // just fills.
            paint.StrokeWidth = size * EXTRA_WEIGHT;
        }

        // The gradient starts anew on every line.
        float top = layout.Baselines.First * scale - size * 0.9f, bottom = top + layout.Baselines.Step * scale;
        using var gradient = style.FillBottom is { } feet
            ? SKShader.CreateLinearGradient(
                new(0, top), new(0, bottom), [ToSkia(style.Fill), ToSkia(feet)], [0.25f, 0.75f], SKShaderTileMode.Repeat)
            : null;
        (paint.Color, paint.Shader) = (ToSkia(style.Fill), gradient);
        canvas.DrawText(glyphs, 0, 0, paint);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
