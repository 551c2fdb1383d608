namespace Vexlo.Common.UCM.Cmp;

/// <summary>How the consent platform is to work.</summary>
public sealed record CmpOptions
{
    public required string RulesetId { get; init; }
    public required TimeSpan InitializationTimeout { get; init; }
    public required TimeSpan RequestTimeout { get; init; }
    public required bool DebugMode { get; init; }
    public required bool ConsentMediation { get; init; }
    public required bool DisableSystemBackButton { get; init; }
}
