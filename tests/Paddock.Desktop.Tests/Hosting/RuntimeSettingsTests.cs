using System.Globalization;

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
}
