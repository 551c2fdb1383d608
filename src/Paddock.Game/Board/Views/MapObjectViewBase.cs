namespace Paddock.Game.Board.Views;

/// <summary>What a board object looks like.</summary>
public abstract class MapObjectViewBase : Component
{
    public event Action<MapObjectViewBase>? OnDestroyed;

    /// <summary>The object's board id.</summary>
    public virtual int Id => -1;

    public virtual void DestroySelf()
    {
        OnDestroyed?.Invoke(this);
        Node.Destroy();
    }
}
