namespace Paddock.Engine.Frames;

/// <summary>Runs a flow unless its last run is still going, which makes a double tap harmless.</summary>
public sealed class ExclusiveFlow
{
    public bool IsRunning { get; private set; }

    public void Run(Func<Task> flow)
    {
        if (!IsRunning)
            Hold(flow).Forget();
    }

    private async Task Hold(Func<Task> flow)
    {
        IsRunning = true;
        try
        {
            await flow();
        }
        finally
        {
            IsRunning = false;
        }
    }
}
