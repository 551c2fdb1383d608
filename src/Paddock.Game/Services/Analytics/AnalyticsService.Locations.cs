/*
 * Reports the player's way through the locations: entering, completing and changing them,
 * collecting a reward and lacking the means to build. ListenToLocations connects signals and
 * service events to the handlers. ReportOncePerLocation, which the construction events use too,
 * compares against a stored location number to keep an event from repeating.
 */
using Paddock.Game.Frame.Signals;

namespace Paddock.Game.Services.Analytics;

public sealed partial class AnalyticsService
{
    /// <summary>
    /// PassOverLocation raises the number under this key as well, which makes the enter event skip
    /// the current location.
    /// </summary>
    private const string SEND_LOCATION = "AnalyticsSendLocation";

    private int LocationNumber => _locationService.GetLocationNumber();

    private void ListenToLocations()
    {
        Listen<ChangeLocationSignal>(SendChangeLocationEvent);
        Listen<GetLocationRewardSignal>(SendLocationRewardEvent);
        Listen<NotEnoughToBuildSignal>(SendNotEnoughToBuildEvent);
        _locationService.OnLocationChanged += SendLocationEnterEvent;
        _locationService.OnLocationCompleted += SendLocationCompleteEvent;
        // Covers the two service events, which are attached directly here and not through Listen.
        _unsubscribe += () =>
        {
            _locationService.OnLocationChanged -= SendLocationEnterEvent;
            _locationService.OnLocationCompleted -= SendLocationCompleteEvent;
        };
    }

    /// <summary>Counts the location in progress as reported already, for one that the player did not travel to.</summary>
    public void PassOverLocation() => _preferences.SetInt(SEND_LOCATION, Math.Max(LocationNumber, _preferences.GetInt(SEND_LOCATION)));

    private void SendChangeLocationEvent(ChangeLocationSignal signal) =>
        Report("meta_stage_finish", new() { ["stage_number"] = LocationNumber, ["star_number"] = _walletService.CurrentBuildCurrency });

    private void SendLocationRewardEvent(GetLocationRewardSignal signal) => ReportLocation("meta_chest_collect");

    private void SendNotEnoughToBuildEvent(NotEnoughToBuildSignal signal) =>
        Report("built_construct_nomoney", new() { ["construct_type"] = signal.BuildingId, ["stage_number"] = LocationNumber });

    private void SendLocationEnterEvent() => ReportOncePerLocation("meta_stage_start", SEND_LOCATION);

    private void SendLocationCompleteEvent()
    {
        var data = _playerDataManager.PlayerData;
        // Sent only outside the main locations, when the looped number is a multiple of the one in
        // progress: with 5 in progress, 10 sends it and 11 does not.
        if (!data.IsMainLocations && data.LocationInProgressLooped % data.LocationInProgress == 0)
            Report("meta_cycle_start");
    }

    private void ReportLocation(string name) => Report(name, new() { ["stage_number"] = LocationNumber });

    /// <param name="name">The event.</param>
    /// <param name="key">The preference that holds the last location number for which it was sent.</param>
    private void ReportOncePerLocation(string name, string key)
    {
        // With 3 stored, location 3 or lower is skipped, while 4 is stored and reported, so going
        // back to an earlier location sends nothing.
        if (LocationNumber <= _preferences.GetInt(key))
            return;

        _preferences.SetInt(key, LocationNumber);
        ReportLocation(name);
    }
}
