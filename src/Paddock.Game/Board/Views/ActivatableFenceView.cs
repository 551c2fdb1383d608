using Paddock.Game.Board.Obstacles;

namespace Paddock.Game.Board.Views;

/// <summary>A fence that rises and drops. Its template shows it down, as its controller starts.</summary>
public sealed class ActivatableFenceView : MapObjectViewBaseGen<ActivatableFenceController>
{
    public const string IS_ACTIVE = "IsActive";

    public required Animator Animator { get; init; }

    public override void Constructor(ActivatableFenceController controller)
    {
        base.Constructor(controller);
        controller.OnChangeHiddenState += ChangeActive;
    }

    protected override void Unbind()
    {
        Controller.OnChangeHiddenState -= ChangeActive;
        base.Unbind();
    }

    private void ChangeActive(bool hidden) => Animator.SetBool(IS_ACTIVE, !hidden);
}
