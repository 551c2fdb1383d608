namespace Paddock.Content.Board.Effects;

/// <summary>Does something once each time its state is entered, which an event in a looping clip cannot.</summary>
internal sealed class Cue(Action act) : StateBehaviour
{
    public override void OnStateEnter(Animator animator) => act();
}
