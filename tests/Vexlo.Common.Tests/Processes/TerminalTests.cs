/*
 * Runs real shell commands through Terminal and compares what its listeners heard, in order. Each
 * test builds a queue, calls Run and reads the shared list that the three callbacks fill.
 */
using System.Diagnostics;
using Vexlo.Common.Processes;

namespace Vexlo.Common.Tests.Processes;

public sealed class TerminalTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void Listeners_hear_each_process_once_and_a_quiet_terminal_goes_on_after_failures()
    {
        // The same listeners are added twice, yet each entry is expected once. Output arrives
        // trimmed and without its blank line, as one text per stream, before the completion flag.
        var terminal = Listening(Listening(new Terminal(throwExceptions: false)))
            .Schedule("true", "", "/")
            .Schedule("sh", "-c \"echo '  one '; echo; pwd; echo oops >&2; exit 3\"", "/usr")
            .Schedule("no-such-program", "", "/")
            .ScheduleIf(() => false, "echo", "skipped", "/")
            .ScheduleIf(() => true, new ProcessStartInfo("false"));
        terminal.Run();
        terminal.Schedule("echo", "unheard", "/").Run();

        Assert.Equal(["True", "log one\n/usr\n", "error oops\n", "False", "False"], _heard);
    }

    [Fact]
    public void A_failure_stops_the_queue_which_a_later_run_starts_again()
    {
        var terminal = Listening(new Terminal())
            .Schedule("true", "", "/")
            .Schedule("sh", "-c \"exit 3\"", "/")
            .Schedule("echo", "never", "/");
        var panic = Assert.Throws<InvalidOperationException>(terminal.Run);
        Assert.Throws<InvalidOperationException>(terminal.Run);

        Assert.Equal("[PANIC]: Process [sh -c \"exit 3\"]\n[PANIC]: Exited with code [3]", panic.Message);
        Assert.Equal(["True", "False", "True", "False"], _heard);
    }

    [Fact]
    public void No_line_is_lost_when_both_streams_overflow_their_pipes()
    {
        Listening(new Terminal()).Schedule("sh", "-c \"seq 40000 >&2; seq 40000\"", "/").Run();
        // Each stream carries 40000 lines, errors first, so reading one to its end before the
        // other would block the child. The final 0 is the completion entry, which has no newline.
        Assert.Equal([40000, 40000, 0], _heard.Select(text => text.Count('\n')));
    }

    private Terminal Listening(Terminal terminal) => terminal.Track(OnLog, OnError, OnComplete);

    private void OnLog(string text) => _heard.Add($"log {text}");

    private void OnError(string text) => _heard.Add($"error {text}");

    private void OnComplete(bool succeeded) => _heard.Add($"{succeeded}");
}
