namespace Paddock.Game.UI.Characters;

/// <summary>A celebration that passes over the screen and is gone.</summary>
public sealed class WinLevelCowView : CelebrateAnimationBase
{
    public const string PLAY = "Play";

    /// <summary>Has the trigger <see cref="PLAY"/>.</summary>
    public required Animator Animator { get; init; }

    public required float Duration { get; init; }

    public override async Task Play()
    {
        Active = true;
        Animator.SetTrigger(PLAY);
        await Delay(Duration);
        Active = false;
    }
}
