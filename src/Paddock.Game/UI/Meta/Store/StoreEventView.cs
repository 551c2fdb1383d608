/*
 * Ties a button to the first card of one promotion row: it shows that card's remaining time and
 * disappears when the card hides. Initialize reads the rows that the store has built, so the store
 * must be initialized before it.
 */
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Progression;
using Paddock.Game.UI.Meta.MainPage;

namespace Paddock.Game.UI.Meta.Store;

/// <summary>A button on the main page that stands for one row of the store's promotions, and leads there.</summary>
public sealed class StoreEventView : EventViewBase
{
    private LevelService _levelService = null!;
    private SignalBus _signalBus = null!;
    private MetaHud _metaHud = null!;
    private int _offerIndex;
    private StoreSectionTab? _targetTab;

    [Inject]
    public void Constructor(LevelService levelService, SignalBus signalBus) => (_levelService, _signalBus) = (levelService, signalBus);

    public void Initialize(MetaHud metaHud, int offerIndex, int unlockLevel)
    {
        (_metaHud, _offerIndex) = (metaHud, offerIndex);
        // An offerIndex of 1 needs a header with at least two rows. Without a header the
        // comparison is null > 1, which is false, so the tab is passed over.
        _targetTab = metaHud.Store.Tabs.Find(tab => tab.StorePageType == StorePageType.Promotion && tab.Header?.Rows.Count > offerIndex);
        // A missing tab or a row without cards also fails the list pattern.
        if (_levelService.GetCurrentLevelNumber() < unlockLevel || _targetTab?.Header!.Rows[offerIndex].Items is not [var card, ..])
        {
            Active = false;
            return;
        }

        Active = true;
        card.OnHided += Hide;
        Timer.RunTimer(card.StoreOfferDto.LeftTime);
    }

    public void Hide(StoreItem card)
    {
        card.OnHided -= Hide;
        Active = false;
    }

    protected override void OnClick()
    {
        _metaHud.SwitchToStore();
        _targetTab?.ScrollToFirstItem();
        _signalBus.Fire(new StoreEventClickSignal(_offerIndex));
    }
}
