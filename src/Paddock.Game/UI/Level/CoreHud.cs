using Paddock.Game.Services.Events;
using Paddock.Game.UI.Level.Stable;

namespace Paddock.Game.UI.Level;

/// <summary>The root of a level's HUD: the way to its stable bars, booster buttons and camera.</summary>
public sealed class CoreHud : Component
{
    public const string SWITCH = "Switch";

    public required Button HintButton { get; init; }
    public required Node HintButtonRoot { get; init; }
    public required Button RefreshButton { get; init; }
    public required Node RefreshButtonRoot { get; init; }
    public required Camera UiCamera { get; init; }

    /// <summary>The bar for five slots and the one that can be added.</summary>
    public required StableUI Stable6 { get; init; }

    /// <summary>The bar for the expanded stable.</summary>
    public required StableUI Stable7 { get; init; }

    /// <summary>Has the trigger <see cref="SWITCH"/>.</summary>
    public required Animator StableSwitchAnimator { get; init; }

    public required Node UiBlocker { get; init; }

    /// <summary>Hidden until an event is added.</summary>
    public required ProgressBarEventView ProgressBarView { get; init; }

    /// <summary>The bar that mirrors the stable in this level.</summary>
    public StableUI ActiveStable { get; set; } = null!;

    public void SetBlocker(bool isBlocking) => UiBlocker.Active = isBlocking;

    public void AddProgressBar(ProgressBarEventController controller)
    {
        ProgressBarView.Active = true;
        ProgressBarView.Initialize(controller);
    }

    /// <summary>Turns the normal bar into the expanded one.</summary>
    public void SwitchStable() => StableSwitchAnimator.SetTrigger(SWITCH);
}
