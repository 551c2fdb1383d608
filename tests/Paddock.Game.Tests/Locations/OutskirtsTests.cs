using Paddock.Content.Board;
using Paddock.Content.Board.Scenery;

namespace Paddock.Game.Tests.Locations;

public class OutskirtsTests
{
    [Theory]
    [InlineData(3, 3)]
    [InlineData(3, 11)]
    [InlineData(8, 3)]
    [InlineData(8, 11)]
    public void Nothing_stands_on_a_road_or_hides_the_field(int columns, int rows)
    {
        using var scene = new TestScene();
        var site = new BoardSite(GridPainter.Paint(columns, rows));
        foreach (var theme in LevelThemes.All)
        {
            var camera = scene.Add(site.Framing.CreateCamera(theme));
            var points =
                from renderer in scene.Add(theme.Location.Outskirts.Around(site)).FindAll<MeshRenderer>()
                from vertex in renderer.Mesh.Vertices
                select renderer.Node.ToWorld(vertex.Position);

            Assert.DoesNotContain(points, point => !site.IsOpenLand(point, margin: 0) || HidesField(point));

            bool HidesField(Vector3 point) => camera.ScreenPointToRay(camera.WorldToScreenPoint(point)).AtHeight(0) is var behind
                && site.Field.Contains(new(behind.X, behind.Z));
        }
    }
}
