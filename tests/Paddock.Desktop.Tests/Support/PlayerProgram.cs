using System.Diagnostics;

namespace Paddock.Desktop.Tests.Support;

/// <summary>The player's program, running as a process of its own.</summary>
internal sealed class PlayerProgram : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="display">None runs it on a machine without one.</param>
    /// <param name="dataHome">The user's data folder.</param>
    /// <param name="arguments">The command line.</param>
    public PlayerProgram(VirtualDisplay? display, TempFolder dataHome, params string[] arguments)
    {
        // A shell that runs the tests in the background hands down an ignored SIGINT.
        string[] command = ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, "Paddock.dll"), .. arguments];
        _process = Process.Start(new ProcessStartInfo("env", command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = dataHome.Path,
                ["XDG_RUNTIME_DIR"] = dataHome.Path,
                ["SDL_AUDIO_DRIVER"] = "none-at-all",
                ["LANG"] = "en_US.UTF-8",
            },
        })!;
        _process.BeginOutputReadLine();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Starts it filling a display, and waits until it shows a real picture there.</summary>
    public static PlayerProgram ShownOn(VirtualDisplay display, TempFolder dataHome)
    {
        var program = new PlayerProgram(display, dataHome, "--size", $"{VirtualDisplay.WIDTH}x{VirtualDisplay.HEIGHT}");
        Patience.Until(() => program._process.HasExited || (display.HasWindow("Paddock") && display.CountColours() > 1000));
        if (program._process.HasExited)
            Assert.Fail($"The program ended early: {program.Exit()}");
        return program;
    }

    public (int Code, string Errors) Exit(string? signal = null)
    {
        if (signal is not null)
            Signals.Send(_process, signal);
        Assert.True(_process.WaitForExit(Patience.Limit), "The program did not end");
        return (_process.ExitCode, _errors.Result.TrimEnd());
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
