using Paddock.Content.Board;
using Paddock.Content.Locations;
using Paddock.Game.Frame.States;

namespace Paddock.Content.Frame;

/// <summary>Every scene that the game loads by name.</summary>
public static class SceneList
{
    public static IReadOnlyDictionary<string, Template<Node>> All { get; } = new Dictionary<string, Template<Node>>(LocationScenes.All)
    {
        [GameCoreState.CORE_SCENE] = CoreScene.Create,
    };
}
