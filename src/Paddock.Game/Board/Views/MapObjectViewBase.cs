namespace Paddock.Game.Board.Views;

/// <summary>What a board object looks like.</summary>
public abstract class MapObjectViewBase : Component
{
    public event Action<MapObjectViewBase>? OnDestroyed;

    /// <summary>The object's board id.</summary>
    public virtual int Id => -1;

    /// <summary>Told to go: it is still in the scene until the end of the frame.</summary>
    public bool IsLeaving { get; private set; }

    public virtual void DestroySelf()
    {
        IsLeaving = true;
        OnDestroyed?.Invoke(this);
        Node.Destroy();
    }
}
