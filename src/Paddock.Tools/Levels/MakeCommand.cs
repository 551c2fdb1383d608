/*
 * Makes the chosen recipes into level files on several cores, then prints a row for each level
 * made and fails if any recipe did. Make takes one recipe through the whole path: it makes the
 * file, paints the grid, writes both and rates the result. The workers share the two bags, which
 * may be filled from several threads, and the lock that lets one of them write at a time.
 */
using System.Collections.Concurrent;
using Paddock.Content.Board;
using Paddock.Content.Board.Files;
using Paddock.Desktop.Hosting;
using Paddock.Game.LevelTools.Simulation;
using Paddock.Tools.Levels.Making;
using Spectre.Console;

namespace Paddock.Tools.Levels;

/// <summary>Writes level files, and the grids that they need, from their recipes.</summary>
public sealed class MakeCommand(LevelFolder folder, IAnsiConsole console)
{
    private readonly OrderFile _order = folder.Library.Order;
    /// <summary>
    /// Levels may name the same grid, and without taking turns two workers could open its file at
    /// once.
    /// </summary>
    private readonly Lock _writing = new();

    /// <param name="names">None stands for every recipe.</param>
    public void Run(string[] names)
    {
        var recipes = RecipeBook.InFolder(folder.Recipes).FindAll(recipe => names.Length == 0 || names.Contains(recipe.Name));
        // Throws at the first name without a recipe, before anything is written.
        foreach (string name in names.Except(recipes.Select(recipe => recipe.Name)))
            throw new HostException($"There is no recipe '{name}'.");

        ConcurrentBag<string[]> rows = [];
        ConcurrentBag<string> faults = [];
        console.InParallel("Making levels", recipes, recipe =>
        {
            // An exception that left this body would end the parallel run, so a recipe's fault is
            // kept and the others still finish.
            try
            {
                rows.Add(Make(recipe));
            }
            catch (Exception fault) when (fault is RecipeException or LevelFileException)
            {
                faults.Add(fault.Message);
            }
        });
        // The bag keeps no useful order, so the rows are sorted by name. The table must come
        // before FailOn, which throws when there are faults.
        console.ShowTable(["Level", "Title", "Field", "Animals", "Kinds", "Careless", "Pair taker", "Wanted"], rows.OrderBy(row => row[0]));
        console.FailOn([.. faults.Order()]);
    }

    private string[] Make(Recipe recipe)
    {
        // The number sets the difficulty: the first main level gets 1, the first looped one 61,
        // and an unlisted one 41 if the main list holds 40.
        var maker = new LevelMaker(recipe, NumberOf(recipe.Name));
        var file = maker.Make();
        var sketch = new Sketch(recipe);
        var grid = GridPainter.Paint(sketch.Columns, sketch.Rows);
        lock (_writing)
        {
            folder.Write(LevelLibrary.GridPath(file.Grid), GridFile.Of(grid).ToText());
            folder.Write(LevelLibrary.LevelPath(recipe.Name), file.ToText());
        }

        var rating = Rating.Of(LevelLibrary.Build(recipe.Name, file, grid));
        return
        [
            recipe.Name, recipe.Title, file.Grid, $"{rating.Animals}", $"{rating.Kinds}",
            $"{rating.Careless:0%}", $"{rating.PairTaker:0%}", $"{maker.Target:0%}",
        ];
    }

    // A level that is in neither list yet counts as the next main one.
    private int NumberOf(string name) => (_order.Main.ToList().IndexOf(name), _order.Looped.ToList().IndexOf(name)) switch
    {
        ( >= 0 and var index, _) => index + 1,
        (_, >= 0 and var index) => index + DifficultyCurve.FIRST_LOOPED_LIKE,
        _ => _order.Main.Count + 1,
    };
}
