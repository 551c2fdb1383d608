namespace Paddock.Game.Services.Configuration.Tables;

/// <summary>The stages of the scene building with this id.</summary>
public sealed record BuildingConfig(string Id, List<StageInfo> Stages);
