/*
 * Raises a booster's button, catches one press and replays it after closing. Initialize must come
 * first, as it creates the raised button.
 */
namespace Paddock.Game.UI.Windows.Tutorials;

/// <summary>Introduces a booster: has the player press its button once.</summary>
public sealed class CoreClickButtonTutorialWindow : ButtonTutorialWindow
{
    public const string ADD_CELL = "CoreAddCellTutorial";
    public const string HINT = "CoreHintTutorial";
    public const string REFRESH = "CoreRefreshTutorial";

    public void Initialize(Button targetButton, Node buttonRoot) => Raise(targetButton, buttonRoot);

    public override async Task OpenAndClose()
    {
        await TakePress();
        // TakePress has put the button back by now, so its own listeners run without the tutorial
        // on top.
        Raised.ReplayPress();
        Node.Destroy(DestroyDelay);
    }
}
