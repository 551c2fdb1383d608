using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;
using R3;

namespace Paddock.Game.Board.Movement;

/// <summary>
/// An animal. Sent off along its axis, it runs until it bumps into something or reaches a road, follows the road and joins the stable.
/// Its footprint goes ahead in steps of two cells, and its position catches up before the next step is taken.
/// </summary>
public sealed partial class MovableMapObjectController : MapObjectController<AnimalConfig>
{
    public const int MOVEMENT_STEP = 2;

    private readonly StableManager _stableManager;
    private readonly IBoard _board;
    private readonly SpeedController _speed;
    private readonly RotationController _rotation;
    private readonly CancellationSlot _movement = new();
    private readonly ReactiveProperty<bool> _isMoving = new();
    private readonly ReactiveProperty<bool> _isOnRoad = new();

    // A move animates the way to its footprint itself; at all other times the animal jumps to wherever the footprint is put.
    private bool _followsFootprint = true;

    public MovableMapObjectController(
        StableManager stableManager, AnimalConfig animalConfig, int id, ObjectModel objectModel, IBoard board,
        float cellSize, float speed, float accelerationTime, float rotationSpeed)
        : base(animalConfig, board.MapModel, objectModel, id, cellSize)
    {
        (_stableManager, _board) = (stableManager, board);
        _speed = new SpeedController(0, speed, speed / accelerationTime);
        _rotation = new RotationController(rotationSpeed, Direction.GetRotation());
        _rotation.OnRotationChange += HandleRotationChange;
        objectModel.OnDirectionChanged += HandleDirectionChange;
    }

    /// <summary>Raised with every change of its rotation.</summary>
    public event Action<Quaternion>? OnDirectionChanged;

    public event Action? OnStableReached;
    public event Action? OnCollided;

    /// <summary>Something scared it into running.</summary>
    public event Action? OnDanger;

    /// <summary>Whether it is seen to walk; false while it waits on a road.</summary>
    public ReadOnlyReactiveProperty<bool> IsMoving => _isMoving;

    /// <summary>Whether it has left the play area, and with it the player's hands.</summary>
    public ReadOnlyReactiveProperty<bool> IsOnRoad => _isOnRoad;

    /// <summary>Up in the tornado, which counts on its footprint staying put: not even a hive can scare it off.</summary>
    public bool IsAirborne { get; set; }

    public bool IsJoiningStable { get; private set; }
    public override Quaternion Rotation => _rotation.Rotation;

    /// <summary>Sets off forward or backward along its axis, unless it is under way already or off the grid.</summary>
    public bool TryToMove(Direction direction, bool danger = false)
    {
        bool isBusy = _isMoving.Value || _isOnRoad.Value || IsAirborne;
        if (isBusy || ObjectModel.RootCell is null || !ObjectModel.PossibleMoveDirections.Contains(direction))
            return false;

        if (danger)
            OnDanger?.Invoke();
        Move(direction, _movement.Restart()).Forget();
        return true;
    }

    /// <summary>Ends the move at once, on the cells that the animal holds.</summary>
    public void StopMoving()
    {
        _movement.Cancel();
        _speed.Stop();
        _isMoving.Value = false;
        _followsFootprint = true;
        HandlePositionChange(ObjectModel.RootCell);
    }

    /// <summary>Spares an animal on the road the rest of its way.</summary>
    public bool TryEnterStableImmediately()
    {
        if (!_isOnRoad.Value || IsJoiningStable)
            return false;

        _movement.Cancel();
        EnterStable();
        return true;
    }

    /// <summary>The view goes first, so the last animal wins the level before it can overflow the stable.</summary>
    public void EnterStable()
    {
        IsJoiningStable = true;
        OnStableReached?.Invoke();
        _stableManager.AddAnimal(Id, Config);
    }

    public void UpdateRotation(Quaternion rotation) => _rotation.SetRotation(rotation);

    public override void Dispose()
    {
        base.Dispose();
        ObjectModel.OnDirectionChanged -= HandleDirectionChange;
        _rotation.OnRotationChange -= HandleRotationChange;
        _speed.Dispose();
        _rotation.Dispose();
        _movement.Cancel();
    }

    protected override void HandlePositionChange(CellModel? newRootCell)
    {
        if (_followsFootprint)
            base.HandlePositionChange(newRootCell);
    }

    private void HandleDirectionChange(Direction direction)
    {
        if (_followsFootprint)
            UpdateRotation(direction.GetRotation());
    }

    private void HandleRotationChange(Quaternion rotation) => OnDirectionChanged?.Invoke(rotation);
}
