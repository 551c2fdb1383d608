/*
 * Puts together the levels command from verbs that hand their parsed arguments to the classes that
 * do the work. Verb wraps each handler alike: it locates the level folder from the shared --dir
 * option, runs the handler and turns expected faults into a HostException. Count makes the
 * whole-number options and checks their range during parsing, so a count out of range is reported
 * before a handler starts.
 */
using System.CommandLine;
using Paddock.Content.Board.Files;
using Paddock.Desktop.Hosting;
using Paddock.Tools.Levels.Making;
using Spectre.Console;

namespace Paddock.Tools.Levels;

/// <summary>The command line of the level designer's tools.</summary>
public static class LevelsCommand
{
    public static Command Create(IAnsiConsole console)
    {
        // Being recursive, it is also accepted after a verb, as in "levels validate --dir DIR";
        // Verb relies on this, since it reads the option without adding it to the verbs.
        var dir = new Option<string?>("--dir") { Description = "The folder of order.json", HelpName = "DIR", Recursive = true };
        var recipes = new Argument<string[]>("LEVEL") { Description = "Only these; all by default", Arity = ArgumentArity.ZeroOrMore };
        var levels = new Argument<string[]>("LEVEL") { Description = "The names of level files", Arity = ArgumentArity.OneOrMore };
        var level = new Argument<string>("LEVEL") { Description = "The name of a level file, such as 012" };
        var seconds = Count("--seconds", "Stop searching after this long", 20, least: 1);
        var moves = Count("--moves", "Moves allowed from one pair to the next", 5, least: 1);
        var spare = Count("--spare", "Moves allowed to a counted solution beyond one for each animal", 0, least: 0);
        return new Command("levels", "Make, check and order the levels")
        {
            dir,
            Verb(new("validate", "Check every listed level"), (folder, _) => new OrderCommands(folder, console).Validate()),
            Verb(new("add", "Append levels to the main list") { levels },
                (folder, it) => new OrderCommands(folder, console).Add(it.GetRequiredValue(levels))),
            Verb(new("find", "Tell a level's index in the main list") { level },
                (folder, it) => new OrderCommands(folder, console).Find(it.GetRequiredValue(level))),
            Verb(new("solve", "Search a level for solutions; Ctrl+C stops it") { level, seconds, moves, spare },
                (folder, it) => new SolveCommand(console, it.GetValue(moves), it.GetValue(spare))
                    .Run(folder.Level(it.GetRequiredValue(level)), TimeSpan.FromSeconds(it.GetValue(seconds)))),
            Verb(new("rate", "Show how often the simulated players win"), (folder, _) => new RateCommand(folder, console).Run()),
            Verb(new("make", "Write level files from their recipes") { recipes },
                (folder, it) => new MakeCommand(folder, console).Run(it.GetValue(recipes) ?? [])),
        };

        Command Verb(Command command, Action<LevelFolder, ParseResult> run)
        {
            command.SetAction(arguments =>
            {
                // The folder is located only when a verb runs, so building the command tree needs
                // no level folder. Locating it inside the try gives faults in opening the library
                // the same treatment as faults in the work.
                try
                {
                    run(LevelFolder.Locate(arguments.GetValue(dir)), arguments);
                }
                catch (Exception fault) when (fault is LevelFileException or RecipeException or IOException or UnauthorizedAccessException)
                {
                    // Only the message is carried over. Exceptions that the filter does not list
                    // pass by unchanged, with their own type and stack trace.
                    throw new HostException(fault.Message);
                }
            });
            return command;
        }
    }

    private static Option<int> Count(string name, string description, int usual, int least)
    {
        const int MOST = 100_000;
        var option = new Option<int>(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Text that is no int is left to the option's own parsing to report. Both bounds are
            // allowed: with a least of 1, "--seconds 0" is refused and "--seconds 1" passes.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int count) && (count < least || count > MOST))
                result.AddError($"{name} must lie between {least} and {MOST}.");
        });
        return option;
    }
}
