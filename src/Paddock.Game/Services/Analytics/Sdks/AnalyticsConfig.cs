namespace Paddock.Game.Services.Analytics.Sdks;

/// <summary>What the analytics SDK is activated with.</summary>
public sealed record AnalyticsConfig
{
    public required string ApiKey { get; init; }
    public required string? UserProfileId { get; init; }
    public required TimeSpan SessionTimeout { get; init; }

    /// <summary>Keeps an install that has run before from being counted as a new one.</summary>
    public required bool FirstActivationAsUpdate { get; init; }

    public required bool LocationTracking { get; init; }
}
