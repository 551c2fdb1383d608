using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vexlo.Common.Processes;

/// <summary>Runs a queue of processes one after another and tells listeners what each printed. For build tools: it blocks.</summary>
/// <param name="throwExceptions">Whether a process that fails stops the queue with an error.</param>
public sealed class Terminal(bool throwExceptions = true)
{
    private readonly List<ProcessStartInfo> _processes = [];
    private readonly HashSet<(Action<string>? OnLog, Action<string>? OnError, Action<bool>? OnComplete)> _listeners = [];

    public Terminal Schedule(string fileName, string arguments, string workingDirectory, bool useShellExecute = false) =>
        Schedule(new ProcessStartInfo(fileName, arguments)
        {
            WorkingDirectory = workingDirectory,
            UseShellExecute = useShellExecute,
            RedirectStandardOutput = !useShellExecute,
            RedirectStandardError = !useShellExecute,
            CreateNoWindow = true,
        });

    public Terminal Schedule(ProcessStartInfo info)
    {
        _processes.Add(info);
        return this;
    }

    /// <summary>The condition is asked now, not when the queue runs.</summary>
    public Terminal ScheduleIf(
        Func<bool> condition, string fileName, string arguments, string workingDirectory, bool useShellExecute = false) =>
        condition() ? Schedule(fileName, arguments, workingDirectory, useShellExecute) : this;

    /// <inheritdoc cref="ScheduleIf(Func{bool}, string, string, string, bool)"/>
    public Terminal ScheduleIf(Func<bool> condition, ProcessStartInfo info) => condition() ? Schedule(info) : this;

    public Terminal Track(Action<string>? onLog, Action<string>? onError, Action<bool>? onComplete)
    {
        _listeners.Add((onLog, onError, onComplete));
        return this;
    }

    /// <summary>Runs the queue and then forgets it and the listeners. A run that an error stopped keeps both.</summary>
    public void Run()
    {
        foreach (var info in _processes)
        {
            try
            {
                Run(info);
            }
            catch (Exception exception)
            {
                if (throwExceptions)
                    throw new InvalidOperationException(exception.Message, exception);
            }
        }

        _processes.Clear();
        _listeners.Clear();
    }

    private void Run(ProcessStartInfo info)
    {
        ConcurrentQueue<string> output = [], error = [];
        using var process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, line) => Collect(output, line.Data);
        process.ErrorDataReceived += (_, line) => Collect(error, line.Data);
        process.Start();
        if (info.RedirectStandardOutput)
            process.BeginOutputReadLine();
        if (info.RedirectStandardError)
            process.BeginErrorReadLine();

        // Without a time limit this also waits until both streams are read to their ends.
        process.WaitForExit();
        Publish(string.Concat(output), string.Concat(error), process.ExitCode == 0);
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException(
                $"[PANIC]: Process [{info.FileName} {info.Arguments}]\n[PANIC]: Exited with code [{process.ExitCode}]");
        }
    }

    private void Publish(string output, string error, bool succeeded)
    {
        foreach (var (onLog, onError, onComplete) in _listeners)
        {
            if (!string.IsNullOrWhiteSpace(output))
                onLog?.Invoke(output);
            if (!string.IsNullOrWhiteSpace(error))
                onError?.Invoke(error);
            onComplete?.Invoke(succeeded);
        }
    }

    private static void Collect(ConcurrentQueue<string> lines, string? line)
    {
        if (!string.IsNullOrEmpty(line))
            lines.Enqueue(line.Trim() + Environment.NewLine);
    }
}
