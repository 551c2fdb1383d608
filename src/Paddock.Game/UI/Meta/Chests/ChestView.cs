using Paddock.Game.Tools;

namespace Paddock.Game.UI.Meta.Chests;

/// <summary>The model of a chest, which drops in, is shaken by taps and bursts open.</summary>
public sealed class ChestView : Component
{
    /// <summary>The animation event of the moment at which the lid flies open.</summary>
    public const string CHEST_OPNENING_KEY = "ChestOpening";

    public const string START = "Start";
    public const string ROTATE = "Rotate";
    public const string OPEN = "Open";
    public const string READY = "Ready";

    public event Action? OnChestOpening;

    public required Animator Animator { get; init; }
    public required AnimationCallbackHelper AnimationCallbackHelper { get; init; }
    public float RotationDuration { get; init; } = 0.1f;
    public float OpenChestDuration { get; init; } = 2;

    public void ShowChest() => Animator.SetTrigger(START);

    public Task RotateChest()
    {
        Animator.SetTrigger(ROTATE);
        return Delay(RotationDuration);
    }

    public void SetChestReadyToOpen() => Animator.SetBool(READY, true);

    public Task OpenChest()
    {
        Animator.SetTrigger(OPEN);
        return Delay(OpenChestDuration);
    }

    public void HandleAnimationEvent(string key)
    {
        if (key == CHEST_OPNENING_KEY)
            OnChestOpening?.Invoke();
    }

    protected override void OnCreate() => AnimationCallbackHelper.OnAnimationKeyTriggered += HandleAnimationEvent;
}
