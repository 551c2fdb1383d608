using Paddock.Content.Shapes;
using Paddock.Content.UI.Level;
using Paddock.Game.Board;
using Paddock.Game.Board.Scenery;
using Paddock.Game.Frame;
using Paddock.Game.Frame.States;

namespace Paddock.Content.Board;

/// <summary>The scene of every level. The board and its surroundings are built into it from the level's file.</summary>
public static class CoreScene
{
    private const int WINDOWS_ORDER = 10;

    public static Node Create() => new Node(GameCoreState.CORE_SCENE).Holding(
        new Node("Level").Ref(out var level).As(new Level { EnvironmentRoot = level }),
        new Node("Input").As(new UserInput { DebugMarker = Marker }),
        LevelHud.Create(),
        Windows());

    public static UIRoot Windows() =>
        Canvas.Create("Windows", WINDOWS_ORDER).Ref(out var windows).As(new UIRoot { WindowsRoot = windows.Node });

    private static Node Marker() => new Model().Blob(0, 0.5, Color.White).Build().Shown("Marker").Node;
}
