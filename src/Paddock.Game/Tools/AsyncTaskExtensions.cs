namespace Paddock.Game.Tools;

public static class AsyncTaskExtensions
{
    /// <summary>
    /// Scales at an even speed; a layout group above follows by itself, as it runs every frame.
    /// A cancellation leaves the scale where it is and raises nothing.
    /// </summary>
    public static async Task ScaleUnderLayoutGroupTask(this Node node, Vector3 targetScale, float time, CancellationToken token = default)
    {
        var start = node.LocalScale;
        for (float passed = 0; passed < time && !token.IsCancellationRequested;)
        {
            node.LocalScale = Vector3.Lerp(start, targetScale, passed / time);
            passed += Time.Delta;
            await Flow.NextFrame();
        }

        if (!token.IsCancellationRequested)
            node.LocalScale = targetScale;
    }

    /// <summary>Closes the node's place in a row, and then switches it off.</summary>
    public static async Task ShrinkAway(this Node node, float time, CancellationToken token)
    {
        await node.ScaleUnderLayoutGroupTask(new(0, 1, 1), time, token);
        if (!token.IsCancellationRequested)
            node.Active = false;
    }

    public static Task WaitUntilEvent() => Task.CompletedTask;
}
