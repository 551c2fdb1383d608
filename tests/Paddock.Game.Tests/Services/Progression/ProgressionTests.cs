/*
 * Checks the order of levels and locations and how a scene is matched with the save. The services
 * under test are built by hand on a shared save manager, signal bus and set of shipped tables, all
 * made anew for each test. Progress made through a service lands in the save data, which the tests
 * read directly or, after a tick, from the stored save.
 */
using Paddock.Game.Board.Layouts;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Construction;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Saves;
using Paddock.Game.Tests.Services.Configuration;

namespace Paddock.Game.Tests.Services.Progression;

public sealed class ProgressionTests : IDisposable
{
    private readonly Tables _tables = new();
    private readonly SignalBus _signals = new SignalBus().Declare<EventSignal>();
    private readonly PlayerDataManager _saves;

    public ProgressionTests()
    {
        _saves = new PlayerDataManager(_tables.Run.Platform, _tables.Run.Runtime.Preferences);
        // Must run before a test touches PlayerData or builds a service on it.
        _saves.LoadData();
    }

    [Fact]
    public void Main_levels_are_played_once_then_the_loop_repeats_until_an_update_brings_more()
    {
        LevelsOrderConfig main = new() { Levels = [Level(), Level()] };
        LoopedLevelsConfig looped = new() { Levels = [Level(), Level()] };
        var levels = new LevelService(main, looped, _saves, _signals);
        List<int> announced = [];
        // Notes the level number at the moment of the signal. The list runs from 2 to 9 for eight
        // wins, so the number has already moved on when listeners hear of it.
        _signals.Subscribe<EventSignal>(() => announced.Add(levels.GetCurrentLevelNumber()));

        string Win()
        {
            var info = levels.GetCurrentLevelInfo();
            // Tells levels apart by object, so Level() has to return a new instance for each
            // entry.
            string name = main.Levels.Contains(info) ? $"main{main.Levels.IndexOf(info)}" : $"loop{looped.Levels.IndexOf(info)}";
            string played = $"{name}/{levels.GetLoop()}";
            levels.CompleteLevel();
            return played;
        }

        Assert.Equal(["main0/1", "main1/1", "loop0/1", "loop1/1", "loop0/2"], new[] { Win(), Win(), Win(), Win(), Win() });
        // The added level waits for the running loop: loop1/2 is played out first, then main2, and
        // the loop count carries on at 3.
        main.Levels.Add(Level());
        Assert.Equal(["loop1/2", "main2/1", "loop0/3"], new[] { Win(), Win(), Win() });
        Assert.Equal(Enumerable.Range(2, 8), announced);
    }

    [Fact]
    public void Locations_wrap_round_with_nothing_built_while_their_number_grows()
    {
        var locations = Locations("a", "b");
        string visited = "";

        for (int i = 0; i < 5; i++)
        {
            visited += $"{locations.GetCurrentLocation().Scene}{locations.GetLocationNumber()} ";
            _saves.PlayerData.Buildings["Barn"] = new() { Stage = 3 };
            locations.ChangeLocationToNext();
            Assert.Empty(_saves.PlayerData.Buildings);
        }

        // The tick writes the save, which is then read back from storage. Five moves over two
        // locations give a looped count of 3.
        _saves.Tick();
        Assert.Equal("a1 b2 a3 b4 a5 ", visited);
        Assert.Equal(3, TestSave.Read(_tables.Run.Platform)!.LocationInProgressLooped);
    }

    [Fact]
    public void A_scene_shows_the_buildings_that_the_table_knows_at_their_saved_stage()
    {
        var locations = Locations("meadow");
        // Placed out of table order on purpose to show that the phases follow the table. Folly is
        // not in the table, so it is switched off and left out of the phases.
        Building[] buildings = [Site("Silo"), Site("Barn"), Site("Folly")];
        _saves.PlayerData.Buildings["Barn"] = new() { BuildingId = "Barn", Stage = 1 };

        locations.SetLocation(new Node("Town").As(new LocationSettings { Buildings = buildings }));

        Assert.Equal(["Barn", "Silo"], locations.BuildingPhases.Select(phase => phase.Single().Id));
        Assert.Equal([true, true, false], buildings.Select(building => building.Active));
        // Saved stage 1 shows the view at index 1 and hides the one at index 0.
        Assert.Equal([false, true], buildings[1].Stages.Select(stage => stage.Animator.GetBool(BuildingStageView.IS_SHOWING)));
    }

    public void Dispose() => _tables.Dispose();

    private static LevelInfo Level() => new(() => null);

    private static Building Site(string id) =>
        new Node(id).As(new Building { Id = id, TimerTarget = new Node("Timer"), Stages = [Stage(), Stage()] });

    private static BuildingStageView Stage() =>
        new Node("Stage").As(new BuildingStageView { Animator = new Animator().Bool(BuildingStageView.IS_SHOWING) });

    private LocationService Locations(params string[] scenes) =>
        new(new() { LocationConfigs = [.. scenes.Select(scene => new LocationConfig(scene))] }, _saves, _tables.Manager);
}
