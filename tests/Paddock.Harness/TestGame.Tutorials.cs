using Paddock.Game.UI.Meta.Tutorials;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows;

namespace Paddock.Harness;

public sealed partial class TestGame
{
    /// <summary>Presses the button at which a tutorial's hand is tapping. False if there is none just now.</summary>
    public bool FollowHand()
    {
        Runtime.MakeCurrent();
        foreach (var hand in FindAll<Pointer>().Where(hand => hand.Animator.CurrentState == Pointer.DOWN))
        {
            var fingertip = hand.Node.Position.AsVector2();
            if (PointerRouter.TargetAt(fingertip) is not Button { Interactable: true } button || !Owns(hand, button))
                continue;

            Tap(fingertip);
            return true;
        }

        return false;

        // A window may have opened over the hand.
        static bool Owns(Pointer hand, Button button) =>
            hand.Node.FindInParents<WindowBase>() == button.Node.FindInParents<WindowBase>();
    }

    /// <summary>
    /// Follows the town's tutorials until it is idle, and names those that showed.
    /// The window that the last one opened (level start, chest or battle pass) is left open.
    /// </summary>
    public List<string> FollowTutorials()
    {
        List<MetaTutorialWindow> shown = [];
        Until(
            () =>
            {
                shown.AddRange(FindAll<MetaTutorialWindow>().Except(shown));
                return IsTownIdle || (FollowHand() && IsTownIdle);
            },
            seconds: 60,
            "the town's tutorials to end");
        return shown.ConvertAll(window => window.Node.Name);
    }
}
