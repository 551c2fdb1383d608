/*
 * Ends the level in play, toggles its grid or logs its number. Each of these cheats goes through
 * InLevel, which resolves the level's state and map at the moment of the call, and only while
 * IsInLevel holds; otherwise it just logs NO_LEVEL.
 */
using Paddock.Game.Board;
using Paddock.Game.Board.Views;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Progression;
using Paddock.Game.Tools;

namespace Paddock.Game.Debugging;

// The cheats that need a level.
public sealed partial class DebugConsole
{
    public const string NO_LEVEL = "No level is being played";

    public required Template<CellView> CellViewPrefab { get; init; }

    public void LoseLevel() => InLevel((level, _) => level.EndByHand(won: false));

    public void CompleteLevel() => InLevel((level, _) => level.EndByHand(won: true));

    // The grid goes with its level's scene, so the scene is asked whether it is shown.
    public void ShowHideGrid() => InLevel((_, map) =>
    {
        if (map.LevelEnvironment.CellsRoot.Children.Count > 0)
            map.LevelEnvironment.CellsRoot.DestroyChildren();
        else
            ShowGrid(map);
    });

    public void LogLevelNumber() => InLevel((_, map) =>
        Log.Info($"======CURRENT_CORE_CONFIG {map.CoreConfig.Id}, LEVEL_NUMBER {Resolve<LevelService>().GetCurrentLevelNumber()}======"));

    private void InLevel(Action<GameCoreState, MapManager> action)
    {
        if (IsInLevel)
            action(Resolve<GameCoreState>(), Resolve<MapManager>());
        else
            Log.Info(NO_LEVEL);
    }

    private void ShowGrid(MapManager map)
    {
        var model = map.MapModel;
        float cellSize = map.CoreConfig.MapConfig.CellSize;
        // Visits only cells whose x and y are both odd: a model of 6 by 4 gives x of 1, 3, 5 and y
        // of 1, 3, so six views. A width or height of 1 or less gives none.
        for (int x = 1; x < model.Width; x += 2)
        {
            for (int y = 1; y < model.Height; y += 2)
                CellViewPrefab.Instantiate(map.LevelEnvironment.CellsRoot).Constructor(model.GetCell(x, y), cellSize, model);
        }
    }
}
