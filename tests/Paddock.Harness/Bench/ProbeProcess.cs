using System.Diagnostics;

namespace Paddock.Harness.Bench;

/// <summary>Runs one of the harness's hidden commands in a process of its own, and reads the figures of the line it ends with.</summary>
internal static class ProbeProcess
{
    /// <summary>The figures after the command's name; none if the last line is not the command's.</summary>
    /// <param name="command">The hidden command.</param>
    /// <param name="display">The display for a window, without sound; none for a process that opens none of its own accord.</param>
    /// <param name="arguments">The command's own.</param>
    public static string[]? Run(string command, string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ProbeProcess).Assembly.Location, command, .. arguments]) { RedirectStandardOutput = true };
        if (display is not null)
            (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"], start.Environment["SDL_AUDIO_DRIVER"]) = (display, null, "none-at-all");
        using var process = Process.Start(start)!;
        return process.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1].Split(' ') is [var name, .. var figures] && name == command
            ? figures
            : null;
    }
}
