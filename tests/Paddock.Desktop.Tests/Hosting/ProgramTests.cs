/*
 * Runs the real program and checks how it starts and ends: one-line refusals, a second copy kept
 * out, an orderly end on a signal, and a capped frame rate. Each case gets its own temporary home,
 * since xUnit creates the class anew for it.
 */
using Paddock.Desktop.Tests.Support;
using Paddock.Harness.Bench;

namespace Paddock.Desktop.Tests.Hosting;

public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder _home = new();

    public void Dispose() => _home.Dispose();

    [Theory]
    [InlineData("no display")]
    [InlineData("--bogus", "--bogus")]
    [InlineData("not a size", "--size", "wide")]
    [InlineData("not a size", "--size", "0x0")]
    [InlineData("data folder", "--data-dir", "/proc/paddock")]
    public void Refuses_to_start_in_one_line(string reason, params string[] arguments)
    {
        using var program = new PlayerProgram(display: null, _home, arguments);
        AssertRefused(program, reason);
    }

    [Fact]
    public void Refuses_to_start_without_OpenGL()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        using var program = new PlayerProgram(display, _home);
        AssertRefused(program, "OpenGL 3.3");
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void Shows_a_picture_keeps_a_second_copy_out_and_ends_in_order(string signal)
    {
        using var display = new VirtualDisplay();
        using var first = PlayerProgram.ShownOn(display, _home);
        // Names the first copy's data folder outright, so both compete for the same one.
        using var second = new PlayerProgram(display, _home, "--data-dir", _home.PathOf("Paddock"));

        AssertRefused(second, "already running");
        Assert.Equal((0, ""), first.Exit(signal));
    }

    [Fact]
    public void Shows_no_more_than_sixty_frames_a_second()
    {
        // The virtual display does not wait for a vertical sync, so the window must wait out each frame itself.
        using var display = new VirtualDisplay();
        // The lower bound of 1 fails a window that shows nothing; 62 leaves a little room for
        // measuring.
        Assert.InRange(FrameRateProbe.Measure(display.Name, _home.PathOf("Paddock")), 1, 62);
    }

    private static void AssertRefused(PlayerProgram program, string reason)
    {
        var (code, errors) = program.Exit();
        // Splitting gives one element only when there is no newline, so a second line fails the
        // test even if the reason is found.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
        Assert.Equal(1, code);
    }
}
