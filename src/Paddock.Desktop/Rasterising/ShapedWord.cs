/*
 * Shapes a word once at a fixed size, so that it can be drawn at any zoom by scaling the stored
 * positions. The constructor cuts the word into runs by typeface, puts them in visual order and
 * shapes each where the last one ended; AddTo then replays them into a text blob.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Paddock.Desktop.Rasterising;

/// <summary>The glyphs of one word at <see cref="EM"/> units of type, from left to right, in as many typefaces as it needs.</summary>
internal sealed class ShapedWord
{
    public const float EM = 512;

    private readonly List<(SKTypeface Typeface, SKShaper.Result Glyphs)> _runs = [];

    public ShapedWord(string word, bool inRightToLeftText)
    {
        // A word of punctuation alone is not left to right, so it follows the text around it.
        IsLeftToRight = !word.Any(IsRightToLeft) && word.Any(char.IsLetterOrDigit);
        var runs = SplitByTypeface(word);
        if (inRightToLeftText && !IsLeftToRight)
            runs.Reverse();

        foreach (var (shaper, text) in runs)
        {
            using var font = new SKFont(shaper.Typeface, EM);
            // Width is still the sum of the earlier runs here, so the glyphs' points count from
            // the word's start.
            var glyphs = shaper.Shape(text.ToString(), Width, 0, font);
            _runs.Add((shaper.Typeface, glyphs));
            Width += glyphs.Width;
        }
    }

    public float Width { get; }
    public bool IsLeftToRight { get; }

    /// <summary>Hebrew, Arabic and their neighbours.</summary>
    public static bool IsRightToLeft(char letter) => letter is >= '\u0590' and <= '\u08FF';

    public void AddTo(SKTextBlobBuilder builder, SKPoint origin, float zoom)
    {
        foreach (var (typeface, glyphs) in _runs)
        {
            using var font = new SKFont(typeface, EM * zoom) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
            builder.AddPositionedRun(
                Array.ConvertAll(glyphs.Codepoints, glyph => (ushort)glyph),
                font,
                Array.ConvertAll(glyphs.Points, point => origin + new SKPoint(point.X * zoom, point.Y * zoom)));
        }
    }

    private static List<(SKShaper Shaper, StringBuilder Text)> SplitByTypeface(string word)
    {
        var runs = new List<(SKShaper Shaper, StringBuilder Text)>();
        // Runes keep a surrogate pair whole. Only the last run is compared, so typefaces A, B, A
        // give three runs.
        foreach (var rune in word.EnumerateRunes())
        {
            var shaper = Typefaces.ShaperFor(rune);
            if (runs.Count == 0 || runs[^1].Shaper != shaper)
                runs.Add((shaper, new()));
            runs[^1].Text.Append(rune);
        }

        return runs;
    }
}
