namespace Paddock.Game.UI.Meta.Chests;

/// <summary>A dot for one of the taps that a chest takes to open.</summary>
public sealed class ChestProgressItem : Component
{
    public const string SELECT = "Select";
    public const string COMPLETE = "Complete";

    public required Animator Animator { get; init; }

    public void Select() => Animator.SetTrigger(SELECT);

    public void Complete() => Animator.SetTrigger(COMPLETE);
}
