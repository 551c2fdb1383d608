/*
 * Checks inside the running test process that the garbage collector reports the configured values,
 * and that repeated reflection calls to a constructor cause no further compilation on their
 * thread.
 */
using System.Globalization;
using System.Runtime;

namespace Paddock.Desktop.Tests.Hosting;

public sealed class RuntimeSettingsTests
{
    // The build gives every program the same settings, and a name that the runtime does not know changes nothing without a word.
    [Theory]
    [InlineData("GCGen0MaxBudget", 2 << 20)]
    [InlineData("GCConserveMem", 7)]
    [InlineData("GCRegionSize", 1 << 20)]
    public void The_collector_runs_with_the_settings_that_the_build_gives_it(string name, long value) =>
        Assert.Equal(value, Convert.ToInt64(GC.GetConfigurationVariables()[name], CultureInfo.InvariantCulture));

    [Fact]
    public async Task A_constructor_called_through_reflection_again_and_again_compiles_nothing_after_its_first_call()
    {
        var constructor = typeof(Crate).GetConstructor([typeof(int)])!;
        // The body has no await, so it stays on one pool thread; the counts are kept per thread
        // and could not be compared otherwise.
        var compiled = await Task.Run(() =>
        {
            // This call may compile, so it comes before the first count is taken.
            _ = constructor.Invoke([1]);
            long before = JitInfo.GetCompiledMethodCount(currentThread: true);
            for (int i = 2; i <= 4; i++)
                _ = constructor.Invoke([i]);
            return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        });

        Assert.Equal(0, compiled);
    }

    private sealed class Crate(int size)
    {
        public int Size { get; } = size;
    }
}
