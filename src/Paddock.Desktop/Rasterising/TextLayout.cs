using SkiaSharp;

namespace Paddock.Desktop.Rasterising;

/// <summary>Breaks a text into lines and shrinks it until it fits its box.</summary>
internal sealed class TextLayout
{
    private const float SPACE = 0.28f * ShapedWord.EM;
    private const float LINE_HEIGHT = 1.22f * ShapedWord.EM;
    private const float CAPITAL_HEIGHT = 0.73f * ShapedWord.EM;
    private const float SHRINK_STEP = 0.95f;

    private readonly TextBlock _block;
    private readonly bool _isRightToLeft;
    private readonly List<List<ShapedWord>> _lines;

    public TextLayout(TextBlock block)
    {
        _block = block;
        _isRightToLeft = ShapedWord.IsRightToLeft(block.Text.FirstOrDefault(char.IsLetter));
        var paragraphs = block.Text.Split('\n')
            .Select(line => line.Split(' ').Select(word => new ShapedWord(word, _isRightToLeft)).ToList());
        List<List<ShapedWord>> unbroken = [.. paragraphs];

        for (Size = block.Style.Size; ; Size *= SHRINK_STEP)
        {
            var room = block.Box * ShapedWord.EM / Size;
            _lines = block.Style.Wraps ? [.. unbroken.SelectMany(words => Wrap(words, room.X))] : unbroken;
            if (Size < 2 || (_lines.Max(WidthOf) <= room.X && Height <= room.Y))
                break;
        }
    }

    /// <summary>The size of the type after shrinking, in canvas units.</summary>
    public float Size { get; }

    /// <summary>The first line's baseline, and the distance from line to line, in canvas units below the box's centre.</summary>
    public (float First, float Step) Baselines => (
        (_block.Box.Y - Height * Zoom) * (1 - _block.Style.Alignment.Y) - _block.Box.Y / 2 + (ShapedWord.EM + CAPITAL_HEIGHT) / 2 * Zoom,
        LINE_HEIGHT * Zoom);

    /// <summary>What the lines cover, in canvas units from the box's centre with y downward.</summary>
    public SKRect Extent
    {
        get
        {
            var (first, step) = Baselines;
            float width = _lines.Max(WidthOf) * Zoom;
            return SKRect.Create(LeftOf(width), first - Size, width, Size * 1.3f + step * (_lines.Count - 1));
        }
    }

    private float Zoom => Size / ShapedWord.EM;
    private float Height => ShapedWord.EM + LINE_HEIGHT * (_lines.Count - 1);

    /// <summary>The glyphs in pixels from the box's centre; none when there are only blanks.</summary>
    public SKTextBlob? ToBlob(float scale)
    {
        using var builder = new SKTextBlobBuilder();
        var (y, step) = Baselines;
        foreach (var line in _lines)
        {
            float x = LeftOf(WidthOf(line) * Zoom);
            foreach (var word in _isRightToLeft ? InVisualOrder(line) : line)
            {
                word.AddTo(builder, new(x * scale, y * scale), Zoom * scale);
                x += (word.Width + SPACE) * Zoom;
            }

            y += step;
        }

        return builder.Build();
    }

    private float LeftOf(float width)
    {
        float alignment = _isRightToLeft ? 1 - _block.Style.Alignment.X : _block.Style.Alignment.X;
        return (_block.Box.X - width) * alignment - _block.Box.X / 2;
    }

    private static float WidthOf(List<ShapedWord> line) => line.Sum(word => word.Width + SPACE) - SPACE;

    private static IEnumerable<List<ShapedWord>> Wrap(List<ShapedWord> words, float room)
    {
        List<ShapedWord> line = [];
        foreach (var word in words)
        {
            if (line.Count > 0 && WidthOf(line) + SPACE + word.Width > room)
            {
                yield return line;
                line = [];
            }

            line.Add(word);
        }

        yield return line;
    }

    // The line runs from right to left, but a stretch of Latin words within it keeps its order.
    private static List<ShapedWord> InVisualOrder(List<ShapedWord> line)
    {
        List<ShapedWord> visual = [];
        int stretch = 0;
        foreach (var word in line)
        {
            visual.Insert(word.IsLeftToRight ? stretch : 0, word);
            stretch = word.IsLeftToRight ? stretch + 1 : 0;
        }

        return visual;
    }
}
