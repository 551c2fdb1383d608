using System.Diagnostics;
using Paddock.Game.UI.Meta;
using Paddock.Harness.Autoplay;

namespace Paddock.Harness.Kills;

/// <summary>Kills an autoplay in another process again and again, and holds each next start against what that process last had.</summary>
public sealed class KillTrial(string dataFolder, int seed)
{
    private const int LONGEST_RUN_MILLISECONDS = 1500;
    private const int MOST_LINES = 40;
    private const int KILLED = 137;

    private readonly Random _random = new(seed);

    public Tally Tally { get; } = new();

    /// <summary>What the last start found.</summary>
    public Holdings? Found { get; private set; }

    public void KillOnce()
    {
        var lines = RunAndKill();
        Found = StartAgain();

        // A change reaches the disk in the frame after it is made, so the last two frames are both in flight.
        var frames = lines.FindAll(line => line.StartsWith(Ledger.FRAME, StringComparison.Ordinal));
        var allowed = frames.TakeLast(2).Concat(lines.Skip(lines.LastIndexOf(frames[^1]) + 1))
            .Select(line => Holdings.Parse(line[(line.IndexOf(' ') + 1)..]))
            .Distinct()
            .ToList();

        // The streak has a file of its own. It may lag behind the save by a change in flight, but never run ahead of it.
        bool isSound = allowed.Exists(held => held with { Streak = Found.Streak } == Found && Found.Streak <= held.Streak)
            && allowed.Exists(held => held.Streak == Found.Streak);
        if (!isSound)
            throw new ScriptFailedException($"Kill {Tally["kills"] + 1} left {Found} of {string.Join(" and then ", allowed)}");

        Tally.Count("kills");
        Tally.Count("kills with a change in flight", allowed.Count > 1 ? 1 : 0);
    }

    private List<string> RunAndKill()
    {
        string[] arguments =
        [
            typeof(KillTrial).Assembly.Location, AutoplayCommand.NAME, AutoplayCommand.LEDGER,
            "--levels", "1000", "--seed", $"{_random.Next()}", "--data-dir", dataFolder,
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();

        // Chance alone seldom hits the moment of a save, so every other kill follows a change at once.
        bool followsChange = Tally["kills"] % 2 == 1;
        List<string> lines = [];
        for (int left = followsChange ? _random.Next(2, MOST_LINES) : 1; left > 0 && process.StandardOutput.ReadLine() is { } line; left--)
            lines.Add(line);
        if (!followsChange)
            Thread.Sleep(_random.Next(LONGEST_RUN_MILLISECONDS));

        process.Kill();
        lines.AddRange(process.StandardOutput.ReadToEnd().Split('\n')[..^1]);
        process.WaitForExit();
        return process.ExitCode == KILLED ? lines : throw new ScriptFailedException($"The autoplay ended by itself: {errors.Result}");
    }

    private Holdings StartAgain()
    {
        using var game = new TestGame(new() { DataFolder = dataFolder, StartTime = SaveFiles.TimeIn(dataFolder) });
        game.Until(() => game.PlayerData is not null, what: "the save to load");
        Tally.Count("starts with a debt to pay", game.PlayerData.OwedRewards.Count > 0 ? 1 : 0);
        game.Until(() => game.PlayerData.OwedRewards.Count == 0, what: "the debts to be paid");
        game.Until(() => game.IsInLevel || game.Find<MetaHud>() is not null, what: "the first screen");
        return Holdings.Of(game)!;
    }
}
