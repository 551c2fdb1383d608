/*
 * Takes an animal along the road to the stable, in a loop that either steps two cells or turns.
 * Each leg first waits for its cells and the traffic lights, then claims the cells on the grid,
 * and lastly moves the visible position after them. The distance left over from one leg is handed
 * to the next, and at the end to RunOffScreen.
 */
using System.Runtime.CompilerServices;
using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Movement;

public sealed partial class MovableMapObjectController
{
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask MoveToStable(float? carriedStep, CancellationToken token)
    {
        while (MapModel.GetNextCellForModel(ObjectModel, Direction, MOVEMENT_STEP)?.CellType != CellType.Stable)
        {
            carriedStep = MapModel.IsShouldRotate(ObjectModel, out var newDirection)
                ? await WaitAndTurn(carriedStep, newDirection, token).ConfigureAwait(false)
                : await WaitAndMove(carriedStep, token).ConfigureAwait(false);
        }

        await RunOffScreen(carriedStep, token).ConfigureAwait(false);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<float?> WaitAndMove(float? carriedStep, CancellationToken token)
    {
        await WaitForRoom(ObjectModel.Rect.Swept(Direction, MOVEMENT_STEP), token).ConfigureAwait(false);
        // No frame passes between the end of the wait and this claim, so a refusal is unexpected;
        // it leaves the footprint where it was, and the loop tries again.
        if (MapModel.MoveSteps(ObjectModel, Direction, MOVEMENT_STEP))
            return await MoveToPosition(FootprintCenter, carriedStep, token).ConfigureAwait(false);

        Log.Error("Collided on free road");
        return carriedStep;
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<float?> WaitAndTurn(float? carriedStep, Direction newDirection, CancellationToken token)
    {
        var root = MapModel.CalculateRootCellForRotation(ObjectModel, newDirection, Config.ShiftForRotateTolerance);
        // Height and Width are swapped because the model has not turned yet. Turn claims cells
        // without checking them, so this wait is what keeps it off cells that others hold.
        await WaitForRoom(new CellRect(root.X, root.Y, ObjectModel.Height, ObjectModel.Width), token).ConfigureAwait(false);
        MapModel.Turn(ObjectModel, newDirection, root);
        return await RotateToPosition(FootprintCenter, carriedStep, token).ConfigureAwait(false);
    }

    // An L-shaped path: it finishes its way along the old axis, and swings round while it sets off along the new one.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<float> RotateToPosition(Vector3 target, float? carriedStep, CancellationToken token)
    {
        // Turn has already set Direction to the new facing. Going from Right to Up, from x 3, z 5
        // to x 6, z 9, the corner is x 6, z 5.
        var corner = Direction.IsVertical() ? Position with { X = target.X } : Position with { Z = target.Z };
        float carried = await MoveToPosition(corner, carriedStep, token).ConfigureAwait(false);
        _rotation.Rotate(Direction.GetRotation());
        return await MoveToPosition(target, carried, token).ConfigureAwait(false);
    }

    // The speed is kept meanwhile, so the animal goes on at full pace.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask WaitForRoom(CellRect area, CancellationToken token)
    {
        while (!MapModel.IsFreeCells(area, ObjectModel) || !_board.AreTrafficLightsFree(area, ObjectModel))
        {
            // Only IsMoving drops; IsOnRoad stays true, so TryToMove still refuses a second move.
            _isMoving.Value = false;
            await Flow.NextFrame(token);
        }

        _isMoving.Value = true;
    }
}
