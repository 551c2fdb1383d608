/*
 * Lifts the animals in play, except carts, and lets Reshuffle plan a place for each. The tornado
 * then carries the views from where they are to those places, and only after it ends do the
 * footprints take them over on the board. The slides and turns that Reshuffle makes are on the
 * board before the tornado starts.
 */
using Paddock.Game.Board;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;
using Paddock.Game.Boosters.Effects;

namespace Paddock.Game.Boosters.Appliers;

/// <summary>Reshuffles the animals on the play area while a tornado carries them to their new places.</summary>
public sealed class RefreshApplier(
    MapManager mapManager,
    StableManager stableManager,
    int nextToRoadAmount,
    BoostersStorage boostersStorage) : BoosterApplierBase
{
    public override async Task Apply(CancellationToken cancellationToken)
    {
        var (board, environment) = (mapManager.MapModel, mapManager.LevelEnvironment);
        var tornado = boostersStorage.CreateEffect<RefreshBooster>(BoosterType.Refresh, environment.BoosterRoot);
        var animals = GetAnimals();
        // All are stopped before Reshuffle reads and shifts their footprints, so no run is still
        // changing them.
        animals.ForEach(PickUp);
        var newPositions = new Reshuffle(board, animals).GetNewPositions(stableManager.Stable, nextToRoadAmount);

        tornado.Initialize([.. newPositions.Select(GetBoosterData)], environment.Size);
        await tornado.Play(cancellationToken, destroySelf: true);
        if (cancellationToken.IsCancellationRequested)
            return;

        // The moves that follow must all be made together: each place is a footprint from this
        // same group, and Receive frees no old cells.
        animals.ForEach(PutDown);
        foreach (var move in newPositions)
            move.Position.Receive(move.Animal.Controller.ObjectModel, board);
    }

    private List<MovableMapObjectView> GetAnimals() =>
        [.. mapManager.Animals.Where(animal => animal.IsInPlay && animal.Controller.Config.Type != AnimalType.Cart)];

    private static void PickUp(MovableMapObjectView animal)
    {
        // The view is detached first, so it does not jump when the stop puts the controller on its
        // footprint.
        animal.ChangeCustomPositionMode(true);
        animal.Controller.StopMoving();
        animal.Controller.IsAirborne = true;
    }

    private static void PutDown(MovableMapObjectView animal)
    {
        animal.Controller.IsAirborne = false;
        animal.ChangeCustomPositionMode(false);
    }

    private ObjectToMove GetBoosterData(Reshuffle.Move move)
    {
        var (node, end) = (move.Animal.Node, move.Position);
        float cellSize = mapManager.CoreConfig.MapConfig.CellSize;
        return new(node, node.Position, node.Rotation, end.Rect.WorldCenter(cellSize), end.Direction.GetRotation());
    }
}
