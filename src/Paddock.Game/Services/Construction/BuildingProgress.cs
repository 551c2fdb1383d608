using Paddock.Game.Services.Configuration.Tables;

namespace Paddock.Game.Services.Construction;

/// <summary>How far one building has come, and what its next stage takes.</summary>
public sealed class BuildingProgress(BuildingConfig buildingConfig)
{
    public BuildingConfig BuildingConfig => buildingConfig;
    public string Id => buildingConfig.Id;

    /// <summary>The number of stages that are finished.</summary>
    public int CurrentStage { get; set; }

    public DateTimeOffset BuildStartTime { get; set; }
    public bool IsInProgress { get; set; }

    private int NextStageIndex => Math.Clamp(CurrentStage, 0, buildingConfig.Stages.Count - 1);

    public bool IsCompleted() => !IsInProgress && CurrentStage >= buildingConfig.Stages.Count;

    public int GetPrice() => buildingConfig.Stages[NextStageIndex].Price;

    /// <summary>Seconds that the next stage takes.</summary>
    public int GetBuildTime() => IsCompleted() ? 0 : buildingConfig.Stages[NextStageIndex].Time;

    public BuildingPurchaseType GetPurchaseType() =>
        IsCompleted() ? BuildingPurchaseType.Star : buildingConfig.Stages[NextStageIndex].PurchaseType;

    /// <summary>What is left of the running stage; negative once it is due.</summary>
    public TimeSpan GetTimeLeft(DateTimeOffset now) => TimeSpan.FromSeconds(GetBuildTime()) - (now - BuildStartTime);

    /// <summary>Whether the next stage can be started with so many crowns.</summary>
    public bool IsAffordable(int crowns) => !IsInProgress && !IsCompleted() && GetPrice() <= crowns;
}
