using Paddock.Game.Tools;

namespace Paddock.Game.Debugging.Widgets;

/// <summary>The log on the screen, newest at the bottom. It follows new entries unless it has been scrolled back.</summary>
public sealed class LogConsole : Component
{
    public const int CAPACITY = 200;

    private const float NEAR_THE_END = 40;

    // Entries become nodes only in an update: they may be logged while the tree is being walked, or while nobody looks.
    private readonly List<(LogEntry Entry, int Repeats)> _waiting = [];
    private LogEntry? _lastShown;

    public required ScrollView Scroll { get; init; }
    public required Template<LogLineView> LinePrefab { get; init; }
    public required Button ClearButton { get; init; }

    private Node Lines => Scroll.Content;

    /// <summary>Starts to listen, also while the console is hidden.</summary>
    public void Initialize()
    {
        Runtime.Current.OnLog += Record;
        ClearButton.OnClick.AddListener(() => Lines.DestroyChildren(immediate: true));
    }

    protected override void OnDestroy() => Runtime.Current.OnLog -= Record;

    protected override void Update()
    {
        if (_waiting.Count == 0)
            return;

        bool follows = Scroll.Offset >= Scroll.MaxOffset - NEAR_THE_END;
        var arrivals = _waiting.ToArray();
        _waiting.Clear();
        foreach (var (entry, repeats) in arrivals)
            LineFor(entry).AddRepeats(repeats);

        while (Lines.Children.Count > CAPACITY)
            Lines.Children[0].DestroyImmediately();

        LayoutGroup.Rebuild(Lines);
        if (follows)
            Scroll.Offset = Scroll.MaxOffset;
    }

    private static bool AreAlike(LogEntry a, LogEntry? b) => a.Severity == b?.Severity && a.Message == b.Message;

    private void Record(LogEntry entry)
    {
        if (_waiting is [.., var (last, repeats)] && AreAlike(entry, last))
            _waiting[^1] = (last, repeats + 1);
        else
            _waiting.Add((entry, 1));

        if (_waiting.Count > CAPACITY)
            _waiting.RemoveAt(0);
    }

    private LogLineView LineFor(LogEntry entry)
    {
        if (Lines.Children.Count == 0 || !AreAlike(entry, _lastShown))
            LinePrefab.Instantiate(Lines).Show(entry);

        _lastShown = entry;
        return Lines.Children[^1].Get<LogLineView>()!;
    }
}
