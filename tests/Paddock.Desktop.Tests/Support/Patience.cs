using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Paddock.Desktop.Tests.Support;

/// <summary>Waits on real time, for what another process does.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Limit, $"Waited in vain for {what}");
    }

    /// <summary>Takes a step again and again, since the other process may not be ready for it yet.</summary>
    public static void Repeat(Action step, Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "") => Until(
        () =>
        {
            if (until())
                return true;
            step();
            return false;
        },
        what);
}
