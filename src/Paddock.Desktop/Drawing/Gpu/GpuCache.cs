using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Paddock.Desktop.Drawing.Gpu;

/// <summary>Keeps things on the graphics device for as long as frames keep asking for them.</summary>
/// <param name="patience">For how many seconds an entry may go unused.</param>
internal sealed class GpuCache<TKey, TValue>(float patience) : IDisposable where TKey : notnull where TValue : class, IGpuResource
{
    private const double SWEEP_INTERVAL = 0.5;

    private readonly Dictionary<TKey, (TValue Value, double LastUse)> _entries = [];
    private double _now;
    private double _lastFrame;
    private double _nextSweep;

    public long Bytes => _entries.Values.Sum(entry => entry.Value.Bytes);

    public bool TryGet(in TKey key, [NotNullWhen(true)] out TValue? value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        value = Unsafe.IsNullRef(ref entry) ? null : entry.Value;
        if (value is not null)
            entry.LastUse = _now;
        return value is not null;
    }

    public TValue Add(in TKey key, TValue value)
    {
        _entries.Add(key, (value, _now));
        return value;
    }

    /// <param name="seconds">The time since the frame before.</param>
    public void EndFrame(double seconds)
    {
        if (_now >= _nextSweep)
        {
            DropUnusedSince(_now - patience);
            _nextSweep = _now + SWEEP_INTERVAL;
        }

        (_lastFrame, _now) = (_now, _now + seconds);
    }

    /// <summary>Lets go of an entry that no frame has asked for since the last one ended.</summary>
    public void DropIfIdle(in TKey key)
    {
        if (_entries.TryGetValue(key, out var entry) && entry.LastUse < _now && _entries.Remove(key))
            entry.Value.Dispose();
    }

    /// <summary>Keeps only what the last frame used.</summary>
    public void DropIdle() => DropUnusedSince(_lastFrame);

    public void Clear() => DropUnusedSince(double.MaxValue);

    public void Dispose() => Clear();

    private void DropUnusedSince(double time)
    {
        foreach (var (key, (value, lastUse)) in _entries)
        {
            if (lastUse < time && _entries.Remove(key))
                value.Dispose();
        }
    }
}
