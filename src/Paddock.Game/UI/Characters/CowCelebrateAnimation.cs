using Paddock.Game.Services.Audio;

namespace Paddock.Game.UI.Characters;

/// <summary>A celebration that brings the mascot on and leaves it there.</summary>
public sealed class CowCelebrateAnimation : CelebrateAnimationBase
{
    public const string START = "Start";

    public required float Duration { get; init; }

    /// <summary>Has the trigger <see cref="START"/>.</summary>
    public required Animator Animator { get; init; }

    public required CharacterView CharacterView { get; init; }
    public required string CharacterState { get; init; }

    public override Task Play()
    {
        Active = true;
        Animator.SetTrigger(START);
        return Delay(Duration);
    }

    public void RunCharacterAnimationCallback() => CharacterView.PlayState(CharacterState);

    public void OnConfettiAnimationCallback() => HapticService.SmallVibration();
}
