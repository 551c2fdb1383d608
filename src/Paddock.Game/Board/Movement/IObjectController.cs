namespace Paddock.Game.Board.Movement;

/// <summary>The logic of one board object, which its view follows.</summary>
public interface IObjectController : IDisposable
{
    event Action<Vector3>? OnPositionChanged;

    /// <summary>Raised with the animal that bumped into it.</summary>
    event Action<MovableMapObjectController>? OnHitBy;

    Quaternion Rotation { get; }
    Vector3 Position { get; }
    int Id { get; }

    void HitBy(MovableMapObjectController animal);
}
