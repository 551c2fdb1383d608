using Paddock.Game.Board.Effects;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Movement;
using Paddock.Game.Board.Scenery;
using Paddock.Game.Services.Audio;
using R3;

namespace Paddock.Game.Board.Views;

/// <summary>An animal as the player sees and touches it. The collider on its own node is what presses and triggers find.</summary>
public sealed class MovableMapObjectView : MapObjectViewBaseGen<MovableMapObjectController>
{
    public const string MOVING = "Moving";
    public const string REJECT = "Reject";
    public const string HIT_BY = "HitBy";
    public const string COLLIDE = "Collide";

    private IDisposable? _subscriptions;

    public required Animator Animator { get; init; }

    /// <summary>With <see cref="RootBone"/>, what a skin is fitted to.</summary>
    public required SkinnedMeshRenderer SkinnedMesh { get; init; }

    public required Node RootBone { get; init; }
    public EmojiBubble? EmojiBubble { get; init; }
    public AnimalEffect? DangerEffect { get; init; }
    public AnimalEffect? StarsEffect { get; init; }

    /// <summary>It has left through the stable, or a booster is taking it there.</summary>
    public bool StableReached { get; set; }

    /// <summary>The twin in the stable that a hint is flying it to.</summary>
    public StableManager.StableEntity? AwaitedBy { get; set; }

    /// <summary>On the play area and in no effect's hands, so that a booster may take it.</summary>
    public bool IsInPlay => !StableReached && !CustomMoveModeEnabled && !Controller.IsOnRoad.CurrentValue;

    public override void Constructor(MovableMapObjectController controller)
    {
        base.Constructor(controller);
        StableReached = false;
        controller.OnDirectionChanged += HandleRotationChange;
        controller.OnStableReached += HandleStableReach;
        controller.OnCollided += PlayCollideAnimation;
        controller.OnDanger += PlayDangerEffect;
        Node.Get<BoxCollider>()?.OnTriggerEnter += HandleTriggerEnter;
        _subscriptions =
            Disposable.Combine(controller.IsOnRoad.Subscribe(HandleRoadReach), controller.IsMoving.Subscribe(PlayMoveAnimation));
    }

    /// <summary>Passes on the player's wish; false while the animal is too busy even to refuse.</summary>
    public bool TryToMove(Direction direction)
    {
        if (CustomMoveModeEnabled || Controller.IsMoving.CurrentValue)
            return false;

        HapticService.SmallVibration();
        if (direction != Controller.Direction)
            ForceHideEmoji();
        if (!Controller.TryToMove(direction))
            Animator.SetTrigger(REJECT);
        return true;
    }

    public void ShowEmoji(EmojiType type) => EmojiBubble?.ShowAndHide(type);

    public void ForceHideEmoji() => EmojiBubble?.ForceHide();

    /// <summary>Lends the view to an effect, or takes it back to wherever its controller has got to meanwhile.</summary>
    public void ChangeCustomPositionMode(bool enabled)
    {
        CustomMoveModeEnabled = enabled;
        if (!enabled)
            SnapToController();
    }

    protected override void Unbind()
    {
        _subscriptions?.Dispose();
        Node.Get<BoxCollider>()?.OnTriggerEnter -= HandleTriggerEnter;
        Controller.OnDirectionChanged -= HandleRotationChange;
        Controller.OnStableReached -= HandleStableReach;
        Controller.OnCollided -= PlayCollideAnimation;
        Controller.OnDanger -= PlayDangerEffect;
        base.Unbind();
    }

    protected override void HitByAnimal(MovableMapObjectController animal) => PlayHitByAnimation();

    private void PlayHitByAnimation()
    {
        if (Controller.IsMoving.CurrentValue)
            return;

        ShowEmoji(EmojiType.Angry);
        Animator.SetTrigger(HIT_BY);
    }

    private void HandleRotationChange(Quaternion rotation)
    {
        if (!CustomMoveModeEnabled)
            Node.Rotation = rotation;
    }

    private void HandleRoadReach(bool onRoad)
    {
        if (onRoad)
            ShowEmoji(EmojiType.Happy);
    }

    private void HandleTriggerEnter(BoxCollider trigger)
    {
        if (trigger.Node.Get<MovableDisappearArea>() is not null)
            Controller.TryEnterStableImmediately();
    }

    private void HandleStableReach()
    {
        StableReached = true;
        DestroySelf();
    }

    private void PlayMoveAnimation(bool isMoving) => Animator.SetBool(MOVING, isMoving);

    private void PlayCollideAnimation()
    {
        HapticService.MediumVibration();
        Animator.SetTrigger(COLLIDE);
        StarsEffect?.ShowAndHide().Forget();
    }

    private void PlayDangerEffect()
    {
        DangerEffect?.ShowAndHide().Forget();
        StarsEffect?.Hide();
    }
}
