/*
 * Works on the order file's main and looped lists of level names. Validate gathers the faults of
 * both lists and of each level before it reports, Add appends to the main list and writes the
 * file, and Find asks where a level stands in it. Validate and Find run engine commands that
 * answer only in the log, so both go through Logged, which collects the messages.
 */
using System.Text.RegularExpressions;
using Paddock.Content.Board.Files;
using Paddock.Desktop.Hosting;
using Paddock.Game.Board.Layouts;
using Paddock.Game.LevelTools;
using Spectre.Console;

namespace Paddock.Tools.Levels;

/// <summary>Checks, extends and searches the lists of levels.</summary>
public sealed partial class OrderCommands(LevelFolder folder, IAnsiConsole console)
{
    private readonly OrderFile _order = folder.Library.Order;

    /// <summary>
    /// Validate's messages name a level by its zero-based place in the list, so "index: 4" is the
    /// fifth name. A message without an index would make int.Parse throw.
    /// </summary>
    [GeneratedRegex(@"index: (\d+)")]
    private static partial Regex IndexInMessage { get; }

    public void Validate()
    {
        string[] names = [.. _order.Main.Union(_order.Looped)];
        // Each level is checked once, even when it is on both lists: the parallel pass fills the
        // Lazy values, and the reports below reuse them.
        var checks = names.ToDictionary(name => name, name => new Lazy<(CoreConfig? Level, List<string> Faults)>(() => Check(name)));
        console.InParallel("Checking levels", names, name => _ = checks[name].Value);
        console.FailOn(
        [
            .. ListFaults("main", _order.Main),
            .. ListFaults("looped", _order.Looped),
            .. names.SelectMany(name => checks[name].Value.Faults.Select(fault => $"{name}: {fault}")),
        ]);
        console.WriteLine($"All {_order.Main.Count} main and {_order.Looped.Count} looped levels are sound.");

        IEnumerable<string> ListFaults(string title, IReadOnlyList<string> list) => list.Count == 0
            ? [$"The {title} list is empty."]
            : Logged(new LevelsOrderConfig { Levels = [.. list.Select(name => new LevelInfo(() => checks[name].Value.Level))] }.Validate)
                .Select(fault => $"{list[int.Parse(IndexInMessage.Match(fault).Groups[1].ValueSpan)]}: {fault}")
                .Concat(list.CountBy(name => name).Where(count => count.Value > 1)
                    .Select(count => $"{count.Key}: it is listed {count.Value} times in the {title} list"));
    }

    public void Add(string[] names)
    {
        var added = new LevelsOrderConfig { Cores = [.. names.Select(folder.Level)] };
        added.AddLevels();
        var listed = _order.Main.ToHashSet();
        // HashSet.Add answers false for a name already listed and for one given twice in this
        // call. The throw comes before the write, so the file stays unchanged.
        if (added.Levels.Select(info => info.Config.Id).FirstOrDefault(name => !listed.Add(name)) is { } again)
            throw new HostException($"Level '{again}' is already in the main list.");
        var order = _order with { Main = [.. _order.Main, .. added.Levels.Select(info => info.Config.Id)] };
        folder.Write(LevelLibrary.ORDER_PATH, order.ToText());
        console.WriteLine($"The main list now has {order.Main.Count} levels.");
    }

    public void Find(string name)
    {
        var list = folder.Library.MainLevels();
        // The target has to be set before FindCoreId runs. The first logged line is the answer,
        // and silence means the level is not there.
        list.CoreToFind = folder.Level(name);
        console.WriteLine(Logged(list.FindCoreId).FirstOrDefault() ?? throw new HostException($"Level '{name}' is not in the main list."));
    }

    // The list's commands answer through the log, which belongs to a running engine.
    private static List<string> Logged(Action command)
    {
        List<string> lines = [];
        // GetRandomFileName only makes up a name and creates nothing.
        string unused = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        using (new Runtime(new Platform { DataFolder = unused, LogSink = entry => lines.Add(entry.Message) }))
            command();
        return lines;
    }

    private (CoreConfig? Level, List<string> Faults) Check(string name)
    {
        try
        {
            var level = folder.Library.FindLevel(name);
            // A level that is not found adds no fault here; its null goes on to the list's own
            // validation through LevelInfo.
            return (level, level is null ? [] : LevelAudit.FaultsOf(level));
        }
        catch (LevelFileException fault)
        {
            return (null, [fault.Message]);
        }
    }
}
