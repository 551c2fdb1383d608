using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Services.Configuration.Tables;

/// <summary>A bundle under the id by which the other tables name it.</summary>
public sealed record RewardInfo(string Id, RewardDto Rewards);
