using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Paddock.Desktop.Drawing.Gpu;

/// <summary>Keeps things on the graphics device for as long as frames keep asking for them.</summary>
/// <param name="patience">How many frames an entry may go unused.</param>
internal sealed class GpuCache<TKey, TValue>(int patience) : IDisposable where TKey : notnull where TValue : class, IDisposable
{
    private const int SWEEP_INTERVAL = 30;

    private readonly Dictionary<TKey, (TValue Value, long LastUse)> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public bool TryGet(in TKey key, [NotNullWhen(true)] out TValue? value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        value = Unsafe.IsNullRef(ref entry) ? null : entry.Value;
        if (value is not null)
            entry.LastUse = _frame;
        return value is not null;
    }

    public TValue Add(in TKey key, TValue value)
    {
        _entries.Add(key, (value, _frame));
        return value;
    }

    public void EndFrame()
    {
        if (++_frame % SWEEP_INTERVAL == 0)
            DropUnusedSince(_frame - patience);
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long frame)
    {
        foreach (var (key, (value, lastUse)) in _entries)
        {
            if (lastUse < frame && _entries.Remove(key))
                value.Dispose();
        }
    }
}
