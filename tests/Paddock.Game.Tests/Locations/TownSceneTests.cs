using Paddock.Content.Locations;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Construction;

namespace Paddock.Game.Tests.Locations;

public class TownSceneTests
{
    private const int TRIANGLE_BUDGET = 90_000;

    // A building that the table names and the scene lacks is silently left out of the game.
    [Fact]
    public void Every_town_has_the_buildings_of_the_locations_table()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs);
        foreach (var (index, location) in Towns.All.Index())
        {
            var configured = game.Get<IGameConfigManager>().GetPhases(index).SelectMany(phase => phase).ToList();
            Assert.Equal(configured.Select(it => it.Id).Order(), location.Sites.Select(site => site.Blueprint.Id).Order());
            Assert.All(configured, building => Assert.Equal(Blueprint.STAGES, building.Stages.Count));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_stage_can_be_built_and_the_finished_town_stays_within_budget(int location)
    {
        using var scene = new TestScene();
        var town = scene.Add(Towns.Create(location));
        foreach (var building in town.Buildings)
            building.Initialize(0);
        scene.Step();

        for (int stage = 1; stage <= Blueprint.STAGES; stage++)
        {
            foreach (var building in town.Buildings)
                building.StartBuild(stage);
            scene.Step();
            string[] works = [$"Stage {stage}/Former stage", $"Stage {stage}/Scaffolding"];
            Assert.All(town.Buildings, building => Assert.Equal(works, Shown(building)));

            foreach (var building in town.Buildings)
                building.EndBuild();

            // The next build starts while this one still bounces.
            scene.Wait(0.5f);
            Assert.All(town.Buildings, building => Assert.Equal([$"Stage {stage}/Model"], Shown(building)));
        }

        Assert.InRange(scene.FindAll<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount), 1, TRIANGLE_BUDGET);
    }

    [Fact]
    public void A_stage_that_was_prepared_is_raised_and_finished_without_drawing_a_model_again()
    {
        using var scene = new TestScene();
        var blueprint = new Shed();
        var building = scene.Add(new Site(blueprint, 0, 0, 0).Create(Color.White));
        building.Initialize(0);
        scene.Step();

        building.PrepareStageAfter(0);
        Assert.Equal([1, 2], blueprint.Drawn);

        building.StartBuild(1);
        scene.Step();
        building.EndBuild();
        scene.Wait(1.5f);
        Assert.Equal([$"Stage 1/Model"], Shown(building));
        Assert.Equal([1, 2], blueprint.Drawn);
    }

    private static IEnumerable<string> Shown(Building building) =>
        from stage in building.Stages
        from part in stage.Node.Children
        where part.FindAll<MeshRenderer>().Exists(renderer => renderer.Node.IsActiveInScene)
        select $"{stage.Node.Name}/{part.Name}";

    private sealed class Shed() : Blueprint("Shed")
    {
        public List<int> Drawn { get; } = [];

        protected override Model Draw(Model m, int stage)
        {
            Drawn.Add(stage);
            return m.Block((0, 0, 0), (1, stage, 1), 0xFFF4D8);
        }
    }
}
