namespace Paddock.Game.Services.Configuration.Tables;

/// <summary>What winning a level pays.</summary>
/// <param name="LevelNumber">The main-level index, from 0.</param>
/// <param name="RewardCrownAmount">The crowns for the win.</param>
public sealed record LevelGameConfig(int LevelNumber, int RewardCrownAmount);
