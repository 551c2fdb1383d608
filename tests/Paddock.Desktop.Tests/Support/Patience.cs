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
}
