namespace Paddock.Game.Services.Configuration.Tables;

/// <summary>What there is to build in a location, phase by phase.</summary>
public sealed record LocationInfo(int Index, List<List<BuildingConfig>> Phases);
