using Paddock.Game.Tools;

namespace Paddock.Game.UI.Covers;

/// <summary>
/// An endless conveyor of rising clouds that hides a change of scene. Its rectangle swallows the pointer while any cloud is out.
/// </summary>
public sealed class TransitionScreen : PointerTarget
{
    private readonly Queue<CloudView> _pendingClouds = new();
    private readonly List<CloudView> _cloudsInProgress = [];
    private readonly CancellationSlot _run = new();
    private TaskCompletionSource? _covered;

    public required Node CloudRoot { get; init; }
    public required Node Top { get; init; }
    public required Node Bottom { get; init; }
    public required IReadOnlyList<Template<CloudView>> CloudsPrefabs { get; init; }

    public AudioClip? Sound { get; init; }

    /// <summary>How far below the bottom border a cloud starts.</summary>
    public float CreationYOffset { get; init; } = 200;

    /// <summary>The next cloud starts when the last one's bottom edge is less than this far below the bottom border.</summary>
    public float CreationThreshold { get; init; } = 300;

    /// <summary>Whether clouds are being launched.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Starts the conveyor and ends once the screen is covered.</summary>
    public Task Show()
    {
        var (previous, covered) = (_covered, _covered = new());
        Active = IsActive = true;
        Sound?.Play();
        RunConveyor(_run.Restart(Lifetime)).Forget();
        previous?.TrySetResult();
        return covered.Task;
    }

    /// <summary>Stops the conveyor and ends when the last cloud is gone, or when a new <see cref="Show"/> takes over.</summary>
    public async Task Hide()
    {
        IsActive = false;
        await Flow.While(() => _cloudsInProgress.Count > 0 && !IsActive, Lifetime);
        Active = IsActive;
    }

    private async Task RunConveyor(CancellationToken token)
    {
        var last = Launch(0, token);
        while (true)
        {
            await Flow.NextFrame(token);
            if (!IsActive)
                return;

            float gap = _cloudsInProgress.Contains(last) ? Bottom.Position.Y - last.Bottom.Position.Y : 0;
            if (gap < CreationThreshold)
                last = Launch(Math.Max(-gap, 0), token);
        }
    }

    // The head start makes up for a long frame, so that no hole opens between two clouds.
    private CloudView Launch(float headStart, CancellationToken token)
    {
        var cloud = _pendingClouds.TryDequeue(out var waiting) ? waiting : CreateCloud();
        PutAtStart(cloud, headStart);
        cloud.Node.SiblingIndex = int.MaxValue;
        _cloudsInProgress.Add(cloud);
        cloud.MoveUp(token).Forget();
        return cloud;
    }

    private CloudView CreateCloud()
    {
        var cloud = CloudsPrefabs.RandomPick().Instantiate(CloudRoot);
        cloud.Initialize(Top);
        cloud.OnReachedTop += Respawn;
        return cloud;
    }

    private void Respawn(CloudView cloud)
    {
        _cloudsInProgress.Remove(cloud);
        PutAtStart(cloud, 0);
        _pendingClouds.Enqueue(cloud);

        // A cloud called back from an earlier run has covered nothing.
        if (!cloud.WasCancelled)
            _covered?.TrySetResult();
    }

    private void PutAtStart(CloudView cloud, float headStart) =>
        cloud.Node.Position = cloud.Node.Position with { Y = Bottom.Position.Y - CreationYOffset + headStart };
}
