using System.CommandLine;
using Paddock.Desktop.Hosting;

namespace Paddock.Harness;

/// <summary>The options that the commands for long runs share.</summary>
internal static class RunOptions
{
    public static Option<int> Seed { get; } = new("--seed")
    {
        Description = "The same seed gives the same run",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
    };

    public static Option<string?> DataDir => CommandLine.DataDir;

    public static Option<int> Count(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "N",
        Required = true,
        CustomParser = result =>
        {
            if (!int.TryParse(result.Tokens[0].Value, out int count) || count < 1)
                result.AddError($"{name} needs a number above zero.");
            return count;
        },
    };

    /// <summary>Runs a script in the world that the options describe, and keeps the real game off its data folder meanwhile.</summary>
    public static void Run(ParseResult arguments, Action<TestOptions> script)
    {
        var options = new TestOptions { Seed = arguments.GetValue(Seed) };
        using var folder = arguments.GetValue(DataDir) is { } path ? new DataFolder(path) : null;
        script(folder is null ? options : options with { DataFolder = folder.Path, StartTime = SaveFiles.TimeIn(folder.Path) });
    }
}
