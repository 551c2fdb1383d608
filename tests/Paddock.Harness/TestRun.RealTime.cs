using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Paddock.Harness;

public abstract partial class TestRun
{
    /// <summary>Runs frames that stand for no time until something outside, such as a server, has made a condition hold.</summary>
    public void UntilInRealTime(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed.TotalSeconds > PATIENCE)
                throw new ScriptFailedException($"Waited {PATIENCE} s of real time in vain for {what}");
            Runtime.Step(0);
        }
    }

    /// <summary>Like <see cref="Finish{T}"/>, for a flow that waits on the world outside.</summary>
    public T FinishInRealTime<T>(Task<T> flow)
    {
        UntilInRealTime(() => flow.IsCompleted, "a flow to end");
        return flow.GetAwaiter().GetResult();
    }
}
