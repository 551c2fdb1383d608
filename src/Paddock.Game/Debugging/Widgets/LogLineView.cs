namespace Paddock.Game.Debugging.Widgets;

/// <summary>One entry of the log console. It grows with its text and counts how often the entry came in a row.</summary>
public sealed class LogLineView : Component
{
    private const int MAX_LINES = 12;
    private const int STACK_FRAMES = 3;

    private int _count;

    public required Label Text { get; init; }
    public required Image Background { get; init; }
    public required Node CountRoot { get; init; }
    public required Label Count { get; init; }
    public required IReadOnlyDictionary<LogSeverity, Color> Colors { get; init; }

    /// <summary>About how many characters fill a line. The text shrinks where that was too hopeful.</summary>
    public required int LineLength { get; init; }

    public required float LineHeight { get; init; }

    public void Show(LogEntry entry)
    {
        string text = Describe(entry);
        Text.Text = text.Length > MAX_LINES * LineLength ? text[..(MAX_LINES * LineLength)] + "…" : text;
        Background.Color = Colors[entry.Severity];
        Rect.Height += LineHeight * Math.Min(Text.Text.Split('\n').Sum(line => line.Length / LineLength + 1), MAX_LINES);
    }

    public void AddRepeats(int repeats)
    {
        _count += repeats;
        CountRoot.Active = _count > 1;
        Count.Text = $"{_count}";
    }

    private static string Describe(LogEntry entry)
    {
        if (entry.Exception is not { } exception)
            return entry.Message;

        // Parameter lists and paths are long words, which would shrink the whole entry.
        var frames = (exception.StackTrace ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Take(STACK_FRAMES)
            .Select(frame => "at " + string.Join('.', frame.Split('(')[0].Split('.', ' ').TakeLast(2)));
        return string.Join('\n', [$"{exception.GetType().Name}: {exception.Message}", .. frames]);
    }
}
