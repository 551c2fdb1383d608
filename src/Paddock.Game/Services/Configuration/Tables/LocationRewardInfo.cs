using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Services.Configuration.Tables;

/// <summary>What finishing a location gives: a chest at once, and a second reward on the map page.</summary>
public sealed record LocationRewardInfo(int LocationIndex, string RewardId, ChestType ChestType, string MapRewardId);
