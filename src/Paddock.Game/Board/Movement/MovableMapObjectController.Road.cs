using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Movement;

public sealed partial class MovableMapObjectController
{
    private async Task MoveToStable(float? carriedStep, CancellationToken token)
    {
        while (MapModel.GetNextCellForModel(ObjectModel, Direction, MOVEMENT_STEP)?.CellType != CellType.Stable)
        {
            carriedStep = MapModel.IsShouldRotate(ObjectModel, out var newDirection)
                ? await WaitAndTurn(carriedStep, newDirection, token)
                : await WaitAndMove(carriedStep, token);
        }

        await RunOffScreen(carriedStep, token);
    }

    private async Task<float?> WaitAndMove(float? carriedStep, CancellationToken token)
    {
        await WaitForRoom(ObjectModel.Rect.Swept(Direction, MOVEMENT_STEP), token);
        if (MapModel.MoveSteps(ObjectModel, Direction, MOVEMENT_STEP))
            return await MoveToPosition(FootprintCenter, carriedStep, token);

        Log.Error("Collided on free road");
        return carriedStep;
    }

    private async Task<float?> WaitAndTurn(float? carriedStep, Direction newDirection, CancellationToken token)
    {
        var root = MapModel.CalculateRootCellForRotation(ObjectModel, newDirection, Config.ShiftForRotateTolerance);
        await WaitForRoom(new CellRect(root.X, root.Y, ObjectModel.Height, ObjectModel.Width), token);
        MapModel.Turn(ObjectModel, newDirection, root);
        return await RotateToPosition(FootprintCenter, carriedStep, token);
    }

    // An L-shaped path: it finishes its way along the old axis, and swings round while it sets off along the new one.
    private async Task<float> RotateToPosition(Vector3 target, float? carriedStep, CancellationToken token)
    {
        var corner = Direction.IsVertical() ? Position with { X = target.X } : Position with { Z = target.Z };
        float carried = await MoveToPosition(corner, carriedStep, token);
        _rotation.Rotate(Direction.GetRotation());
        return await MoveToPosition(target, carried, token);
    }

    // The speed is kept meanwhile, so the animal goes on at full pace.
    private async Task WaitForRoom(CellRect area, CancellationToken token)
    {
        var lights = _board.GetTrafficLightsInArea(area);
        while (!MapModel.IsFreeCells(area, ObjectModel) || !AreFree(lights))
        {
            _isMoving.Value = false;
            await Flow.NextFrame(token);
        }

        _isMoving.Value = true;
    }

    private bool AreFree(List<TrafficLightController> lights)
    {
        foreach (var light in lights)
        {
            if (!light.IsFree(ObjectModel))
                return false;
        }

        return true;
    }
}
