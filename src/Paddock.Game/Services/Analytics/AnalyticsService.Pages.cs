/*
 * Turns page changes, offer clicks, battle pass signals and map rewards into named analytics
 * events. The constructor calls ListenToPages, which ties each source to a handler; the handler
 * picks a name, adds parameters where it has them and hands both to Report. Page and offer signals
 * carry only an index, so ReportOneOf looks up their names in a list.
 */
using Paddock.Game.Frame.Signals;

namespace Paddock.Game.Services.Analytics;

public sealed partial class AnalyticsService
{
    // By index. The main page is where the town opens anyway, so it is not news.
    private static readonly IReadOnlyList<string?> PageEvents = ["shop_open", "skin_open", null, "map_open", "500_level_open"];
    private static readonly IReadOnlyList<string?> OfferEvents = ["offer1_open", "offer2_open"];

    private void ListenToPages()
    {
        Listen<MetaChangePageSignal>(SendPageOpenEvent);
        Listen<StoreEventClickSignal>(SendStoreEventClickEvent);
        Listen<BattlePassProgressSignal>(SendBattlePassProgressEvent);
        Listen<BattlePassRewardReceivedSignal>(SendBattlePassReceiveProgress);
        Listen<BattlePassWindowOpenSignal>(SendBattlePassOpenWindowEvent);
        // A plain C# event, not a bus signal, so Listen cannot pair it with its removal; the next
        // line adds that by hand for Dispose.
        _playerDataManager.OnMapLocationRewardReceived += SendMapRewardReceiveEvent;
        _unsubscribe += () => _playerDataManager.OnMapLocationRewardReceived -= SendMapRewardReceiveEvent;
    }

    private void SendPageOpenEvent(MetaChangePageSignal signal) => ReportOneOf(PageEvents, signal.PageIndex);

    private void SendStoreEventClickEvent(StoreEventClickSignal signal) => ReportOneOf(OfferEvents, signal.Index);

    private void SendBattlePassProgressEvent(BattlePassProgressSignal signal) => Report("battlepass_progress", new()
    {
        ["battlepass_level"] = signal.ReachedStep,
        ["battlepass_type"] = signal.Purchased ? "premium" : "free",
    });

    private void SendBattlePassReceiveProgress(BattlePassRewardReceivedSignal signal) =>
        Report(signal.IsFreeReward ? "battlepass_reward_free" : "battlepass_reward_premium", new() { ["level"] = signal.Step });

    private void SendBattlePassOpenWindowEvent(BattlePassWindowOpenSignal signal) => Report("battlepass_open");

    private void SendMapRewardReceiveEvent() => Report("map_reward_receive");

    private void ReportOneOf(IReadOnlyList<string?> names, int index)
    {
        // A null entry and an index outside the list, negative ones included, both report nothing:
        // of the five pages, 2 is null and 5 is past the end.
        if (names.ElementAtOrDefault(index) is { } name)
            Report(name);
    }
}
