namespace Paddock.Game.UI.Covers;

/// <summary>One cloud of the <see cref="TransitionScreen"/>.</summary>
public sealed class CloudView : Component
{
    private Node _topBorder = null!;

    /// <summary>Raised when a rise ends, also by cancellation.</summary>
    public event Action<CloudView>? OnReachedTop;

    /// <summary>Marks the cloud's bottom edge.</summary>
    public required Node Bottom { get; init; }

    /// <summary>Canvas units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>Whether the last rise ended short of the top.</summary>
    public bool WasCancelled { get; private set; }

    public void Initialize(Node top) => _topBorder = top;

    public async Task MoveUp(CancellationToken token)
    {
        while (!token.IsCancellationRequested && Bottom.Position.Y < _topBorder.Position.Y)
        {
            Node.Position += Vector3.UnitY * (Speed * Time.Delta);
            await Flow.NextFrame(Lifetime);
        }

        WasCancelled = token.IsCancellationRequested;
        OnReachedTop?.Invoke(this);
    }
}
