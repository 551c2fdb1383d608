using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Movement;

/// <summary>Ties a footprint to a place in the world and passes on hits. A plain obstacle needs no more.</summary>
public class MapObjectController<TConfig> : IObjectController
{
    public MapObjectController(TConfig config, MapModel mapModel, ObjectModel objectModel, int id, float cellSize)
    {
        (Config, MapModel, ObjectModel, Id, CellSize) = (config, mapModel, objectModel, id, cellSize);
        if (objectModel.RootCell is not null)
            Position = FootprintCenter;
        objectModel.Controller = this;
        objectModel.OnPositionChanged += HandlePositionChange;
    }

    public event Action<Vector3>? OnPositionChanged;
    public event Action<MovableMapObjectController>? OnHitBy;

    public TConfig Config { get; }
    public ObjectModel ObjectModel { get; }
    public int Id { get; }
    public Vector3 Position { get; private set; }
    public virtual Quaternion Rotation => Direction.GetRotation();
    public Direction Direction => ObjectModel.Direction;

    /// <summary>Its extent along x, in world units.</summary>
    public float Width => ObjectModel.Width * CellSize;

    /// <summary>Its extent along z, in world units.</summary>
    public float Height => ObjectModel.Height * CellSize;

    /// <summary>Where the grid has it, which a running animal has not reached yet.</summary>
    public Vector3 FootprintCenter => ObjectModel.Rect.WorldCenter(CellSize);

    protected MapModel MapModel { get; }
    protected float CellSize { get; }

    public virtual void HitBy(MovableMapObjectController animal) => OnHitBy?.Invoke(animal);

    public virtual void Dispose()
    {
        ObjectModel.OnPositionChanged -= HandlePositionChange;
        if (ObjectModel.RootCell is not null)
            MapModel.Remove(ObjectModel);
    }

    protected virtual void HandlePositionChange(CellModel? newRootCell)
    {
        if (newRootCell is not null)
            UpdatePosition(FootprintCenter);
    }

    protected virtual void UpdatePosition(Vector3 position)
    {
        Position = position;
        OnPositionChanged?.Invoke(position);
    }
}
