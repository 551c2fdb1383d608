namespace Vexlo.Common.Waiting;

public static class Extensions
{
    public static ResourceRequestTask<T> ToTask<T>(this ResourceRequest request) where T : class => new(request);

    /// <summary>A token that is cancelled when either of the two is.</summary>
    public static CancellationToken LinkTo(this CancellationToken token, CancellationToken target) =>
        CancellationTokenSource.CreateLinkedTokenSource(token, target).Token;

    /// <summary>A token that is cancelled with <paramref name="target"/> or when the component is destroyed.</summary>
    public static CancellationToken LinkTo(this Component component, CancellationToken target) => component.Lifetime.LinkTo(target);
}
