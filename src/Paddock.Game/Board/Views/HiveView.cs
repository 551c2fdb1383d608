using Paddock.Game.Board.Movement;

namespace Paddock.Game.Board.Views;

/// <summary>A hive, which breaks at the first bump and goes when its bees have flown.</summary>
public sealed class HiveView : MapObjectView
{
    public const string DESTROY = "Destroy";

    private bool _isDestroying;

    public required Animator Animator { get; init; }
    public float DestroyDuration { get; init; } = 2;

    protected override void HitByAnimal(MovableMapObjectController animal)
    {
        if (!_isDestroying)
            Break().Forget();
    }

    private async Task Break()
    {
        _isDestroying = true;
        Animator.SetTrigger(DESTROY);
        await Delay(DestroyDuration);
        DestroySelf();
    }
}
