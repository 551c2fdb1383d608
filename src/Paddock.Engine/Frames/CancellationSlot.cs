namespace Paddock.Engine.Frames;

/// <summary>Room for one running flow: starting the next cancels the last.</summary>
public sealed class CancellationSlot
{
    private CancellationTokenSource? _source;

    /// <summary>The running flow's token; none while the slot is empty.</summary>
    public CancellationToken Token => _source?.Token ?? default;

    /// <summary>Cancels the running flow and gives the token of the next, which also ends with <paramref name="lifetime"/>.</summary>
    public CancellationToken Restart(CancellationToken lifetime = default)
    {
        Cancel();
        _source = CancellationTokenSource.CreateLinkedTokenSource(lifetime);
        return _source.Token;
    }

    public void Cancel()
    {
        using var source = _source;
        _source = null;
        source?.Cancel();
    }
}
