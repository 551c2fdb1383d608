/*
 * Covers the way from level and grid text to a loaded config, and what the loader says when the
 * text is wrong. Two valid texts are built once, from a draft and a painted grid. Load serves them
 * to a LevelLibrary as level a and grid 3x3, and the refusal tests first break them by replacing
 * text. Further tests cover lists of levels, the sharing of grids, the shipped levels and the
 * camera's view of boards of different sizes.
 */
using Paddock.Content.Board;
using Paddock.Content.Board.Files;
using Paddock.Content.Board.Scenery;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;

namespace Paddock.Game.Tests.Board.Layouts;

public sealed class LevelFileTests
{
    private static readonly string Level = new LevelDraft(3, 3)
        .Put("cow_light", 0, 0).Put("cow_black", 4, 0).Coop("coop_pig", 8, 0, Direction.Up, AnimalSubType.Brown).Trigger("button", 0, 8)
        .ToFile().ToText();

    private static readonly string Grid = GridFile.Of(GridPainter.Paint(3, 3)).ToText();

    [Fact]
    public void What_is_written_reads_back_as_the_same_level()
    {
        var level = Load(Level, Grid);
        Assert.Equal(Level, LevelFile.Parse("", Level).ToText());
        Assert.Equal(Grid, GridFile.Of(level.MapConfig).ToText());
        // The draft counts from the field's corner and the file from the grid's, so the cow put at
        // 4, 0 is found at 8, 10.
        Assert.Equal(new(1, ObjectKinds.Find("cow_black")!, 8, 10, Direction.Up), level.MapObjects[1]);
        Assert.Equal([new(AnimalSubType.Brown, 3)], level.Coops.Single().SubTypes);
        // The animal in the coop uses up id 3, so the button, although entry 3, has id 4.
        Assert.Equal((4, 1), (level.TriggerMapObjects[0].Id, level.TriggerMapObjects[0].TriggerId));
        Assert.Equal("", level.Validate());
    }

    [Theory]
    [InlineData("\"x\": 8,", "\"x\": 8", "line 7 ($.objects[1])")]
    [InlineData("\"x\": 8,", "", "line 7 ($.objects[1])")]
    [InlineData("\"trigger\"", "\"triger\"", "line 9 ($.objects[3].triger)")]
    [InlineData("\"Brown\"", "\"Pink\"", "line 8 ($.objects[2].animals[0].subType)")]
    [InlineData("cow_black", "cow_pink", "objects[1]: unknown kind \"cow_pink\"")]
    [InlineData("3x3", "3x30", "grid: unknown grid \"3x30\"")]
    [InlineData("meadow", "moon", "theme: unknown theme \"moon\"")]
    [InlineData("\"id\": 3", "\"id\": 1", "objects[2]: id 1 is used twice")]
    [InlineData("\"id\": 1", "\"id\": 7", "objects[1]: its id must be 1")]
    [InlineData("\"x\": 8", "\"x\": 6", "objects[1]: it overlaps object 0")]
    [InlineData("\"x\": 8", "\"x\": 18", "objects[1]: it lies outside the grid")]
    [InlineData(", \"trigger\": 1", "", "objects[3]: buttons and switchable fences")]
    [InlineData("coop_pig", "coop_pig_sideways", "objects[2]: a coop_pig_sideways cannot face Up")]
    public void A_faulty_level_is_refused_with_its_file_and_entry(string right, string wrong, string message) =>
        Assert.StartsWith($"Levels/a.json, {message}", Refusal(Level.Replace(right, wrong), Grid));

    /// <summary>
    /// Rows count from 0. Dropping one sign leaves 18 of 19, and a bale is a known kind of object
    /// but not a light.
    /// </summary>
    [Theory]
    [InlineData("EEEEEEE", "EEEEEE", "rows[24]: it is not 19 cells long")]
    [InlineData("EEEEEEE", "EEE?EEE", "rows[24]: unknown sign '?'")]
    [InlineData("EEEEEEE", "vvvvvvv", "rows: there is no exit")]
    [InlineData("traffic_light", "bale", "trafficLights[0]: unknown kind of light \"bale\"")]
    public void A_faulty_grid_is_refused_with_its_file_and_entry(string right, string wrong, string message) =>
        Assert.Equal($"Grids/3x3.json, {message}", Refusal(Level, Grid.Replace(right, wrong)));

    [Fact]
    public void Validating_a_list_reports_every_bad_entry()
    {
        using var scene = new TestScene();
        var good = Load(Level, Grid);
        var zeroTime = good with { MockPlayersTimes = [3, 0, 7] };
        new LevelsOrderConfig
        {
            // Entry 2 is the good one; a null entry or config is reported and the list is still
            // read to its end.
            Levels = [null!, new(() => null), new(good), new(zeroTime), new(good with { MapObjects = [] })],
        }.Validate();
        scene.ExpectLogged("Level info is null, index: 0");
        scene.ExpectLogged("Config is null, index: 1");
        scene.ExpectLogged("Wrong setup, index: 3. Er: MockPlayersTimes wrong setup in a");
        scene.ExpectLogged("Wrong setup, index: 4. Er: No map objects in a");
    }

    [Fact]
    public void Levels_on_one_grid_share_it_rather_than_each_keeping_a_copy()
    {
        int gridReads = 0;
        var library = new LevelLibrary(path => path switch
        {
            "Levels/a.json" or "Levels/b.json" => Level,
            "Grids/3x3.json" => ReadGrid(),
            _ => null,
        });
        CoreConfig a = library.FindLevel("a")!, b = library.FindLevel("b")!, again = library.FindLevel("a")!;
        Assert.Same(a.MapConfig.CellInfos, b.MapConfig.CellInfos);
        Assert.Same(a.MapConfig.CellInfos, again.MapConfig.CellInfos);
        // Three lookups of two levels, but one read of the grid.
        Assert.Equal(1, gridReads);
        Assert.Equal(Grid, GridFile.Of(b.MapConfig).ToText());

        string ReadGrid()
        {
            gridReads++;
            return Grid;
        }
    }

    [Fact]
    public void Every_shipped_level_loads_and_is_valid() => Assert.All(
        LevelLibrary.Shipped.MainLevels().Levels.Concat(LevelLibrary.Shipped.LoopedLevels().Levels),
        info => Assert.Equal("", info.Config.Validate()));

    [Theory]
    [InlineData(3, 3)]
    [InlineData(8, 3)]
    [InlineData(3, 11)]
    [InlineData(8, 11)]
    public void The_camera_keeps_any_board_large_and_clear_of_the_HUD(int columns, int rows)
    {
        var site = new BoardSite(GridPainter.Paint(columns, rows));
        Vector2 nearLeft = OnScreen(site.Ring.Min), farRight = OnScreen(site.Ring.Max);
        Assert.True(nearLeft is { X: >= 0, Y: > BoardFraming.BOTTOM_HUD } && farRight.Y < Screen.HEIGHT - BoardFraming.TOP_HUD);
        // The board must also come close to a limit: within 160 of the left edge or within 80 of
        // the upper HUD.
        Assert.True(nearLeft.X < 160 || farRight.Y > Screen.HEIGHT - BoardFraming.TOP_HUD - 80);

        // The second ground coordinate is Z in the world.
        Vector2 OnScreen(Vector2 ground) => site.Framing.ScreenPointOf(new(ground.X, 0, ground.Y));
    }

    private static string Refusal(string level, string grid) => Assert.Throws<LevelFileException>(() => Load(level, grid)).Message;

    /// <summary>
    /// Any other path gives null, which is how grid 3x30 comes to be refused as unknown.
    /// </summary>
    private static CoreConfig Load(string level, string grid) =>
        new LevelLibrary(path => path switch { "Levels/a.json" => level, "Grids/3x3.json" => grid, _ => null }).FindLevel("a")!;
}
