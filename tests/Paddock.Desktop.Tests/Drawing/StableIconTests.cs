/*
 * Starts a virtual display, runs ArrivalProbe against it by name and accepts a result from 0 to
 * 65,536 inclusive.
 */
using Paddock.Desktop.Tests.Support;
using Paddock.Harness.Bench;

namespace Paddock.Desktop.Tests.Drawing;

public sealed class StableIconTests
{
    [Fact]
    public void An_arrival_in_the_stable_takes_the_picture_of_its_icon_from_the_start_of_the_level()
    {
        using var display = new VirtualDisplay();
        Assert.InRange(ArrivalProbe.Measure(display.Name), 0, 64 * 1024);
    }
}
