using Paddock.Content.UI.Meta;
using Paddock.Game.Board.Layouts;

namespace Paddock.Content.Locations;

/// <summary>The scene of each location: its town, with the town screen over it.</summary>
public static class LocationScenes
{
    public static IReadOnlyList<string> Names { get; } = ["Meadow", "Orchard", "Lakeside", "Highland"];

    public static IEnumerable<KeyValuePair<string, Template<Node>>> All =>
        Names.Select((name, index) => KeyValuePair.Create<string, Template<Node>>(name, () => Create(index)));

    // The towns are only looked up when their models are made: building the list of them is no work for the launch.
    public static LocationOrderConfig Order() => new()
    {
        LocationConfigs = [.. Names.Select((name, index) => new LocationConfig(name) { MakeModels = () => Towns.All[index].MakeModels() })],
    };

    private static Node Create(int index)
    {
        var town = Towns.Create(index);
        var camera = town.Node.FindAll<Camera>().Single(camera => camera.Node.FindInParents<Stage>() is null);
        return new Node(Names[index]).Holding(town, MetaScreen.Create(camera));
    }
}
