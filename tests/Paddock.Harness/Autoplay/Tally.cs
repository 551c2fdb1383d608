namespace Paddock.Harness.Autoplay;

/// <summary>How often each kind of thing happened in a run.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, long> _counts = new(StringComparer.Ordinal);

    public long this[string what] => _counts.GetValueOrDefault(what);

    public void Count(string what, long times = 1) => _counts[what] = this[what] + times;

    public override string ToString() => string.Join(", ", _counts.Select(count => $"{count.Key}: {count.Value}"));
}
