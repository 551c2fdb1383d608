namespace Paddock.Game.UI.Meta.MainPage;

/// <summary>Slides a part of the screen in and out.</summary>
public sealed class AreaShower : Component
{
    public const string IS_SHOWING = "IsShowing";

    public required Animator Animator { get; init; }

    /// <summary>False from the moment it starts to leave until it has come all the way back.</summary>
    public bool IsShowing { get; private set; }

    public void ChangeShowing(bool isShowing)
    {
        IsShowing &= isShowing;
        Animator.SetBool(IS_SHOWING, isShowing);
    }

    /// <summary>The show animation must call this at its end.</summary>
    public void OnShowAnimationCallback() => IsShowing = true;
}
