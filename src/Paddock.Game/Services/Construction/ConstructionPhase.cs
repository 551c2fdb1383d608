namespace Paddock.Game.Services.Construction;

/// <summary>The buildings that are on offer together. The next phase opens when the main ones are finished.</summary>
public sealed class ConstructionPhase
{
    public List<BuildingProgress> MainBuildings { get; } = [];
    public List<BuildingProgress> OptionalBuildings { get; } = [];

    public void StartBuilding(string buildingId, DateTimeOffset startBuildTime)
    {
        if (Find(buildingId) is { } building)
            (building.IsInProgress, building.BuildStartTime) = (true, startBuildTime);
    }

    public void CompleteBuilding(string buildingId)
    {
        if (Find(buildingId) is { } building)
            (building.IsInProgress, building.CurrentStage) = (false, building.CurrentStage + 1);
    }

    public bool IsMainCompleted() => MainBuildings.TrueForAll(building => building.CurrentStage >= building.BuildingConfig.Stages.Count);

    public int GetBuildingAmount() => MainBuildings.Count + OptionalBuildings.Count;

    /// <summary>Forgets the main buildings; the optional ones stay on offer.</summary>
    public void Clear() => MainBuildings.Clear();

    public void Reset()
    {
        MainBuildings.Clear();
        OptionalBuildings.Clear();
    }

    internal BuildingProgress? Find(string buildingId) =>
        MainBuildings.Concat(OptionalBuildings).FirstOrDefault(building => building.Id == buildingId);
}
