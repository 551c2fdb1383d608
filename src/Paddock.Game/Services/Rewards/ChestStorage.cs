namespace Paddock.Game.Services.Rewards;

/// <summary>The looks of all chests.</summary>
public sealed class ChestStorage
{
    public IReadOnlyList<ChestInfo> ChestInfos { get; init; } = [];

    /// <summary>A type without a look of its own gets the first.</summary>
    public ChestInfo GetChestInfo(ChestType type) => ChestInfos.FirstOrDefault(info => info.ChestType == type) ?? ChestInfos[0];
}
