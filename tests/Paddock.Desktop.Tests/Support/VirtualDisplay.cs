using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Paddock.Desktop.Tests.Support;

/// <summary>An X server of the test's own, as large as the game's window, with a pointer to work and a picture to look at.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int WIDTH = 360;
    public const int HEIGHT = 640;

    private readonly TempFolder _folder = new();
    private readonly Process _server;

    public VirtualDisplay(params string[] options)
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{WIDTH}x{HEIGHT}x24", "-fbdir", _folder.Path, .. options];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>How many different colours are on the screen.</summary>
    public int CountColours()
    {
        // An XWD file: a header, a colour table, then the pixels.
        byte[] file = File.ReadAllBytes(_folder.PathOf("Xvfb_screen0"));
        int start = BinaryPrimitives.ReadInt32BigEndian(file) + 12 * BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(76));
        return MemoryMarshal.Cast<byte, uint>(file.AsSpan(start)).ToArray().Distinct().Count();
    }

    public bool HasWindow(string title) => FindWindow(title) is not null;

    public void CloseWindow(string title) => WindowManager.AskToClose(Name, nint.Parse(FindWindow(title)!));

    /// <summary>Presses and releases at once, as a tap on a touchpad does.</summary>
    public void Click(Vector2 position) => Assert.NotNull(Xdotool([.. MoveTo(position), "click", "1"]));

    public void Drag(Vector2 from, Vector2 to) =>
        Assert.NotNull(Xdotool([.. MoveTo(from), "mousedown", "1", .. MoveTo(to), "mouseup", "1"]));

    public void Dispose()
    {
        Signals.Send(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    private static string[] MoveTo(Vector2 position) =>
        ["mousemove", $"{(int)(position.X * WIDTH / Screen.WIDTH)}", $"{HEIGHT - (int)(position.Y * HEIGHT / Screen.HEIGHT)}"];

    private string? FindWindow(string title) => Xdotool("search", "--onlyvisible", "--name", $"^{title}$");

    /// <summary>What the tool printed; none if it failed.</summary>
    private string? Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : null;
    }
}
