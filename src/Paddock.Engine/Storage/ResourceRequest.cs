namespace Paddock.Engine.Storage;

/// <summary>The load of one asset, which ends in the next frame.</summary>
public sealed class ResourceRequest : AsyncOperation
{
    internal ResourceRequest(Func<object?> load) => Run(load).Forget();

    /// <summary>None until the load is done, and when it found nothing.</summary>
    public object? Asset { get; private set; }

    private async Task Run(Func<object?> load)
    {
        await Flow.NextFrame();
        Asset = load();
        Complete();
    }
}
