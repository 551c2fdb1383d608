/*
 * Reports construction both per building and per location. The handlers for a start and a finished
 * build first offer a location event to ReportOncePerLocation, which drops repeats for the same
 * location, and then report the building itself.
 */
using System.Text.Json.Nodes;
using Paddock.Game.Services.Construction;

namespace Paddock.Game.Services.Analytics;

public sealed partial class AnalyticsService
{
    /// <summary>
    /// Preference key for the last location whose first start was reported. Finishes have their own
    /// key, so neither event holds back the other.
    /// </summary>
    public const string BUILD_START = "AnalyticsBuildStart";
    public const string BUILD_END = "AnalyticsBuildEnd";

    private void ListenToConstruction(ConstructionService construction)
    {
        construction.OnConstructionStarted += SentConstructionStartedEvent;
        construction.OnBuilt += SendBuildCompleteEvent;
        construction.OnLastBuildingBuilt += SendLastBuildingCompleteEvent;
        _unsubscribe += () =>
        {
            construction.OnConstructionStarted -= SentConstructionStartedEvent;
            construction.OnBuilt -= SendBuildCompleteEvent;
            construction.OnLastBuildingBuilt -= SendLastBuildingCompleteEvent;
        };
    }

    private void SentConstructionStartedEvent(BuildingProgress progress, Building site)
    {
        ReportOncePerLocation("meta_stage_startconstruct", BUILD_START);
        Report("built_construct_start", DescribeBuilding(progress, locationKey: "meta_number"));
    }

    private void SendBuildCompleteEvent(BuildingProgress progress)
    {
        ReportOncePerLocation("meta_stage_finishconstruct", BUILD_END);
        Report("built_construct_ready", DescribeBuilding(progress));
        // A build that completes the building sends two events, ready and then finish, with the
        // same parameters.
        if (progress.IsCompleted())
            Report("built_construct_finish", DescribeBuilding(progress));
    }

    private void SendLastBuildingCompleteEvent() => ReportLocation("meta_stage_built");

    /// <summary>
    /// The caller can pick the key for the location number, since the start event carries it as
    /// meta_number and the others as stage_number.
    /// </summary>
    private JsonObject DescribeBuilding(BuildingProgress progress, string locationKey = "stage_number") => new()
    {
        ["construct_type"] = progress.Id,
        ["construct_type_stage"] = progress.CurrentStage,
        [locationKey] = LocationNumber,
    };
}
