using System.Runtime.CompilerServices;
using Paddock.Game.Board.Model;
using Paddock.Game.Tools;

namespace Paddock.Game.Board.Movement;

// A "carried step" is what is left of a frame's distance on reaching a point. Spending it on the next leg keeps the speed even.
// The legs of a move are pooled, and each resumes its caller at once rather than through the frame's queue (so they do not
// capture the context), so that an animal on its way allocates nothing.
public sealed partial class MovableMapObjectController
{
    // How many of its own lengths behind the animal the point lies that must have left the screen.
    private const float CAMERA_OFFSET_CHECK = -1.8f;

    private float FrameStep => Time.Delta * _speed.CurrentSpeed;

    private async Task Move(Direction direction, CancellationToken token)
    {
        _followsFootprint = false;
        _isMoving.Value = true;
        _speed.Start();
        ObjectModel.Direction = direction;
        UpdateRotation(direction.GetRotation());
        try
        {
            await MoveLooped(token).ConfigureAwait(false);
        }
        catch (RoadException fault)
        {
            Log.Error($"{fault.Message} in {_board.LevelId}");
        }
        finally
        {
            // A cancelled move was stopped already, and a newer one may be running in its place.
            if (!token.IsCancellationRequested)
                StopMoving();
        }
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask MoveLooped(CancellationToken token)
    {
        float? carriedStep = null;
        while (true)
        {
            var ahead = MapModel.GetNextCellForModel(ObjectModel, Direction, MOVEMENT_STEP);
            switch (ahead?.CellType)
            {
                case CellType.PlayArea when MapModel.MoveSteps(ObjectModel, Direction, MOVEMENT_STEP):
                    carriedStep = await MoveToPosition(FootprintCenter, carriedStep, token).ConfigureAwait(false);
                    continue;
                case CellType.PlayArea:
                    Collide();
                    MapModel.GetModelsToHit(ObjectModel, Direction, MOVEMENT_STEP).ForEach(model => model.Controller?.HitBy(this));
                    return;
                case CellType.Road when MapModel.IsMovePossible(ObjectModel, Direction, 1):
                    _isOnRoad.Value = true;
                    await MoveToStable(carriedStep, token).ConfigureAwait(false);
                    return;
                case CellType.Road:
                    Collide();
                    return;
                case null or CellType.Stable:
                    await RunOffScreen(carriedStep, token).ConfigureAwait(false);
                    return;
                default:
                    throw new ArgumentOutOfRangeException(nameof(ahead), $"A hole at X:{ahead.X} Y:{ahead.Y} in {_board.LevelId}");
            }
        }
    }

    private void Collide()
    {
        StopMoving();
        OnCollided?.Invoke();
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<float> MoveToPosition(Vector3 target, float? carriedStep, CancellationToken token)
    {
        // Also when nothing is left to carry: this frame's distance is spent either way.
        if (carriedStep is { } carried)
        {
            UpdatePosition(Position.MoveTowards(target, carried));
            await Flow.NextFrame(token);
        }

        while (true)
        {
            float leftOver = FrameStep - Vector3.Distance(Position, target);
            UpdatePosition(Position.MoveTowards(target, FrameStep));
            if (leftOver >= 0)
                return leftOver;

            await Flow.NextFrame(token);
        }
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask RunOffScreen(float? carriedStep, CancellationToken token)
    {
        MapModel.Remove(ObjectModel);
        var forward = Direction.GetVector();
        var behind = forward * (Math.Max(Width, Height) * CAMERA_OFFSET_CHECK);
        UpdatePosition(Position + forward * (carriedStep ?? 0));
        await Flow.NextFrame(token);
        while (Camera.Main?.IsPointVisible(Position + behind) == true)
        {
            UpdatePosition(Position + forward * FrameStep);
            await Flow.NextFrame(token);
        }

        EnterStable();
    }
}
