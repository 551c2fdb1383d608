using Paddock.Game.Frame.Signals;

namespace Paddock.Game.UI.Meta.Menu;

/// <summary>The tab of a page that is yet to come. Taps on it are reported, to learn how curious players are.</summary>
public sealed class LockedTab : MenuTab
{
    public const int PAGE_INDEX = 4;

    private SignalBus _signalBus = null!;

    [Inject]
    public void Constructor(SignalBus signalBus) => _signalBus = signalBus;

    public override void HandleClick()
    {
        _signalBus.Fire(new MetaChangePageSignal(PAGE_INDEX));
        base.HandleClick();
    }
}
