using Paddock.Game.UI.Windows.Tutorials;

namespace Paddock.Game.UI.Meta.Tutorials;

/// <summary>A tutorial of the town, which keeps the player on the main page until its button is pressed.</summary>
public abstract class MetaTutorialWindow : ButtonTutorialWindow
{
    protected MetaHud MetaHud { get; private set; } = null!;

    public void Initialize(MetaHud metaHud, Button targetButton, Node buttonRoot)
    {
        MetaHud = metaHud;
        Raise(targetButton, buttonRoot);
    }

    /// <summary>Waits for the press, and then lets the button do its job.</summary>
    protected async Task TeachPress()
    {
        MetaHud.SwitchToMainPage();
        MetaHud.LockPageSwiping();
        await TakePress();
        MetaHud.UnlockPageSwiping();
        Raised.ReplayPress();
    }
}
