namespace Paddock.Game.UI.Meta.Tutorials;

/// <summary>Has the player open a page by its tab, and holds that page until its own tutorial is over.</summary>
public sealed class MetaMenuTutorial : MetaTutorialWindow
{
    public const string STORE = "MetaStoreTutorial";
    public const string SKINS = "MetaSkinsTutorial";
    public const string MAP = "MetaMapTutorial";

    private IHaveTutorial _pageTutorial = null!;

    /// <summary>Seconds for which it still blocks the screen while the page slides in.</summary>
    public float DisableDelay { get; init; } = 0.5f;

    public void Initialize(MetaHud metaHud, Button targetButton, Node buttonRoot, IHaveTutorial pageTutorial)
    {
        _pageTutorial = pageTutorial;
        Initialize(metaHud, targetButton, buttonRoot);
    }

    public override async Task OpenAndClose()
    {
        await TeachPress();
        StepAside().Forget();
        MetaHud.LockPageSwiping();
        await _pageTutorial.RunTutorial().WaitAsync(Lifetime);
        MetaHud.UnlockPageSwiping();
        Node.Destroy(DestroyDelay);
    }

    private async Task StepAside()
    {
        await Delay(DisableDelay);
        Active = false;
    }
}
