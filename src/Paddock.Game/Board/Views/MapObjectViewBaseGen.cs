using Paddock.Game.Board.Movement;

namespace Paddock.Game.Board.Views;

/// <summary>A view that follows one controller, and takes it along when it goes.</summary>
public abstract class MapObjectViewBaseGen<TController> : MapObjectViewBase where TController : class, IObjectController
{
    private bool _isBound;

    public TController Controller { get; private set; } = null!;

    /// <summary>While set, an effect moves the view and its controller does not.</summary>
    public bool CustomMoveModeEnabled { get; protected set; }

    public override int Id => Controller.Id;

    public virtual void Constructor(TController controller)
    {
        (Controller, _isBound) = (controller, true);
        controller.OnPositionChanged += UpdatePosition;
        controller.OnHitBy += HitByAnimal;
        SnapToController();
    }

    public override void DestroySelf()
    {
        base.DestroySelf();
        Release();
    }

    protected override void OnDestroy() => Release();

    /// <summary>Stops listening to the controller; called once, however the view ends.</summary>
    protected virtual void Unbind()
    {
        Controller.OnPositionChanged -= UpdatePosition;
        Controller.OnHitBy -= HitByAnimal;
    }

    protected virtual void HitByAnimal(MovableMapObjectController animal) { }

    protected virtual void UpdatePosition(Vector3 position)
    {
        if (!CustomMoveModeEnabled)
            Node.Position = position;
    }

    protected void SnapToController() => (Node.Position, Node.Rotation) = (Controller.Position, Controller.Rotation);

    private void Release()
    {
        if (!_isBound)
            return;

        _isBound = false;
        Unbind();
        Controller.Dispose();
    }
}
