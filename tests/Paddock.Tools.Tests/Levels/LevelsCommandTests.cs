/*
 * Runs the level command line against a temporary level folder and checks its exit code, its
 * printed text and the files it leaves. The constructor lays down a 4x4 grid and one sound level,
 * good, that is already listed; each test adds what it needs through Save and List, then calls
 * Run. The levels are small LevelDraft boards, mostly Twins with extra objects. Two tests read the
 * shipped library as well, for a large board and for comparison with what the recipes make.
 */
using Paddock.Content.Board;
using Paddock.Content.Board.Files;
using Paddock.Desktop.Hosting;
using Paddock.Game.Board.Model;
using Paddock.Tools.Levels;
using Spectre.Console;

namespace Paddock.Tools.Tests.Levels;

public sealed class LevelsCommandTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly LevelFolder _folder;

    /// <summary>
    /// xUnit constructs the class anew for each test case, so each starts with this same folder and
    /// nothing carries over from another case.
    /// </summary>
    public LevelsCommandTests()
    {
        _folder = new LevelFolder(_temp.Path);
        _folder.Write(LevelLibrary.GridPath("4x4"), GridFile.Of(GridPainter.Paint(4, 4)).ToText());
        Save("good", Twins());
        List("good");
    }

    /// <summary>
    /// Pairs a level name with text that its validation line must contain. Index 1 in the first two
    /// is the place in the main list, after good at 0.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "missing", "Config is null, index: 1" },
        { "rivals", "Wrong setup, index: 1. Er: MockPlayersTimes wrong setup in rivals" },
        { "overlap", "it overlaps object 0" },
        { "odd", "odd number of Duck Light" },
        { "step", "rock 2 is one cell out of step" },
        { "rim", "switch_fence3 3 is on the rim" },
        { "trigger", "trigger 1 needs one button" },
        { "coop", "coop_duck 2 opens onto the road" },
        { "locked", "found no way to win it" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Validate_names_the_level_and_its_fault(string name, string fault)
    {
        // Objects are numbered in the order they are put. The cows of Twins are 0 and 1, so an
        // added rock is 2, and a fence put after a button is 3.
        Dictionary<string, LevelDraft> faulty = new()
        {
            ["rivals"] = new LevelDraft(4, 4) { RivalTimes = [3, 0, 7] }.Put("cow_light", 0, 0).Put("cow_light", 4, 0),
            ["overlap"] = Twins().Put("rock", 0, 2),
            ["odd"] = Twins().Put("duck_light", 12, 0),
            ["step"] = Twins().Put("rock", 11, 0),
            ["rim"] = Twins().Trigger("button", 12, 0).Trigger("switch_fence3", 12, 15),
            ["trigger"] = Twins().Trigger("button", 12, 0),
            ["coop"] = Twins().Coop("coop_duck", 12, 12, Direction.Up, AnimalSubType.Light, AnimalSubType.Light),
            ["locked"] = Twins().Put("fence3", 0, -1).Put("fence3", 0, 15),
        };
        // The case missing has no draft here, so it is listed without a level file, which is the
        // fault it stands for.
        if (faulty.TryGetValue(name, out var draft))
            Save(name, draft);
        List("good", name);

        var (succeeded, output) = Run("validate");

        Assert.False(succeeded);
        // The fault has to stand on a line that begins with the level's own name, so the same text
        // reported for another level would not pass.
        Assert.Contains(output.Split('\n'), line => line.StartsWith($"{name}: ", StringComparison.Ordinal) && line.Contains(fault));
        // The sound level is validated in the same run and must not be reported.
        Assert.DoesNotContain("good:", output);
    }

    [Fact]
    public void An_added_level_is_found_at_the_end_of_the_list()
    {
        Save("new", Twins());
        Assert.False(Run("find", "new").Succeeded);
        // One unknown name refuses the whole call. The new level is not added by it, or the next
        // call would be refused as a repeat.
        Assert.False(Run("add", "new", "unknown").Succeeded);

        Assert.True(Run("add", "new").Succeeded);

        Assert.Contains("Index of new: 1", Run("find", "new").Output);
        Assert.True(Run("validate").Succeeded);
    }

    [Fact]
    public void A_level_is_listed_once()
    {
        Save("new", Twins());
        string order = File.ReadAllText(Path.Combine(_temp.Path, LevelLibrary.ORDER_PATH));

        // A name that is already listed and a name given twice in one call are both refused, and
        // the order file must keep its exact text.
        Assert.False(Run("add", "good").Succeeded);
        Assert.False(Run("add", "new", "new").Succeeded);
        Assert.Equal(order, File.ReadAllText(Path.Combine(_temp.Path, LevelLibrary.ORDER_PATH)));

        // Writes the repeated entry straight into the order file, since the add command would
        // refuse it.
        List("good", "new", "good");
        var (succeeded, output) = Run("validate");

        Assert.False(succeeded);
        Assert.Contains("good: it is listed 2 times in the main list", output.Split('\n'));
    }

    [Fact]
    public void Solve_reports_both_searchers()
    {
        var (succeeded, output) = Run("solve", "good");

        Assert.True(succeeded);
        Assert.Contains("2 of 2 movable animals start a solution", output);
        Assert.Contains("8 within 2 moves", output);
    }

    [Fact]
    public async Task Solve_gives_up_on_a_large_board_at_its_time_limit()
    {
        var level = LevelLibrary.Shipped.FindFile("100")!;
        _folder.Write(LevelLibrary.GridPath(level.Grid), GridFile.Of(LevelLibrary.Shipped.FindGrid(level.Grid)!).ToText());
        _folder.Write(LevelLibrary.LevelPath("big"), level.ToText());

        // On this board, with so long a budget, neither search ends for minutes.
        var solving = Task.Run(() => Run("solve", "big", "--seconds", "1", "--moves", "30"));
        // Run is synchronous, so it works on another thread and this wait can end the test with a
        // TimeoutException if the one-second limit is not kept.
        var (succeeded, output) = await solving.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.True(succeeded);
        // Splitting at the phrase gives one piece more than its occurrences: three pieces mean two
        // stops, one for each searcher.
        Assert.Equal(2, output.Split("stopped before it could tell").Length - 1);
    }

    [Theory]
    [InlineData(" -\n C C\n C C\n -", "locked in: Cow")]
    [InlineData(" c k\n d d", "a Cow needs two tiles in column 1 of row 1")]
    [InlineData(" k k\n d d d", "rows of one length")]
    [InlineData(" k x", "'x' means nothing")]
    public void Make_keeps_nothing_of_a_faulty_recipe(string picture, string fault)
    {
        // The bracketed word is the level's name, the rest of the line its title, and the picture
        // follows. The name is looked up at the end to show that no level was written.
        _folder.Write("Recipes/meadow.txt", $"[bad] Faulty\n{picture}\n");

        var (succeeded, output) = Run("make");

        Assert.False(succeeded);
        Assert.Contains(fault, output);
        Assert.Null(_folder.Library.FindFile("bad"));
    }

    [Fact]
    public void The_shipped_files_are_what_their_recipes_make()
    {
        string[] sample = ["010", "021", "040"];
        // Replaces the order from the constructor with the shipped one and copies in the recipes,
        // so that the command works from the same inputs as the shipped levels.
        _folder.Write(LevelLibrary.ORDER_PATH, LevelLibrary.Shipped.Order.ToText());
        foreach (string file in Directory.GetFiles(LevelFolder.Locate(null).Recipes))
            _folder.Write($"Recipes/{Path.GetFileName(file)}", File.ReadAllText(file));

        Assert.True(Run(["make", .. sample]).Succeeded);

        Assert.All(sample, name => Assert.Equal(LevelLibrary.Shipped.FindFile(name)!.ToText(), _folder.Library.FindFile(name)!.ToText()));
    }

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// The smallest sound level used here: two light cows, which make an even number of their kind.
    /// </summary>
    private static LevelDraft Twins() => new LevelDraft(4, 4).Put("cow_light", 0, 0).Put("cow_light", 4, 0);

    private void Save(string name, LevelDraft draft) => _folder.Write(LevelLibrary.LevelPath(name), draft.ToFile().ToText());

    /// <summary>
    /// Replaces the whole order file. Only the main list varies; the second list always holds good.
    /// </summary>
    private void List(params string[] main) => _folder.Write(LevelLibrary.ORDER_PATH, new OrderFile(main, ["good"]).ToText());

    /// <summary>
    /// Appends the temporary folder as the last option, so every command works there, and takes
    /// exit code 0 as success.
    /// </summary>
    private (bool Succeeded, string Output) Run(params string[] args)
    {
        var output = new StringWriter();
        var console = AnsiConsole.Create(
            new() { Out = new AnsiConsoleOutput(output), Ansi = AnsiSupport.No, Interactive = InteractionSupport.No });
        // A fixed, generous width keeps long messages from being wrapped, which would split the
        // text that the tests look for.
        console.Profile.Width = 200;
        return (CommandLine.Run(LevelsCommand.Create(console), [.. args, "--dir", _temp.Path]) == 0, output.ToString());
    }
}
