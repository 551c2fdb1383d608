using Paddock.Game.Board.Model;

namespace Paddock.Game.UI.Widgets;

/// <summary>The hand that shows the player where to tap or swipe.</summary>
public sealed class Pointer : Component
{
    public const string DOWN = "Down";
    public const string SWIPE_UP = "SwipeUp";
    public const string SWIPE_RIGHT = "SwipeRight";
    public const string END_LOOP = "EndLoop";

    /// <summary>Has a state for each of the three gestures, and the trigger <see cref="END_LOOP"/>.</summary>
    public required Animator Animator { get; init; }

    public PointerDirection PointerDirection { get; init; }

    public void Show()
    {
        Animator.ResetTrigger(END_LOOP);
        Active = true;
        Animator.Play(PointerDirection switch
        {
            PointerDirection.Down => DOWN,
            _ => throw new ArgumentOutOfRangeException(nameof(PointerDirection), PointerDirection, null),
        });
    }

    /// <summary>The animation takes the hand away; its node stays active.</summary>
    public void Hide() => Animator.SetTrigger(END_LOOP);

    /// <summary>There is one gesture for each axis.</summary>
    public void ShowSwipe(Direction swipeDirection) => Animator.Play(swipeDirection switch
    {
        Direction.Up or Direction.Down => SWIPE_UP,
        Direction.Left or Direction.Right => SWIPE_RIGHT,
        _ => throw new ArgumentOutOfRangeException(nameof(swipeDirection), swipeDirection, null),
    });
}
