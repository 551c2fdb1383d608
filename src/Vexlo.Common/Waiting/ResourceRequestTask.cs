namespace Vexlo.Common.Waiting;

/// <summary>Awaits the load of an asset; it answers none when nothing was found.</summary>
public sealed class ResourceRequestTask<T>(ResourceRequest request) : AsyncOperationTask<ResourceRequest, T?>(request) where T : class
{
    protected override T? GetResult(ResourceRequest operation) => (T?)operation.Asset;
}
