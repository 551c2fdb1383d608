/*
 * Turns booster unlocks, additions and withdrawals into analytics events. ListenToBoosters
 * attaches the handlers and adds their removal to the shared _unsubscribe delegate. The handlers
 * go through ReportBooster, which names the event by joining a prefix for the booster type to the
 * moment.
 */
using System.Text.Json.Nodes;
using Paddock.Game.Boosters;

namespace Paddock.Game.Services.Analytics;

public sealed partial class AnalyticsService
{
    private void ListenToBoosters(IBoostersManager boosters)
    {
        boosters.OnUnlock += SendBoosterUnlockEvent;
        boosters.OnAdded += SendBoosterAddEvent;
        boosters.OnWithdraw += SendBoosterWithdrawEvent;
        _unsubscribe += () =>
        {
            boosters.OnUnlock -= SendBoosterUnlockEvent;
            boosters.OnAdded -= SendBoosterAddEvent;
            boosters.OnWithdraw -= SendBoosterWithdrawEvent;
        };
    }

    private void SendBoosterUnlockEvent(BoosterType type) => ReportBooster(type, "unlock", new() { ["num"] = 1 });

    private void SendBoosterAddEvent(BoosterType type, int amount) => ReportBooster(type, "surplus", new() { ["num"] = amount });

    private void SendBoosterWithdrawEvent(BoosterType type, int amount) =>
        ReportBooster(type, "used", new() { ["num"] = amount, ["level"] = LevelNumber });

    private void ReportBooster(BoosterType type, string moment, JsonObject parameters)
    {
        // An added AddCell gives addcell_surplus, for example. NotReady has no prefix, so nothing
        // is reported for it.
        if (PrefixOf(type) is { } prefix)
            Report($"{prefix}_{moment}", parameters);
    }

    /// <summary>
    /// A new booster type needs an arm here, or its first unlock, addition or withdrawal throws
    /// inside the manager's event.
    /// </summary>
    private static string? PrefixOf(BoosterType boosterType) => boosterType switch
    {
        BoosterType.AddCell => "addcell",
        BoosterType.Refresh => "refresh",
        BoosterType.Hint => "hint",
        BoosterType.Revive => "revive",
        BoosterType.ExpandStable => "megaaddcell",
        BoosterType.RemoveAllObstacles => "removeobstacles",
        BoosterType.MegaHint => "megahint",
        BoosterType.NotReady => null,
        _ => throw new ArgumentOutOfRangeException(nameof(boosterType), boosterType, null),
    };
}
