/*
 * Plays the levels of both lists in parallel, then prints averages for each group of ten. Ratings
 * are stored by level id and looked up by listed name, so the two must agree.
 */
using System.Collections.Concurrent;
using Paddock.Game.LevelTools.Simulation;
using Spectre.Console;

namespace Paddock.Tools.Levels;

/// <summary>Shows how often the two simulated players win, by tens of levels.</summary>
public sealed class RateCommand(LevelFolder folder, IAnsiConsole console)
{
    private const int LEVELS_TO_A_ROW = 10;
    private const int HARD_EVERY = 5;

    public void Run()
    {
        var order = folder.Library.Order;
        // Union plays a level on both lists only once, while its rating still counts in both parts
        // of the table.
        var levels = order.Main.Union(order.Looped).Select(folder.Level).ToList();
        ConcurrentDictionary<string, Rating> ratings = [];
        console.InParallel("Playing levels", levels, level => ratings[level.Id] = Rating.Of(level));
        console.ShowTable(
            ["Levels", "Animals", "Kinds", "Careless", "Pair taker", "On the hard ones"],
            order.Main.Chunk(LEVELS_TO_A_ROW).Concat(order.Looped.Chunk(LEVELS_TO_A_ROW)).Select(Row));

        string[] Row(string[] names)
        {
            // The last row of a list may hold fewer than ten. Hard levels are the fifth and tenth
            // of a row.
            var ten = names.Select(name => ratings[name]).ToList();
            return
            [
                $"{names[0]}-{names[^1]}", $"{ten.Average(it => it.Animals):0}", $"{ten.Average(it => it.Kinds):0.0}",
                $"{ten.Average(it => it.Careless):0%}", $"{ten.Average(it => it.PairTaker):0%}",
                string.Join(", ", ten.Where((_, index) => (index + 1) % HARD_EVERY == 0).Select(it => $"{it.PairTaker:0%}")),
            ];
        }
    }
}
