using System.Collections.Concurrent;
using Paddock.Desktop.Hosting;
using Spectre.Console;

namespace Paddock.Tools.Levels;

/// <summary>How the level commands show long work, results and faults.</summary>
public static class ConsoleReports
{
    extension(IAnsiConsole console)
    {
        /// <summary>Works through the items on every core, under a progress bar.</summary>
        public void InParallel<T>(string title, IReadOnlyList<T> items, Action<T> work) => console.Progress().Start(progress =>
        {
            var bar = progress.AddTask(title, maxValue: items.Count);
            var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            Parallel.ForEach(Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering), cores, item =>
            {
                work(item);
                bar.Increment(1);
            });
        });

        public void ShowTable(string[] headings, IEnumerable<string[]> rows) =>
            console.Write(rows.Aggregate(new Table().AddColumns(headings), (table, row) => table.AddRow([.. row.Select(Markup.Escape)])));

        /// <summary>Lists the faults and fails the command, if there are any.</summary>
        public void FailOn(IReadOnlyList<string> faults)
        {
            foreach (string fault in faults)
                console.MarkupLineInterpolated($"[red]{fault}[/]");
            if (faults.Count > 0)
                throw new HostException(faults is [var only] ? only : $"There are {faults.Count} faults.");
        }
    }
}
