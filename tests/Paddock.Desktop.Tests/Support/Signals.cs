/*
 * Sends a named signal to a process through the shell's kill, and waits for that shell.
 */
using System.Diagnostics;

namespace Paddock.Desktop.Tests.Support;

internal static class Signals
{
    public static void Send(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }
}
