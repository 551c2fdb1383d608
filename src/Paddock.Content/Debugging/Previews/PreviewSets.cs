using Paddock.Content.Board.Files;
using Paddock.Content.Kit;
using Paddock.Game.Board.Scenery;

namespace Paddock.Content.Debugging.Previews;

/// <summary>The places in which previews are staged.</summary>
public static class PreviewSets
{
    /// <summary>An empty level of so many animal breadths, with its camera.</summary>
    public static LevelEnvironment Paddock(int columns, int rows)
    {
        var level = new LevelDraft(columns, rows).Build("preview");
        var environment = level.LevelEnvironmentPrefab();
        level.MapConfig.MapPrefab?.Instantiate(environment.TempRoot);
        return environment;
    }

    /// <summary>Shows a model from all sides, starting with its face.</summary>
    public static Node Turntable(IHasNode model) => new Node("Turntable")
        .Holding(model)
        .Looping(table => new Clip(12, loop: true).Turn(table, phase => new(0, 130 + 360 * phase, 0)));
}
